/*
 * Builds the ward for the visit and ties the reactions of the cat, the visitor and the girl to
 * each other's clips. Day38Controller receives the cat, the window and a balloon made for that
 * window, while the cues here add the faces and sounds that go with the clips. The visitor has to
 * exist before its held balloon, and the cat and girl before the cues that use them.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 38, visiting hour on the ward: the cat mopes on a bed that is too high for its visitor.</summary>
static class Day38Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("ward");

        stage.Furnish(Left, ("clinic/ceilingLamp", 0, 7.8), ("clinic/eyeChart", 3.6, 4.4), ("clinic/diploma", -3, 4.9),
            ("clinic/kennels", -2.6, 0.9), ("clinic/screen", 3.2, 0.8), ("clinic/petBed", -2.2, -4.7));
        stage.Dog((Left - 2.3, -3.7)).Node.Playing("sleep");
        stage.Vet((Left + 1.8, -2.6)).Mirrored();

        stage.Furnish(Middle, ("pictureHeart", -4.4, 5), ("clinic/dripStand", -4.6, 0.9), ("clinic/wardBed", -0.2, -0.6),
            ("rugRound", -1.6, -4.9));
        var window = stage.WindowWithPigeon((-0.2, 4.9));
        var cat = stage.Cat((0.9, 0.99), GameActorsState.ActorsStayOnGuizi, "sad");
        cat.Node.AddPicture("props/heart", (-1.1, 1.7)).Hidden();
        cat.Node.CueOnNote(Notes.CatClicked, cat.OBJEffectSourcePlay);
        var visitor = stage.Prop(Items.WhiteCat, $"items/{Items.WhiteCat}", (-2, -4)).InOrder(Orders.Cat).Playing("fallsShort");
        // Showing the held balloon is the signal that ends the visitor's failed attempts: it
        // switches from fallsShort to baimao.
        visitor.HeldBalloon(knot: (-0.3, 0), lean: 16, reach: 2.9).Shown += () => visitor.Play("baimao");
        var girl = stage.Girl((1.8, -3.4), "coatIdleLeft").Node;

        stage.Furnish(Right, ("clinic/ceilingLamp", 0, 7.8), ("clinic/medicineShelf", -1.6, 4.3), ("childDrawing", 2.8, 4.6),
            ("clinic/rabbitHutch", 2.8, 0.3), ("clinic/birdCage", -4.4, 1), ("clinic/trolley", -0.8, -3.2), ("presents", 2.8, -4));
        stage.Item(Items.FairyWand, (Right - 0.6, -1)).Scaled(1.2);

        stage.Direct(new Day38Controller
        {
            m_OCat = cat,
            m_OBJWindow = window,
            m_Imageitem46qiqiu02 = stage.BalloonFromTheFair(window, restsAt: (4.1, 3)),
        });

        // Cat and girl are startled half a second into the change, just before the roar at 0.7 s.
        visitor.SoundingOn("baimao2shizi", "roar", 0.7).Cue("baimao2shizi", 0.5, () =>
        {
            cat.Node.Play("shock");
            girl.FacesLeft("coatShock");
        });
        cat.Node.Cue("catSmoke", 0.4, () => girl.FacesLeft("coatShock")).Cue("catsitdown", 0, () => girl.FacesLeft("coatCheer"));
    }
}
