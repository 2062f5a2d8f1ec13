/*
 * Sets a bomb with a red and a blue wire in an attic and prepares both of its endings. The
 * Day17Controller gets the bomb, the wires and the cat; the two Cue methods only listen to the
 * bomb's clips. CueTheBang answers the bomb clip with an explosion and sooty actors, and
 * CueTheFizzle answers weibaozha with smoke. Both need the bomb built first, and the bang also
 * needs the wires, girl and cat.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 17, the attic: the uncle's soot bomb ticks on the boards between the girl and the cat.</summary>
static class Day17Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("attic");

        stage.Furnish(Left, ("roundWindow", 0, 5.4), ("dressForm", -3.4, 1), ("table", 0.9, -0.1), ("cactus", 2.4, 2.1),
            ("rugRound", -0.4, -4.2), ("stool", 1.2, -2.6), ("coatStand", 5.4, 1.3));
        stage.Item(Items.Scissors, (Left, 2));

        stage.Furnish(Middle, ("bulb", 1.6, 7.6), ("bombPlan", -1.7, 4), ("crate", -5.7, -0.2), ("rug", -0.6, -2.7),
            ("childDrawing", 4.6, 4.6));
        var bomb = stage.Prop("OBJzhadan", "props/sootBomb", (-2.589617, -1.347886)).Touchable(Box.Sized(2.7, 2.8))
            .Add(new OBJzhadanController());
        // Both wires are stage props of their own, not children of the bomb, and are drawn one
        // order below the furniture.
        var red = stage.Prop("OBJRed", "props/wireRed", (-0.15, -0.9)).InOrder(Orders.Furniture - 1);
        var blue = stage.Prop("OBJBlue", "props/wireBlue", (-0.15, -2.1)).InOrder(Orders.Furniture - 1);
        var girl = stage.Girl((3.6, 1), "think").Node.Mirrored();

        // Shifted, so that the cat's run ends at the girl's feet.
        var cat = stage.Cat((-3.2, -4.6), clip: "shiver");
        cat.Node.Under(stage.Group("Actors", (4.3, 1.2))).Cue("catsitdown", 0, () => girl.Play("cheer"));
        CueTheBang(stage, bomb.Node, [red, blue], girl, cat.Node);
        CueTheFizzle(stage, bomb);

        stage.Furnish(Right, ("bunting", 0, 5.2), ("portraitUncle", 2.6, 2.7), ("bookcase", -3.5, 1.6), ("teddy", -3.5, 1.65),
            ("rockingHorse", 3.2, -0.3), ("rugStriped", 0, -4.2), ("toyBlocks", 3.2, -3.9));
        stage.ToyChest((Right - 0.6, -3.3), stage.Item(Items.Switch, (Right - 0.6, -2.2)));

        stage.Direct(new Day17Controller { m_OCat = cat, m_zhadan = bomb, m_red = red, m_blue = blue });
    }

    static void CueTheBang(LevelStage stage, Node bomb, Node[] wires, Node girl, Node cat)
    {
        var burst = stage.Root.AddPicture("props/explosion", (-1, -0.6)).Scaled(2.8).InOrder(Orders.Item);
        bomb.Cue("bomb", 0, () => burst.Play("bomb")).Cue("bomb", 0.15, () =>
        {
            // The burst has been playing for 0.15 by now, so the swap happens under it. The wires
            // are listed separately because they are not among the bomb's children, which are read
            // at this moment and not when the cue is set. The bomb's own node is not hidden.
            foreach (var part in wires.Concat(bomb.Children))
                part.Hide();
            girl.Play("sooty");
            cat.Play("catSmoke");
        });
    }

    /// <summary>
    /// Takes the controller and not just its node, since the KaiguanTurnOff note has to call
    /// playWeibaozha. Sound and smoke hang on the clip instead, so they follow whatever starts it.
    /// </summary>
    static void CueTheFizzle(LevelStage stage, OBJzhadanController bomb)
    {
        bomb.Node.CueOnNote(Notes.KaiguanTurnOff, bomb.playWeibaozha).SoundingOn("weibaozha", "smoke", 0.45);
        foreach (var x in (double[])[-2.5, 0.6])
        {
            // Each puff belongs to its own pass of the loop, so both play together at 0.45, in
            // front of anything at the cat's order.
            var puff = stage.Root.AddPicture("props/smoke", (x, -1.4)).InOrder(Orders.Cat + 1);
            bomb.Node.Cue("weibaozha", 0.45, () => puff.Play("shiziSmoke"));
        }
    }
}
