/*
 * Builds the corridor, with the left view last because its pieces depend on one another: the
 * girl's cues need the cat, and the sign's cues need the girl. The helpers Girl, WetFloor and Sign
 * each return what Day22Controller is given. Much of the action runs as a chain, in which a clip
 * or Shown event on one node starts the next node's clip.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 22, cleaning day in the corridor: the vet has soaped the floor, and the sign's little man has joined the ballet.
/// </summary>
static class Day22Scene
{
    /// <summary>
    /// Offsets from the centre of the soapy floor, which is at (Left + 0.6, -4.1). The first star
    /// therefore lies at (Left - 2.1, -3.3).
    /// </summary>
    static readonly Vec[] Stars = [(-2.7, 0.8), (-1.3, -0.7), (-0.7, 0.9), (0.3, -0.1), (1.5, 0.9), (2, -0.8), (3.1, 0.1)];

    public static void Build(LevelStage stage)
    {
        stage.Room("corridor");

        stage.Furnish(Middle, ("clinic/balletPoster", -1.4, 4.9), ("clinic/wallClock", 3.9, 5.6), ("clinic/palm", -4.9, 1),
            ("clinic/magazineTable", -1.9, -0.3), ("clinic/floorPolisher", -1.3, -3.3), ("clinic/waterCooler", 4.9, 0.8));
        stage.Item(Items.SignFigure, (0.32, 4.68)).Scaled(1.1).Turned(-10);
        // The vet is not passed to the controller, and being out of reach he takes no touches.
        stage.Vet((1.6, -2)).Mirrored().OutOfReach();

        stage.Furnish(Right, ("clinic/towelRack", -2.8, 4.6), ("clinic/brushRail", 2.6, 5.7), ("clinic/mopBucket", 5, 0.6),
            ("clinic/counter", -3.6, 0), ("clinic/tub", -1.3, -4), ("clinic/tortoise", 2.8, -4.6));
        stage.Item(Items.Broom, (Right - 0.25, -0.1)).Scaled(1.2);
        var sign = stage.Item(Items.WetFloorSign, (Right + 2.3, 0.3));
        // The cabinet takes the sign as its content, so the sign has to be staged first.
        stage.MedicineCabinet((Right + 2.3, 1.3), inside: sign);

        stage.Furnish(Left, ("clinic/blindWindow", -0.9, 5.2), ("clinic/pawSign", 3.6, 4.8), ("clinic/bench", 3.1, -0.1));
        var cat = stage.Cat((Left + 3.1, 0.68), clip: "lick");
        var girl = Girl(stage, cat.Node);
        stage.Direct(new Day22Controller
        {
            m_OActorGirl = girl,
            m_OCat = cat,
            m_ODiBan = WetFloor(stage),
            m_OXiaoxindihuaNolabel = Sign(stage, girl),
        });
    }

    /// <summary>
    /// Her parent lays the safe walk along the runner and the slide across the suds, and makes up for her small scale.
    /// </summary>
    static Node Girl(LevelStage stage, Node cat)
    {
        var girl = stage.Girl((Left - 4.1, 0.7), "coatThink").Node.Under(stage.Group("Girl", (2.2, -1.6)).Scaled(1.2));
        // Together with the parent's 1.2 this shows her at 0.96 of full size.
        girl.Scale = (0.8, 0.8);
        // The cat leaves the stage in the same instant that the winning clip begins. In the slide
        // it is startled at 0.3 s, just ahead of the thud at 0.55.
        return girl.Cue("girlzzwalk", 0, () => girl.Mirrored())
            .Cue("girlzzWinGame", 0, cat.Hide).SoundingOn("girlzzWinGame", "catHappy")
            .Cue("girlzzHuadao", 0.3, () => cat.Play("shock")).SoundingOn("girlzzHuadao", "thud", 0.55);
    }

    static OBJDiBanController WetFloor(LevelStage stage)
    {
        var floor = stage.Scenery("clinic/soapyFloor", (Left + 0.6, -4.1)).Playing("upToTheWall");
        foreach (var at in Stars)
            floor.AddPicture("props/floorStar", at).InOrder(Orders.Spot).Add(new OBJStarController());

        // Lowered, so that the broom's strokes go through the suds.
        stage.DroppedItems.LocalPosition = (0.6, -3.4);
        // Added after the loop, when the stars are already children of the floor.
        return floor.Add(new OBJDiBanController());
    }

    static OBJxiaoxindihuaController Sign(LevelStage stage, Node girl)
    {
        // The mat marks the place, but the whole puddle takes the drop.
        var spot = stage.Spot("props/mat", (Left - 3.9, -5.15)).Touchable(new Box(-1.5, -0.6, 8.6, 4.4));
        // At 1.3 above the spot, the outline falls on y -3.85, exactly where the sign stands, and
        // has the same 1.5 scale. Move one and the other must follow.
        var outline = spot.AddPicture("props/signOutline", (0, 1.3)).Scaled(1.5);
        var sweep = spot.AddSound("sweep");
        // The touch box reaches from Left - 5.4 to Left + 4.7, so the broom sweeps wherever it
        // lands in that stretch, not just on the mat.
        spot.CueOnDrop(Items.Broom, _ => sweep.Play());

        var path = stage.Scenery("clinic/dryPath", (Left - 0.9, -1.6)).Hidden();
        var sign = stage.Prop("OBJXiaoxindihuaNolabel", "props/wetFloorSign", (Left - 3.9, -3.85)).Scaled(1.5).InOrder(Orders.Cat);
        // Showing the sign swaps it for its outline and unfolds it. Later its showLabel clip shows
        // the path, whose own Shown event unrolls it, so the path needs no separate call.
        sign.Shown += outline.Hide;
        sign.Shown += () => sign.Play("unfold");
        path.Shown += () => path.Play("unroll");
        sign.SoundingOn("unfold", "plop").SoundingOn("showLabel", "sparkle")
            .Cue("showLabel", 0, path.Show).Cue("showLabel", 0, () => girl.Play("coatPoint"));
        return sign.Add(new OBJxiaoxindihuaController());
    }
}
