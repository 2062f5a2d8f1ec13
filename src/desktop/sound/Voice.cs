using NVorbis;

namespace Quillmoor.Desktop;

/// <summary>One playing of a sound, decoded as it goes.</summary>
internal sealed class Voice(AudioSource source, byte[] file) : IDisposable
{
    VorbisReader? _reader;
    long _samplesLeft;
    float? _volume;

    /// <summary>Adds the next stretch to a block of stereo samples; false when the sound has ended.</summary>
    public bool AddTo(Span<float> block)
    {
        Span<float> decoded = stackalloc float[block.Length];
        // A new volume is reached by the end of the block, not at once, which would click.
        var to = (float)source.Volume;
        var from = _volume ?? to;
        _volume = to;
        var glide = (to - from) / (block.Length / 2);
        var frame = 0;
        try
        {
            while (!block.IsEmpty)
            {
                if (_reader is null)
                {
                    // The decoder runs on past the end of the file's length, which would leave a gap in a loop.
                    _reader = Open();
                    _samplesLeft = _reader.TotalSamples * _reader.Channels;
                }
                var spread = 2 / _reader.Channels;
                var count = _reader.ReadSamples(decoded[..(int)Math.Min(block.Length / spread, _samplesLeft)]) * spread;
                _samplesLeft -= count / spread;
                for (var i = 0; i < count; i++)
                    block[i] += decoded[i / spread] * (from + glide * (frame + i / 2 + 1));
                block = block[count..];
                frame += count / 2;

                if (count > 0)
                    continue;
                if (!source.Loop)
                    return false;
                Dispose();
            }
            return true;
        }
        catch (Exception e)
        {
            throw new ContentException($"sounds/{source.SoundName}.ogg cannot be played: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        _reader?.Dispose();
        _reader = null;
    }

    VorbisReader Open() => new VorbisReader(new MemoryStream(file)) is { Channels: 1 or 2, SampleRate: Mixer.SampleRate } reader
        ? reader
        : throw new FormatException($"it must be mono or stereo at {Mixer.SampleRate} Hz");
}
