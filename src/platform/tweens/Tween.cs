namespace Quillmoor.Platform;

/// <summary>A change spread over time. It belongs to a scene object and dies with it.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    const double Tolerance = 1e-9;

    readonly Tweens _runner;
    readonly Func<Action<double>> _begin;
    Action<double>? _apply;
    Ease _ease;
    double _startedAt, _delay;
    double? _pausedAt;
    int _loops = 1, _loopsDone;
    bool _yoyo, _keptWhenDone;

    internal Tween(Tweens runner, Node owner, double duration, Func<Action<double>> begin)
    {
        (_runner, Owner, Duration, _begin) = (runner, owner, duration, begin);
        _startedAt = runner.Now;
    }

    public Node Owner { get; }
    public double Duration { get; }
    public string? Id { get; set; }
    public bool IsKilled { get; private set; }
    public bool IsComplete { get; private set; }

    public Action? OnStart { get; set; }
    public Action? OnPlay { get; set; }
    public Action? OnPause { get; set; }
    public Action? OnRewind { get; set; }
    public Action? OnUpdate { get; set; }
    public Action? OnLoop { get; set; }
    public Action? OnComplete { get; set; }
    public Action? OnKill { get; set; }

    /// <summary>From its creation to its end, with its delay and all its loops.</summary>
    public double TotalTime => _loops == Forever ? double.PositiveInfinity : _delay + Duration * _loops;

    internal double EndsAt => _startedAt + TotalTime;

    public Tween Eased(Ease ease) => With(() => _ease = ease);

    public Tween Delayed(double seconds) => With(() => _delay = seconds);

    /// <summary>Runs from the start again, <paramref name="runs"/> times in all.</summary>
    public Tween Loop(int runs = Forever) => With(() => _loops = runs);

    /// <summary>Runs there and back; each way counts as one of the <paramref name="runs"/>.</summary>
    public Tween Yoyo(int runs = Forever) => With(() => (_loops, _yoyo) = (runs, true));

    /// <summary>Stays when it has ended, so that it can be restarted.</summary>
    public Tween Kept() => With(() => _keptWhenDone = true);

    public Tween Then(Action done) => With(() => OnComplete += done);

    public Tween Pause()
    {
        if (_pausedAt is null)
        {
            _pausedAt = _runner.Now;
            OnPause?.Invoke();
        }
        return this;
    }

    public void Play()
    {
        if (_pausedAt is not { } since)
            return;
        (_startedAt, _pausedAt) = (_startedAt + _runner.Now - since, null);
        OnPlay?.Invoke();
    }

    public void Restart()
    {
        (_startedAt, _pausedAt, _loopsDone, IsComplete) = (_runner.Now, null, 0, false);
        _apply?.Invoke(0);
        OnRewind?.Invoke();
    }

    /// <summary>Stops the tween where it stands.</summary>
    public void Kill()
    {
        if (IsKilled)
            return;
        IsKilled = true;
        OnKill?.Invoke();
    }

    /// <summary>Brings the tween up to the given time of the world; true when that ended it.</summary>
    internal bool Advance(double time) => !IsComplete && _pausedAt is null && Seek(time - _startedAt);

    internal void Complete()
    {
        IsComplete = true;
        OnComplete?.Invoke();
        if (!_keptWhenDone)
            Kill();
    }

    internal bool Seek(double elapsed)
    {
        var running = elapsed - _delay + Tolerance;
        if (running < 0)
        {
            _apply?.Invoke(0);
            return false;
        }
        if (_apply is null)
        {
            // Only now is the start value read, so a delayed move sets off from wherever the object has got to.
            _apply = _begin();
            OnStart?.Invoke();
            OnPlay?.Invoke();
        }

        var ended = elapsed + Tolerance >= TotalTime;
        var loop = ended ? _loops - 1 : (int)(running / Duration);
        var share = ended ? 1 : running / Duration - loop;
        _apply(_ease.At(_yoyo && loop % 2 == 1 ? 1 - share : share));
        OnUpdate?.Invoke();
        for (; _loopsDone < (ended ? _loops : loop); _loopsDone++)
            OnLoop?.Invoke();
        return ended;
    }

    Tween With(Action change)
    {
        change();
        return this;
    }
}
