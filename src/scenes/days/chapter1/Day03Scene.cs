/*
 * Furnishes a lounge of three views, puts the cat and the girl in one raised group, and hands both
 * to the day's controller along with the uncle and the dog. The girl's reactions are cued by the
 * animations of the cat and the dog, each after a short delay.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 3, the lounge: the cat on the cupboard, a mat beneath it, and a hungry dog.</summary>
static class Day03Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("lounge");

        stage.Furnish(Left, ("portraitUncle", -1.9, 4.4), ("pictureHeart", 0.6, 4.6), ("couch", -1, 0), ("sideTable", 3.4, -0.6),
            ("rugStriped", -0.4, -4));
        stage.Item(Items.Pillow, (Left - 1.9, 0.45)).Turned(8);
        // Stands at the x of the side table, which Furnish counts from Left, so the two must be
        // moved together.
        stage.Item(Items.CatFood, (Left + 3.4, 1.02));

        stage.Furnish(Middle, ("window", -2.9, 4.7), ("sunPatch", -2.2, -2.45), ("pictureFish", 1.9, 6.6),
            ("floorLamp", -6.3, 1.4), ("plant", 6.2, 0.8));
        // The wand is hidden contents of the cupboard, placed at the same x and slightly above its
        // centre.
        stage.Cupboard("OBJguizi", "props/cupboard", (2.7, 0.7), inside: stage.Item(Items.TeaserWand, (2.7, 0.9)));
        stage.Spot("props/bigMat", (1.3, -3.7));
        var dog = stage.Dog((-3.7, -4.6));

        // Raised, so that the cat lands on top of the pillow.
        var actors = stage.Group("Actors", (0, 0.65));
        // These are positions within the group: 4.06 becomes 4.71 in the room, and the girl's 0.2
        // becomes 0.85.
        var cat = stage.Cat((2.7, 4.06), GameActorsState.ActorsStayOnGuizi);
        cat.Node.Under(actors);
        var girl = stage.Girl((-2.6, 0.2));
        girl.Node.Mirrored().Under(actors);
        cat.Node.Cue("catJump", 0.4, () => girl.Node.Play("giggle")).Cue("catFail", 0.1, () => girl.Node.Play("shock"));
        dog.Node.Cue("dogeat", 0.3, () => girl.Node.Play("cross"));

        stage.Furnish(Right, ("bookShelf", 3.2, 4.6), ("fireplace", -1.6, 0.7), ("cactus", -3, 3.62), ("armchair", 3.3, 0),
            ("rug", 0, -4.2));
        stage.Item(Items.Scissors, (Right - 0.8, 3.45));
        var uncle = stage.Uncle((Right + 0.8, -3.4));

        stage.Direct(new Day03Controller { m_OActorGirl = girl, m_ODashu = uncle, m_OCat = cat, m_Odog = dog });
    }
}
