namespace Quillmoor.Scenes;

/// <summary>Small things that two or three days share.</summary>
public static class SmallProps
{
    /// <summary>The spot that takes the loose left arrow, just where the button belongs in the middle view.</summary>
    public static Node ArrowSocket(this LevelStage stage) =>
        stage.Spot("props/arrowSpot", gameCameraController.LeftArrowPlace).Scaled(0.84).Touchable(Box.Sized(1.8, 1.8));

    /// <summary>A shower head whose water falls to 2.2 below it. It is hidden until a script runs it.</summary>
    public static Node Shower(this LevelStage stage, Vec at)
    {
        var shower = stage.Group("Shower", at).InOrder(Orders.Cat + 1).Sounding("shower").Hidden();
        shower.AddPicture("props/shower");
        shower.AddPicture("props/water", (-0.22, -1.1));
        return shower;
    }

    /// <summary>A cloud of paint over somebody, with the can at its right. It is hidden until a script sprays it.</summary>
    public static Node PaintCloud(this Node victim, Vec offset, double size)
    {
        var cloud = victim.AddChild("PaintCloud", offset).InOrder(Orders.Cat + 2).Sounding("spray").Hidden();
        cloud.AddPicture("props/paintCloud").Scaled(size);
        var can = cloud.AddPicture($"items/{Items.BluePaint}", (1.3 * size + 0.5, -0.2)).Turned(12);
        cloud.Shown += () => can.FadeTo(0, 0.2).Delayed(0.7);
        return cloud;
    }

    /// <summary>
    /// An open pedal bin, with rubbish sticking out so that it plainly takes what is thrown away; a drop on the rubbish is
    /// one on the bin. Gives back the bowl, which is hidden until a script empties it into the bin.
    /// </summary>
    public static OBJmaoliang PedalBin(this LevelStage stage, Vec at, double size, Vec bowlAt)
    {
        var bin = stage.Prop("OBJlajitong", "props/pedalBin", at).Scaled(size).Playing("open");
        bin.AddPicture("props/binRubbish");
        bin.Touchable(new Box(-0.75, -1, 0.75, 1.4));
        return stage.Item(Items.EmptyBowl, bowlAt).SoundingOn("maoliang", "rustle", 0.4).Hidden().Add(new OBJmaoliang());
    }

    /// <summary>The scalpel, standing slanted in a jar on a trolley as the bar shows it. The jar stays when it is taken.</summary>
    public static Node ScalpelInAJar(this LevelStage stage, Vec trolley)
    {
        var scalpel = stage.Item(Items.Scalpel, trolley + (0.05, 2.2)).Scaled(1.2).Turned(20);
        stage.Scenery("clinic/instrumentJar", trolley + (-0.35, 1.64)).InOrder(Orders.Item);
        return scalpel;
    }
}
