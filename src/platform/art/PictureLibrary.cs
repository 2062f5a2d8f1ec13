using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Quillmoor.Platform;

/// <summary>Reads pictures from the art folder by name ("cast/cat"), each once. Safe to share between threads.</summary>
public sealed class PictureLibrary(string folder)
{
    readonly ConcurrentDictionary<string, Picture> _pictures = [];

    /// <summary>The names of all pictures in and below a folder; "" is the whole library.</summary>
    public IEnumerable<string> NamesIn(string subfolder) =>
        Directory.EnumerateFiles(Path.Combine(folder, subfolder), "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path)[..^4].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public Picture Get(string name) => _pictures.TryGetValue(name, out var known) ? known : _pictures.GetOrAdd(name, Read(name));

    /// <summary>A picture made in code, such as a plate of a given size. The same text gives the same picture.</summary>
    public Picture FromText(string svg) =>
        _pictures.GetOrAdd(svg, text => new Picture("shape", XElement.Parse(text), () => XElement.Parse(text), [], this));

    Picture Read(string name)
    {
        var path = Path.Combine(folder, name);
        XElement Parse() => XElement.Parse(File.ReadAllText(path + ".svg"));
        try
        {
            string[] clips = File.Exists(path + ".clips") ? File.ReadAllLines(path + ".clips") : [];
            return new Picture(name, Parse(), Parse, clips, this);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException($"art/{name}.svg is missing", e);
        }
        catch (Exception e) when (e is XmlException or FormatException or IOException)
        {
            throw new ContentException($"art/{name}.svg: {e.Message}", e);
        }
    }
}
