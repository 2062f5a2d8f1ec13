/*
 * Builds the roof and links the goose, girl, cat, X-ray and key by cues before handing the main
 * pieces to Day24Controller. Two feeding clips give the goose different outcomes, and showing the
 * poop changes the X-ray. StageTheGoose, StageTheSearch and StageTheFind attach the reactions to
 * nodes Build has already made; they run later, when a clip plays, a note is sent or a node is
 * shown.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 24, the poultry yard on the roof. An X-ray shows where the key to the cat's cage has got to.</summary>
static class Day24Scene
{
    /// <summary>
    /// One point on the ground shared by the poop, the key and the shower, so that they stay
    /// together if it moves.
    /// </summary>
    static readonly Vec Splat = (-0.25, -5.25);

    public static void Build(LevelStage stage)
    {
        stage.Room("roof");
        stage.FurnishEveryView(("clinic/picketFence", 0, -0.1));

        stage.Furnish(Left, ("clinic/moon", -2.6, 6), ("clinic/waterTank", -3.2, 1), ("clinic/hayBale", 1.4, -0.9),
            ("clinic/paddlingPool", -1.8, -4.3), ("clinic/duckling", -3.4, -3.85), ("clinic/paddlingPoolFront", -1.8, -4.3),
            ("clinic/duckling", 2.6, -3.1), ("wateringCan", 3.8, -4.8));
        stage.Item(Items.ShowerHead, (Left + 1.4, 0.8)).Scaled(1.2);

        stage.Furnish(Middle, ("clinic/hayBale", 1.9, -0.5), ("clinic/hayBale", 2.1, 0.8), ("clinic/strawBed", -2.3, -5.05));
        var xray = stage.Scenery("clinic/gooseXray", (-3.1, 1.5));
        // The cat is given no place of its own, because the cage it is handed to stands at (2.1,
        // 3.3).
        var cat = stage.Cat(default, GameActorsState.ActorsZhayanjing, "sad");
        var cage = stage.Cage("OBJlongzi02", (2.1, 3.3), cat.Node, size: 1.1);
        var girl = stage.Girl((2, -2), "coatIdleLeft").Node;

        // The script sets the goose's own scale and the poop's local place, so their parents size and shift them.
        var goose = stage.Prop(Items.Goose, $"items/{Items.Goose}", (-1.85, -3.65)).InOrder(Orders.Cat).Sounding("plop")
            .Under(stage.Group("Pen", default).Scaled(1.3));
        // The parent stands at (0.21, -1.381986). Once the poop's local place is (-0.46,
        // -3.868014), the two add up to Splat again.
        var poop = stage.Prop("OBJshit", "props/poop", Splat).InOrder(Orders.Item).OutOfReach().Hidden()
            .Under(stage.Group("Paving", Splat - (-0.46, -3.868014)));
        poop.Add(new OBJshitController());
        // The X-ray follows the poop's Shown event, so it clears whichever way the poop comes to
        // be shown.
        poop.Shown += () => xray.Play("allClear");
        var key = stage.Item(Items.Key, Splat).Hidden();
        var shower = stage.Shower(Splat + (0.22, 2.2));
        StageTheGoose(goose, girl, cat.Node);
        StageTheSearch(girl, poop, goose, cat.Node);
        StageTheFind(key, girl, cat.Node);

        stage.Furnish(Right, ("clinic/henHouse", -2.2, 1.9), ("clinic/hayBale", 3.2, -0.4), ("clinic/strawBed", 1.8, -5),
            ("clinic/duckling", -2.8, -2.9), ("clinic/duckling", -3.6, -4.6), ("clinic/duckling", -2, -4.9));
        stage.Item(Items.CatFood, (Right + 3.2, 0.85)).Scaled(1.1);
        var feed = stage.Item(Items.GooseFeed, (Right + 1.6, -2.7));
        stage.Cupboard("OBJguizi", "props/feedBin", (Right + 1.6, -4.1), feed, sound: "chest");

        stage.Direct(new Day24Controller
        {
            m_OCat = cat,
            m_OELongzi = cage,
            mOBJE = goose,
            m_OShit = poop,
            m_Ohuasa = shower,
            m_Okey = key,
            m_girlImage = girl,
        });
    }

    /// <summary>Her own feed brings relief. Cat food blows her across the yard.</summary>
    static void StageTheGoose(Node goose, Node girl, Node cat) =>
        goose.SoundingOn("honk", "honk", 0.2).SoundingOn("giveshit", "munch").SoundingOn("giveshit2", "munch")
            .SoundingOn("giveshit2", "honk", 0.6).SoundingOn("giveshit2", "fizz", 1.15)
            .Cue("giveshit", 0.9, () => girl.Briefly("coatGiggle"))
            .Cue("giveshit2", 1.15, () =>
            {
                // The position is read when the cue fires, not when the scene is built, so a
                // repeat of the clip pushes the goose on from wherever it then stands. The move
                // starts at 1.15 s, together with the fizz.
                goose.MoveTo(goose.Position + (2, -0.3), 0.5).Eased(Ease.OutSine);
                girl.FacesLeft("coatShock");
                cat.Play("shock");
            })
            .Playing("honk");

    /// <summary>The clip in which she treads in it has a poop of its own, which takes the place of the real one.</summary>
    static void StageTheSearch(Node girl, Node poop, Node goose, Node cat) =>
        girl.CueOnNote(Notes.ShitClicked, () => girl.FacesLeft("coatWalk"))
            .Cue("coatWalk", 1.5, () => girl.Play("coatPoint"))
            .Cue("girlzzshit", 0, poop.Hide).SoundingOn("girlzzshit", "plop", 0.3)
            .Cue("girlzzshit", 0.4, () => cat.Play("shock"))
            .Cue("girlzzshit", 0.9, () => goose.TurnedRound().Play("honk"));

    static void StageTheFind(Node key, Node girl, Node cat)
    {
        // As a child of the hidden key, the sparkles appear along with it.
        key.AddPicture("props/sparkles").Scaled(0.7);
        // The sound is created once, here; the event merely replays it.
        key.Shown += key.AddSound("sparkle").Play;
        key.Shown += () =>
        {
            girl.Briefly("coatPoint");
            cat.Play("02");
        };
        // The girl cheers as the cat's catsitdown clip begins.
        cat.Cue("catsitdown", 0, () => girl.Play("coatCheer"));
    }

    /// <summary>
    /// Plays the mood for 2 s and then returns her to girlzzidle. Mirroring is set, not toggled, so
    /// repeated calls do not flip her back, and she stays mirrored afterwards.
    /// </summary>
    static void Briefly(this Node girl, string mood) => girl.Mirrored().PlayFor(2, mood, then: "girlzzidle");
}
