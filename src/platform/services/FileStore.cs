/*
 * Holds all pairs in memory and writes the whole set out on each Set, first to the main file, then
 * to the spare. The constructor reads the main file; if that is flawed, Recover fills gaps from
 * the spare, keeps copies of what was damaged and saves afresh. An I/O or access error while
 * loading bars writing for the object's life, whereas after one in Set the next Set tries again.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Platform;

/// <summary>The store as one JSON object in a file, with a spare copy. It survives a stop at any moment, and damage.</summary>
public sealed class FileStore : IStore
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Dictionary<string, string> _values = [];
    readonly string _path;
    readonly bool _mustNotWrite;
    Action<string>? _cannotSave;

    /// <param name="cannotSave">Told once, with the reason, when progress cannot be kept. The store then works from memory.</param>
    public FileStore(string path, Action<string> cannotSave)
    {
        (_path, _cannotSave) = (path, cannotSave);
        try
        {
            if (File.Exists(path) && !ReadInto(_values, path))
                Recover();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What could not be read, or not be set aside, must not be written over.
            _mustNotWrite = true;
            Complain(e);
        }
    }

    string SparePath => _path + ".bak";

    public string Get(string key) => _values.GetValueOrDefault(key, "");

    public MemoryStore Copy() => new() { Values = new(_values) };

    public void Set(string key, string value)
    {
        _values[key] = value;
        try
        {
            if (!_mustNotWrite)
                Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Complain(e);
        }
    }

    /// <summary>Takes every pair up to the first flaw; true when there was none.</summary>
    static bool ReadInto(Dictionary<string, string> values, string path)
    {
        // Utf8JsonReader rejects a byte order mark, so it is cut off first.
        var reader = new Utf8JsonReader(File.ReadAllBytes(path).AsSpan().TrimStart("\uFEFF"u8));
        var whole = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (reader.Read() && reader.TokenType == JsonTokenType.String)
                    values[key] = reader.GetString()!;
                else
                    whole = false;
                // Steps over a nested object or array, so that the next read finds a key; after a
                // plain value it does nothing.
                reader.Skip();
            }
            // Further content after the closing brace makes this read throw, which counts as a
            // flaw too.
            return whole && !reader.Read();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    void Recover()
    {
        var spare = new Dictionary<string, string>();
        if (File.Exists(SparePath) && !ReadInto(spare, SparePath))
            SetAside(SparePath);
        // The main file is written first, so its values win and the spare only supplies missing
        // keys.
        foreach (var (key, value) in spare)
            _values.TryAdd(key, value);
        // Must precede Save: if the copy fails, the exception skips the save and leaves the
        // damaged file untouched.
        SetAside(_path);
        Save();
    }

    static void SetAside(string path) =>
        File.Copy(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name)));

    void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        Replace(_path);
        Replace(SparePath);
    }

    void Replace(string path)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            using (var json = new Utf8JsonWriter(file, Readable))
            {
                json.WriteStartObject();
                foreach (var (key, value) in _values)
                    json.WriteString(key, value);
                json.WriteEndObject();
            }
            // The writer has been disposed and has emptied its buffer by now. The bytes must reach
            // the disk before the move replaces the old file.
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    void Complain(Exception e)
    {
        _cannotSave?.Invoke(e.Message);
        _cannotSave = null;
    }
}
