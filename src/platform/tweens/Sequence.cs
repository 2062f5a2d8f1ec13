namespace Quillmoor.Platform;

/// <summary>A chain of waits and steps. Each wait counts from the step before it.</summary>
public sealed class Sequence(Tweens runner, Node owner)
{
    readonly Queue<(double Wait, Action Step)> _steps = [];
    Tween? _wait;

    public Sequence Then(double seconds, Action step)
    {
        _steps.Enqueue((seconds, step));
        if (_wait is null)
            WaitForNext();
        return this;
    }

    /// <summary>Ends the chain with a step that repeats for ever.</summary>
    public Sequence ThenEvery(double seconds, Action step) => Then(seconds, () =>
    {
        ThenEvery(seconds, step);
        step();
    });

    public void Kill() => _wait?.Kill();

    // The next wait is created after the step has run. A move that the step starts is thus older, and has
    // arrived by the time a wait of the same length is over.
    void WaitForNext()
    {
        _wait = _steps.TryDequeue(out var next) ? runner.Wait(owner, next.Wait) : null;
        _wait?.Then(() =>
        {
            next.Step();
            if (!_wait.IsKilled)
                WaitForNext();
        });
    }
}
