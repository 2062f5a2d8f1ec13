namespace Quillmoor.Platform;

/// <summary>Runs the tweens of a world, in the order of their creation.</summary>
public sealed class Tweens(World world)
{
    static readonly Action<double> Nothing = _ => { };

    readonly List<Tween> _running = [];
    double? _dueTime;

    /// <summary>
    /// When a new tween begins. While one is ending, that is the moment at which it was due, not the step that
    /// noticed; so a chain of waits adds up exactly.
    /// </summary>
    internal double Now => _dueTime ?? world.Time;

    /// <summary>
    /// Starts a tween. <paramref name="begin"/> reads the start value and says what to do with each share of the way.
    /// </summary>
    public Tween Start(Node owner, double seconds, Func<Action<double>> begin)
    {
        var tween = new Tween(this, owner, seconds, begin);
        _running.Add(tween);
        return tween;
    }

    public Tween Wait(Node owner, double seconds) => Start(owner, seconds, () => Nothing);

    public Sequence After(Node owner, double seconds, Action step) => new Sequence(this, owner).Then(seconds, step);

    /// <summary>Makes one tween of several, each running from its own delay, so that they can be looped together.</summary>
    public Tween Together(Node owner, params Tween[] parts)
    {
        var length = parts.Max(part => part.TotalTime);
        Array.ForEach(parts, part => part.Kill());
        return Start(owner, length, () => share =>
        {
            foreach (var part in parts)
                part.Seek(share * length);
        }).Eased(Ease.Linear);
    }

    public void PlayAll() => ForAll(tween => tween.Play());

    public void RestartAll() => ForAll(tween => tween.Restart());

    public void KillAll() => ForAll(tween => tween.Kill());

    public void KillAllOf(Node owner) => ForAll(tween => tween.Kill(), tween => tween.Owner == owner);

    internal void Step()
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            if (!tween.Owner.Exists)
                tween.Kill();
            if (tween.IsKilled || !tween.Advance(world.Time))
                continue;
            _dueTime = tween.EndsAt;
            tween.Complete();
            _dueTime = null;
        }
        _running.RemoveAll(static tween => tween.IsKilled);
    }

    void ForAll(Action<Tween> action, Predicate<Tween>? only = null) =>
        _running.FindAll(tween => !tween.IsKilled && (only?.Invoke(tween) ?? true)).ForEach(action);
}
