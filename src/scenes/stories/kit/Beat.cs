namespace Quillmoor.Scenes;

/// <summary>The directions for one moment of a shot. Each returns the moment, so that they can be chained.</summary>
sealed class Beat(Projector projector, Node set, double time)
{
    public Beat Do(Action direction)
    {
        set.After(time, direction);
        return this;
    }

    public Beat Say(string captionKey) => Do(() => projector.Say(captionKey));

    /// <summary>Plays a sound, which is cut off with its shot.</summary>
    public Beat Sound(string name) => Do(set.AddSound(name).Play);

    public Beat Frame(Vec centre, double zoom) => Do(() => projector.Frame(centre, zoom));

    public Beat Pan(Vec centre, double zoom, double seconds) => Do(() => projector.Pan(centre, zoom, seconds));

    public Beat Shake() => Do(projector.Shake);

    public Beat Show(Node node) => Do(node.Show);

    public Beat Hide(Node node) => Do(node.Hide);

    public Beat Play(Node actor, string clip) => Do(() => actor.Play(clip));

    public Beat TurnRound(Node actor) => Do(() => actor.TurnedRound());

    public Beat Move(Node node, Vec to, double seconds, Ease ease = Ease.InOutSine) => Do(() => node.MoveTo(to, seconds).Eased(ease));

    public Beat Tilt(Node node, double degrees, double seconds) => Do(() => node.RotateTo(degrees, seconds));

    public Beat Hop(Node node, Vec to, double height, double seconds, int hops = 1) =>
        Do(() => node.JumpTo(to, height, hops, seconds));

    /// <summary>Walks in a clip that is drawn facing right, turned the way that it goes.</summary>
    public Beat Walk(Node actor, string clip, Vec to, double seconds, string? then = null) => Do(() =>
    {
        actor.Mirrored(to.X < actor.Position.X).Play(clip);
        var walk = actor.MoveTo(to, seconds).Eased(Ease.Linear);
        if (then is not null)
            walk.Then(() => actor.Play(then));
    });

    /// <summary>Something that is hidden until now springs up to its size.</summary>
    public Beat Pop(Node node)
    {
        var size = node.Hidden().Scale;
        return Show(node).Do(() => node.Scaled(0.3).ScaleTo(size, 0.3).Eased(Ease.OutBack));
    }

    /// <summary>A puff of smoke, which hides a change made a quarter of a second later.</summary>
    public Beat Puff(Vec at, double size = 1) =>
        Play(set.AddPicture("props/smoke", at).Scaled(size).InOrder(1), "shiziSmoke").Sound("smoke");
}
