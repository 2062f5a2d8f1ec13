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
        var balloon = holder.AddPicture($"items/{Items.Balloon2}", at, "heldBalloon").Scaled(Size).Turned(lean).InOrder(Orders.Furniture);
        balloon.AddPicture("props/balloonString", (-0.02, -0.9)).Scale = (1, reach / Size - 0.9);
        balloon.Shown += holder.AddSound("boing").Play;
        return balloon.Hidden();
    }

    /// <summary>
    /// The yellow balloon. A speck over the fair, it grows for the ten seconds that follow the opening of the right pane; then the item
    /// takes its place, and floats in to a world point.
    /// </summary>
    public static Node BalloonFromTheFair(this LevelStage stage, OBJwindow27Controller window, Vec restsAt)
    {
        Vec fair = (1.3, -0.3), pane = (0.95, 0.1), entry = window.Node.Position + pane;
        var farOff = window.Outside().AddPicture($"items/{Items.Balloon2}", fair, "farBalloon").Scaled(0.3);
        var drift = farOff.Add(new KeyframeAnimator().With("tethered", Sway()).With(Drift,
            new Track(Channel.Move, [(0, fair), (2, new Vec(0.5, 0.9)), (4.5, new Vec(1.4, 0.6)), (7.5, new Vec(0.4, -0.3)), (10, pane)]),
            new Track(Channel.Scale, [(0, 0.3), (10, Size)], Ease.Linear),
            Sway()));
        drift.Play();
        window.m_RightBoli.Cue("leftboliopen", 0, () => drift.Play(Drift))
            .SoundingOn("leftboliopen", "whoosh", 0.5).SoundingOn("leftboliopen", "whoosh", 10).SoundingOn("leftboliopen", "ding", 13);

        var balloon = stage.Item(Items.Balloon2, entry).Scaled(Size);
        balloon.Opacity = 0;
        balloon.Add(new KeyframeAnimator().With("qiqiupiao",
            new Track(Channel.Show, [(0, 1), (0.1, 1)]),
            new Track(Channel.Move, [(0, entry), (1.4, Vec.Lerp(entry, restsAt, 0.5) + (0, 0.9)), (3, restsAt)]),
            Sway()));
        return balloon.CueOnce(() => balloon.Opacity > 0, farOff.Hide);
    }

    static Track Sway() => new(Channel.Turn, [(0, -5), (1.25, 5), (2.5, -5)], Repeats: true);
}
