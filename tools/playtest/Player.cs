namespace Quillmoor.Playtest;

/// <summary>Plays a session as a person would: by the pointer alone, and only on what can be seen.</summary>
public sealed class Player(Session session)
{
    const double Patience = 20;
    const double PauseBetweenPresses = 0.2;
    const int DragSteps = 6;

    // Shares of a box's half-size, from its centre outwards.
    static readonly Vec[] Probes = [.. Enumerable.Range(0, 19 * 19)
        .Select(i => new Vec(i % 19 - 9, i / 19 - 9) / 10).OrderBy(probe => probe.DistanceTo(Vec.Zero))];

    double _releasedAt = double.NegativeInfinity;

    /// <summary>Closes an interstitial that is in the way, without being told to.</summary>
    public bool ClosesPosters { get; set; }

    World World => session.World;

    public void Tap(string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Click(Reach(() => session.Named(name).Where(node => node.Find<DragMe>() is null), name));
    }

    public void Drag(string item, string target)
    {
        IEnumerable<Node> Targets() => session.Named(target).Where(node => node.Find<DragMe>() is null);
        WaitForEntry(item);
        var point = Reach(Targets, target);
        Hold(item, point);

        // The target may have moved on while the item was carried to it.
        if (Targets().Select(node => PointOn(node, at => Collider.FrontmostAt(World, at)))
            .FirstOrDefault(at => at is not null) is { } now)
            point = now;
        Move(point);
        Release();
    }

    public void Drag(string item, Vec point)
    {
        Hold(item, point);
        Release();
    }

    /// <summary>Takes an item out of the bar and carries it to a world point, in whichever view that is.</summary>
    public void Hold(string item, Vec point)
    {
        WaitForEntry(item);
        if (!session.WaitUntil(() => !GoTowards(point.X) && CameraRests && InSafeBand(point), Patience))
            throw new RouteFailure($"{point} cannot be brought into view");
        var from = WaitForEntry(item);
        Press(from);
        for (var step = 1; step <= DragSteps; step++)
            Move(Vec.Lerp(from, point, (double)step / DragSteps));
    }

    /// <summary>Finds a way to the menu from wherever the game is, by whichever button leads out.</summary>
    public void Leave()
    {
        // On one day a hair clip stands in for the pause button until it is tapped.
        string[] waysOut = ["btnCloseAd", "btnStage", "btnNo", "btnBack", "btnQuit", "btnClose", "btnSkip", "btnTop",
            "btnOk", "btnPause", nameof(OBJchachablueController)];
        for (var end = World.Time + 60; World.SceneName != SceneNames.Menu; session.Wait(0.3))
        {
            if (World.Time > end)
                throw new RouteFailure($"there is no way from {World.SceneName} to the menu");
            ClickIfThere(waysOut.SelectMany(session.Named).Concat(Crosses()));
        }
    }

    // Whatever dialog shows, by whatever name, closes on its round cross.
    IEnumerable<Node> Crosses() =>
        World.AllNodes.Where(node => node.Find<Button>() is not null && node.Find<Sprite>()?.Picture.Name == "ui/close");

    public void Press(Vec point) => Send(PointerAction.Press, point);

    public void Move(Vec point) => Send(PointerAction.Move, point);

    public void Wheel(Vec point, double notches) => Send(PointerAction.Wheel, point, notches);

    public void Release()
    {
        Send(PointerAction.Release, World.Pointer.Position);
        _releasedAt = World.Time;
    }

    /// <summary>A point at which a press would reach the object right now.</summary>
    public Vec? PointOn(Node node) => PointOn(node, World.Pointer.TargetAt);

    bool CameraRests => session.View is not { } view || view.m_btnArrowleft.ActiveSelf || view.m_btnArrowright.ActiveSelf;

    static Component? TargetOf(Node node) => (Component?)node.Find<Widget>() ?? node.Find<Collider>();

    static Box AreaOf(Component target) => target is Widget widget ? widget.WorldArea : ((Collider)target).WorldArea;

    Box SafeBand => World.Camera.Node.Transform.Apply(Box.Sized(World.Camera.SafeWidth, World.Camera.View.Height));

    bool InSafeBand(Vec point) => SafeBand.Contains(point);

    Vec? PointOn(Node node, Func<Vec, Component?> targetAt)
    {
        if (TargetOf(node) is not { IsActive: true } target || AreaOf(target).Intersect(SafeBand) is not { IsEmpty: false } area)
            return null;
        foreach (var probe in Probes)
        {
            var point = area.Centre + (probe.X * area.Width / 2, probe.Y * area.Height / 2);
            if (targetAt(point) == target)
                return point;
        }
        return null;
    }

    Vec WaitForEntry(string item) =>
        Reach(() => session.Bar.Entries.Where(entry => Items.KeyOf(entry.Name) == item), $"{item} in the bar");

    Vec Reach(Func<IEnumerable<Node>> candidates, string name)
    {
        session.Wait(PauseBetweenPresses - (World.Time - _releasedAt));
        Vec? found = null;
        var reached = session.WaitUntil(() =>
        {
            var nodes = candidates().Where(node => TargetOf(node) is { IsActive: true }).ToList();
            found = CameraRests ? nodes.Select(PointOn).FirstOrDefault(point => point is not null) : null;
            if (found is null && nodes is [var first, ..])
                Approach(first);
            return found is not null;
        }, Patience);
        return reached ? found!.Value : throw new RouteFailure($"no press can reach {name}: {WhyNot([.. candidates()])}");
    }

    void ClickIfThere(IEnumerable<Node> nodes)
    {
        if (nodes.Select(PointOn).FirstOrDefault(point => point is not null) is { } point)
            Click(point);
    }

    void Approach(Node node)
    {
        if (ClosesPosters)
            ClickIfThere(session.Named("Interstitial").Select(poster => poster.Child("btnCloseAd")));
        if (node.IsWithin(World.Scene))
            GoTowards(AreaOf(TargetOf(node)!).Centre.X);
        else if (node.Parent?.FindInParents<ScrollList>() is { } list && !list.WorldArea.Contains(node.Position))
            Wheel(list.WorldArea.Centre, Math.Sign(node.Position.Y - list.WorldArea.Centre.Y));
    }

    /// <summary>Presses the arrow that leads towards the view around a world x, if that can be done just now.</summary>
    bool GoTowards(double x)
    {
        var views = Math.Round((x - World.Camera.Node.Position.X) / gameCameraController.ViewWidth);
        if (views == 0
            || session.View is not { } view || PointOn(views < 0 ? view.m_btnArrowleft : view.m_btnArrowright) is not { } arrow)
            return false;
        Click(arrow);
        return true;
    }

    string WhyNot(List<Node> nodes) => nodes.Find(node => TargetOf(node) is { IsActive: true }) is not { } node
        ? nodes.Count == 0 ? "there is none" : "it is hidden, or takes no presses"
        : AreaOf(TargetOf(node)!).Intersect(SafeBand) is { IsEmpty: false } area
            ? $"{World.Pointer.TargetAt(area.Centre)?.Node.Name} is in the way"
            : $"it is out of view, at {node.Position}";

    void Click(Vec point)
    {
        Press(point);
        Release();
    }

    void Send(PointerAction action, Vec point, double notches = 0)
    {
        // Whole hundredths of a pixel, so that a point that has been to the world and back is the same pixel again.
        var pixel = World.Camera.WorldToScreen.Apply(point);
        World.Pointer.Send(new PointerEvent(action, (Math.Round(pixel.X, 2), Math.Round(pixel.Y, 2)), notches));
        if (action is PointerAction.Press or PointerAction.Release)
            session.LastInputStep = World.Steps + 1;
        session.Step();
    }
}
