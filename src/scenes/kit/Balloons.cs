namespace Quillmoor.Scenes;

/// <summary>Balloons that are lying about, that somebody holds, and that the wind brings from the fair.</summary>
public static class Balloons
{
    const double Size = 1.3;
    const string Drift = "drift";

    /// <summary>A balloon to be picked up, which sways on its string. The string ends 1.2 below its centre.</summary>
    public static Node Balloon(this LevelStage stage, string key, Vec at)
    {
        var balloon = stage.Item(key, at).Scaled(Size);
        balloon.Add(new KeyframeAnimator().With("sway", Sway())).Play();
        return balloon;
    }

    /// <summary>A hidden balloon on a longer string, which leans from a point of its holder by some degrees to the left.</summary>
    public static Node HeldBalloon(this Node holder, Vec knot, double lean, double reach)
    {
        var at = knot + new Vec(-double.SinPi(lean / 180), double.CosPi(lean / 180)) * reach;
        var balloon = holder.AddPicture($"items/{Items.Balloon2}", at, "heldBalloon").Scaled(Size).Turned(lean)
            .InOrder(Orders.Furniture);
        balloon.AddPicture("props/balloonString", (-0.02, -0.9)).Scale = (1, reach / Size - 0.9);
        balloon.Shown += holder.AddSound("boing").Play;
        return balloon.Hidden();
    }

    /// <summary>
    /// The yellow balloon. It cannot be taken for 13 seconds after the right pane opens, so it stays small and outdoors nearly as
    /// long. Then the item takes its place, swoops in to a world point, and sparkles there.
    /// </summary>
    public static Node BalloonFromTheFair(this LevelStage stage, OBJwindow27Controller window, Vec restsAt)
    {
        const double Far = 0.55, Near = 0.8;
        Vec fair = (0.95, 0.75), pane = (0.95, 0.1), entry = window.Node.Position + pane;
        var farOff = window.Outside().AddPicture($"items/{Items.Balloon2}", fair, "farBalloon").Scaled(Far);
        var drift = farOff.Add(new KeyframeAnimator().With("tethered", Sway()).With(Drift,
            new Track(Channel.Move,
                [(0, fair), (3, new Vec(0.5, -0.2)), (6, new Vec(1.3, 0.9)), (9, new Vec(0.5, 0.6)), (12.4, pane)]),
            new Track(Channel.Scale, [(0, Far), (12.4, Near)], Ease.Linear),
            Sway()));
        drift.Play();
        DodgeTaps(farOff, window);
        window.m_RightBoli.Cue("leftboliopen", 0, () => drift.Play(Drift))
            .SoundingOn("leftboliopen", "whoosh", 0.5).SoundingOn("leftboliopen", "whoosh", 12.4)
            .SoundingOn("leftboliopen", "ding", 13);

        var balloon = stage.Item(Items.Balloon2, entry).Scaled(Size);
        balloon.Opacity = 0;
        var animator = balloon.Add(new KeyframeAnimator()
            .With("qiqiupiao",
                new Track(Channel.Show, [(0, 0), (2.39, 0), (2.4, 1)]),
                new Track(Channel.Move, [(2.4, entry), (3, restsAt)]),
                new Track(Channel.Scale, [(2.4, Near), (3, Size)]))
            .With("bob", new Track(Channel.Move, [(0, restsAt), (0.6, restsAt + (0, 0.3)), (1.2, restsAt)], Repeats: true), Sway()));
        balloon.CueOnce(() => balloon.Opacity > 0, farOff.Hide);
        return balloon.CueOnce(() => balloon.Opacity > 0 && balloon.Collider.Enabled, () =>
        {
            animator.Play("bob");
            balloon.AddPicture("props/sparkles", (0, 0.35)).Scaled(1.15);
        });
    }

    /// <summary>Once the pane is open the balloon looks within reach, so it answers a tap by bobbing away.</summary>
    static void DodgeTaps(Node balloon, OBJwindow27Controller window)
    {
        // A child takes the taps, since it must be in front of the window while the picture stays behind it.
        var reach = balloon.AddChild("OutOfReachBalloon").InOrder(Orders.Spot).Touchable(Box.Sized(2.2, 2.4)).Hidden();
        reach.CueOnTap(() => balloon.Play("dodge"));
        balloon.SoundingOn("dodge", "boing");
        window.m_RightBoli.Cue("leftboliopen", 0, reach.Show);
    }

    static Track Sway() => new(Channel.Turn, [(0, -5), (1.25, 5), (2.5, -5)], Repeats: true);
}
