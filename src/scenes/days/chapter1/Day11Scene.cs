/*
 * Sets up a garden level in which four mushrooms are spread about and the girl's body shows what
 * has happened to her. Build makes the actors, hangs a hidden group of sprouts on the girl, and
 * passes the same group to React and to the Day11Controller. React watches her rotation, scale and
 * sprouts, turns each change into a clip of hers, and lets those clips set off the cat's.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 11, the bottom of the garden: the cat up a tree, a cracked wall, and a potting shed that grows odd mushrooms.
/// </summary>
static class Day11Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("yard");

        stage.Furnish(Middle, ("sun", -2, 7.7), ("gardenWall", -3.7, 2.5));
        stage.Scenery("tree", (5.1, 3.9)).Scaled(1.25).Mirrored();
        stage.Furnish(Middle, ("flowers", -5.6, -0.7), ("fairyRing", -2.6, -4.8));
        stage.Crack((-2.6, 3.3), inside: stage.Item(Items.Mushroom4, (-2.6, 2.95)));
        stage.Item(Items.Mushroom1, (-2.6, -4.3));
        var cat = stage.Cat((3.3, 3.3), GameActorsState.ActorsStayOnGuizi);
        var girl = stage.Girl((0.5, -1.2));
        girl.Node.Mirrored().Under(stage.Group("Footing", default).Add(new StaysOnTheGround(girl.Node, 2.4, 1)).Node);
        var sprouts = Sprouts(girl.Node);
        React(girl.Node, sprouts, cat.Node);

        stage.Furnish(Right, ("pottingShed", 0, 3.2), ("bush", 6, -0.9), ("flowers", 2.4, -3.6), ("flowers", -2.6, -4.2));
        stage.Item(Items.Hammer, (Right + 0.4, 1.2)).Turned(-76);
        // One order below the furniture, so whatever is drawn at that order covers the mushroom
        // where they overlap.
        var growing = stage.Item(Items.Mushroom3, (Right + 1.15, 3.83)).InOrder(Orders.Furniture - 1);

        stage.Direct(new Day11Controller
        {
            m_OActorGirl = girl,
            m_OCat = cat,
            m_Item19mogu03 = growing,
            m_guizi = WallCupboard(stage, (Right - 1.1, 3.9)),
            Sprouts = sprouts,
        });
    }

    static OBJguiziCanCloseController WallCupboard(LevelStage stage, Vec at) =>
        stage.OpenWallCupboard("OBJguizi", at)
            .Add(new OBJguiziCanCloseController { itemsContained = stage.Item(Items.Mushroom2, at - (0, 0.3)) });

    /// <summary>
    /// The group starts hidden and each picture in it at scale zero, so showing the group is not
    /// enough: the pictures must be scaled up as well.
    /// </summary>
    static Node Sprouts(Node girl)
    {
        var sprouts = girl.AddChild("Sprouts", (0, 1.1)).InOrder(Orders.Girl - 1).Hidden();
        foreach (var degrees in (double[])[-78, 78, -22, 22])
        {
            // SinCosPi counts in half turns, hence the division by 180, which needs doubles to
            // keep its fraction. The places lie on an arc of radius 0.7 measured from straight up:
            // 78 gives about (-0.68, 0.15) and 22 about (-0.26, 0.65).
            var (sin, cos) = double.SinCosPi(degrees / 180);
            sprouts.AddPicture("props/headSprout", (-0.7 * sin, 0.7 * cos)).Turned(degrees).Scaled(0);
        }
        return sprouts;
    }

    static void React(Node girl, Node sprouts, Node cat)
    {
        // Each condition fires once, so she must start unturned, at height scale 1 and with the
        // sprouts hidden, or a reaction is spent at once. Shrunk to 0.8, for example, she plays
        // shockLeft, and 0.3 into that clip the cat plays catShangmian.
        girl.CueOnce(() => girl.Rotation < 0, () => girl.Play("keelOver"))
            .CueOnce(() => girl.Scale.Y < 1 || sprouts.ActiveSelf, () => girl.Play("shockLeft"))
            .CueOnce(() => girl.Scale.Y > 1, () => girl.Play("reachLeft"))
            .Cue("girlJump", 0, () => girl.Play("jumpLeft"));

        girl.Cue("jumpLeft", 0, () => cat.Play("smug"))
            .Cue("keelOver", 0.8, () => cat.Play("shock")).SoundingOn("keelOver", "fall").SoundingOn("keelOver", "thud", 0.8)
            .Cue("shockLeft", 0.3, () => cat.Play("catShangmian")).SoundingOn("shockLeft", "boing")
            .Cue("reachLeft", 0.8, () => cat.Play("02")).SoundingOn("reachLeft", "sparkle");
    }
}
