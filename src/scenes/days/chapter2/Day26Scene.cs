/*
 * Builds the laboratory in one call to Build, which places the furniture, props and items and
 * finally hands the nodes that the rules need to a Day26Controller through stage.Direct.
 * CueReactions ties sounds and the girl's moods to clips that the rack and the pot play, and
 * Microscope sets up the prop that is looked through. CloseUp makes the dialog, with one AddSlide
 * call for each sample. The order at the end matters: the controller takes the dialog's root, and
 * the close button calls the controller.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 26, the laboratory: no cat at all, only test tubes, a mushroom and three samples to look at.</summary>
static class Day26Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("laboratory");

        stage.Furnish(Middle, ("clinic/growingRecipe", 0, 6), ("clinic/labBench", -0.9, 0), ("clinic/counter", 4, 0),
            ("clinic/still", 3.9, 2.6), ("clinic/steelShelf", -4.7, 2.2), ("clinic/flasks", -4.7, 3.35), ("clinic/stool", 1.9, -4.4));
        var girl = stage.Girl((-3.9, -2.9), "girlzzidle").Node;
        // The rack, the pot and the girl are kept in locals because their reactions are tied
        // together below, and the script needs the first two as well.
        var rack = stage.Prop("OBJShiguanjia", "props/testTubeRack", (-0.9, 2.6)).Sounding("fizz");
        var pot = stage.Prop("OBJHuapengSmall", "props/smallPot", (1.9, -2.3)).Sounding("laugh");
        pot.Add(new OBJHuapengSmallController());
        CueReactions(rack, pot, girl);

        stage.Furnish(Right, ("clinic/blackboard", 2.6, 5.6), ("clinic/porthole", -2.8, 6.1), ("clinic/steelShelf", -3.8, 2.2),
            ("clinic/steelShelf", -0.9, 2.2), ("clinic/steelShelf", 2, 2.2), ("clinic/counter", 3.8, 0),
            ("clinic/hamsterWheel", 4.9, 2.2),
            ("clinic/labBench", -1.4, -3.2), ("clinic/trolley", 2.8, -4.5));
        Microscope(stage, (Right - 1.4, -0.25));
        // Furnish adds the view's offset itself, but Item takes stage coordinates, so Right is
        // added by hand. Sample 1 at Right - 3.8 therefore stands over the shelf furnished at
        // -3.8; move a shelf and its sample together.
        stage.Item(Items.Sample1, (Right - 3.8, 3.2)).Scaled(1.2);
        stage.Item(Items.Sample2, (Right - 0.9, 3.2)).Scaled(1.2);
        stage.Item(Items.Sample3, (Right + 2, 3.2)).Scaled(1.2);
        stage.ScalpelInAJar((Right + 2.8, -4.5));

        var closeUp = CloseUp(stage);
        // Add returns the component, so m_Oshiguanjia receives the rack's controller, while
        // m_Ohuapeng receives the pot's node.
        var script = new Day26Controller
        {
            m_Oshiguanjia = rack.Add(new OBJShiguanjiaController { Day26 = stage.Root }),
            m_Ohuapeng = pot,
            m_xianweijingOBJLayer = closeUp.Root,
            m_ODonghua43shoushudao =
                stage.Root.AddPicture($"items/{Items.Scalpel}", (-1, 0.2), "CuttingScalpel").Scaled(1.3).Turned(-45),
            Imageitem44qiepianmogu = stage.Item(Items.MushroomSlice, (1.4, -1.5)),
        };
        // This has to wait until the script exists, since the button is bound to a method of that
        // instance.
        closeUp.AddCloseButton(script.callback_btnCloseXianWeiJing);
        stage.Direct(script);
    }

    /// <summary>Its sign asks for a tap, and asks harder when something is dropped on it.</summary>
    static void Microscope(LevelStage stage, Vec at)
    {
        // The touch area reaches left to -3.3, so that the sign at -2.2 belongs to it too.
        var microscope = stage.Prop("OBJXianweijing", "props/microscope", at).Touchable(new Box(-3.3, -1.75, 1.3, 1.75));
        var sign = microscope.AddPicture("props/lookSign", (-2.2, 0.7));
        microscope.Add(new OBJXianweijingController());
        microscope.CueOnDrop(_ => sign.Play("insist"));
    }

    /// <summary>
    /// The girl's moods start a little after the clip that causes them, so that she is seen to
    /// react: the pot's clip startles her at 0.5, after its sound at 0.3.
    /// </summary>
    static void CueReactions(Node rack, Node pot, Node girl)
    {
        pot.SoundingOn("cut", "snip").SoundingOn("huapengdashu", "boing", 0.3).Cue("huapengdashu", 0.5, () => girl.Play("coatShock"));
        rack.SoundingOn("shiguan", "plop").SoundingOn("shiguancell01", "laugh", 0.6).SoundingOn("shiguancell02", "honk", 1)
            .Cue("shiguan", 0.3, () => girl.Play("coatThink"))
            .Cue("shiguancell01", 0.8, () => girl.Play("coatShock"))
            .Cue("shiguancell02", 0.9, () => girl.Play("coatSad"))
            .Cue("shiguancell03", 0.7, () => girl.Play("coatCheer"));
    }

    /// <summary>Each dish beside its cells, which take after whoever they came from.</summary>
    static Dialog CloseUp(LevelStage stage)
    {
        var dialog = new Dialog(stage.Frame.OwnDialogs, "MicroscopeLayer", "microscopeTitle", Palette.Teal, height: 13.6);
        AddSlide(dialog.Panel, Items.Sample1, "uncle", side: 1, y: 3.5);
        AddSlide(dialog.Panel, Items.Sample2, "penguin", side: -1, y: -0.3);
        AddSlide(dialog.Panel, Items.Sample3, "cat", side: 1, y: -4.1);
        return dialog;
    }

    /// <summary>
    /// The sign of side mirrors the layout. With side 1 the lens is at x 1.9 and the dish at 1.9 -
    /// 4.7 = -2.8; with side -1 they are at -1.9 and 2.8. Pass only 1 or -1, as side is also the
    /// lens picture's horizontal scale.
    /// </summary>
    static void AddSlide(Node panel, string sample, string kind, int side, double y)
    {
        var lens = panel.AddChild($"{kind} slide", (side * 1.9, y));
        // Only the picture is flipped, not the slide that holds it, so the dish and the cells keep
        // their own way round.
        lens.AddPicture("props/microscopeLens").Scale = (side, 1);
        lens.AddPicture($"items/{sample}", (side * -4.7, 0), "Dish").Scaled(1.3);

        // A patch for each cell, so that they seldom hide one another.
        foreach (var home in (Vec[])[(0, 0.95), (-0.85, -0.5), (0.85, -0.5)])
            lens.AddPicture("props/cell", home).Playing(kind).Add(new cellRandomMoveController { bounds = Box.Sized(0.8, 0.8, home) });
    }
}
