namespace Quillmoor.Platform;

/// <summary>Where sounds come out. A world without one runs the same, in silence.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the source's sound from its beginning. Its volume and looping are read while it plays.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);
}

/// <summary>Plays one sound, one time at once, for as long as its object lives.</summary>
public sealed class AudioSource(string sound) : Component
{
    double? _startedAt;
    Sequence? _delay;

    public string SoundName => sound;
    public double Length { get; private set; }
    public bool Loop { get; set; }
    public double Volume { get; set; } = 1;

    /// <summary>Judged by the world's time, so that it does not depend on a device.</summary>
    public bool IsPlaying => _startedAt is { } start && (Loop || World.Time - start < Length);

    /// <summary>Starts the sound over. A hidden object stays silent.</summary>
    public void Play()
    {
        if (!IsActive)
            return;
        _startedAt = World.Time;
        World.Host.Audio?.Play(this);
    }

    public void PlayDelayed(double seconds)
    {
        _delay?.Kill();
        _delay = World.Timers.After(Node, seconds, Play);
    }

    public void Stop()
    {
        _delay?.Kill();
        if (IsPlaying)
            World.Host.Audio?.Stop(this);
        _startedAt = null;
    }

    protected override void Awake() => Length = Node.Load(() => World.Host.Content.SoundLength(sound), $"sound \"{sound}\"");

    protected override void OnDestroy() => Stop();
}
