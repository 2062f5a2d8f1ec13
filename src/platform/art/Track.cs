namespace Quillmoor.Platform;

/// <summary>What a track changes about its part.</summary>
public enum Channel { Move, Turn, Scale, Fade, Show }

/// <summary>A value at a moment. Channels with one number use X.</summary>
public readonly record struct Key(double Time, Vec Value)
{
    public static implicit operator Key((double Time, Vec Value) key) => new(key.Time, key.Value);
    public static implicit operator Key((double Time, double Value) key) => new(key.Time, new(key.Value, key.Value));
}

/// <summary>Keyframes of one channel. Before its first key and after its last it holds still, unless it repeats.</summary>
public sealed record Track(Channel Channel, Key[] Keys, Ease Ease = Ease.InOutSine, bool Repeats = false)
{
    public double End => Keys[^1].Time;

    public Vec At(double time)
    {
        var start = Keys[0].Time;
        if (Repeats && time > End && End > start)
            time = start + (time - start) % (End - start);

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Vec.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
