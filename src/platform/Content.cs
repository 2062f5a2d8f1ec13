using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Quillmoor.Platform;

/// <summary>The folder of pictures, sounds and texts that ships with the game. Safe to share between worlds.</summary>
public sealed class Content(string folder)
{
    readonly ConcurrentDictionary<string, double> _soundLengths = [];

    /// <summary>The content beside the running program.</summary>
    public static Content Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Folder => folder;
    public PictureLibrary Pictures { get; } = new(Path.Combine(folder, "art"));

    public string ReadText(string name) => Read($"text/{name}.txt", File.ReadAllText);

    public byte[] ReadSound(string name) => Read($"sounds/{name}.ogg", File.ReadAllBytes);

    /// <summary>A sound's length in seconds, read from its file without decoding it.</summary>
    public double SoundLength(string name) => _soundLengths.GetOrAdd(name, _ =>
    {
        // The first Vorbis header holds the sample rate, and the last Ogg page the number of samples.
        var file = ReadSound(name).AsSpan();
        var (header, lastPage) = (file.IndexOf("\u0001vorbis"u8), file.LastIndexOf("OggS\0\u0004"u8));
        if (header < 0 || lastPage < header + 16 || lastPage + 14 > file.Length)
            throw new ContentException($"sounds/{name}.ogg is not a whole Ogg Vorbis file");
        var samples = BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + 6)..]);
        return (double)samples / BinaryPrimitives.ReadInt32LittleEndian(file[(header + 12)..]);
    });

    T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(folder, path));
        }
        catch (IOException e)
        {
            throw new ContentException($"{path} is missing or cannot be read", e);
        }
    }
}
