using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace Quillmoor.Platform;

/// <summary>A drawing with its movable parts and its clips. Shared by all sprites that show it, and never changed.</summary>
public sealed class Picture
{
    public const double PixelsPerUnit = 100;

    readonly Dictionary<string, Clip> _clips;
    readonly Clip? _ambient;
    readonly Part[] _parts;
    readonly Lazy<Layer[]> _layers;
    readonly Func<XElement> _reread;
    readonly PictureLibrary _library;
    readonly Lock _drawingLock = new();
    Drawing? _drawing;

    /// <param name="reread">Reads the SVG anew, for when the picture is lent once its own tree has been let go.</param>
    internal Picture(string name, XElement svg, Func<XElement> reread, IEnumerable<string> clipLines, PictureLibrary library)
    {
        (Name, _reread, _library) = (name, reread, library);
        _drawing = new Drawing(name, svg, library);
        _parts = [.. _drawing.Parts];

        // Once cut into layers, the tree is seldom needed again, and it is large.
        _layers = new(() =>
        {
            var layers = WithDrawing(drawing => drawing.CutIntoLayers());
            lock (_drawingLock)
                _drawing = null;
            return [.. layers.Select(layer => new Layer(this, layer.Part, layer.Svg))];
        });

        Frame = Drawing.Numbers((string?)svg.Attribute("viewBox")) is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Box(x, y, x + width, y + height)
            : throw new FormatException("the picture needs a viewBox");

        CropRadius = (double?)svg.Attribute("data-crop");

        var file = new ClipFile($"art/{name}.clips", clipLines, _parts);
        _clips = file.Clips.ToDictionary(clip => clip.Name);
        _ambient = file.Ambient;
    }

    /// <summary>Takes a picture's pixels, y down, to units, y up.</summary>
    public static Affine PixelsToUnits => Affine.Scale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    public string Name { get; }

    /// <summary>The viewBox, in pixels. Parts may reach beyond it.</summary>
    public Box Frame { get; }

    /// <summary>The viewBox, in units.</summary>
    public Box Bounds => PixelsToUnits.Apply(Frame);

    /// <summary>When set, the picture is cut off at its frame, with corners of this radius.</summary>
    public double? CropRadius { get; }

    public int PartCount => _parts.Length;
    public IReadOnlyCollection<Clip> Clips => _clips.Values;

    /// <summary>The flat pieces to draw, back to front. Safe to ask for on any thread.</summary>
    public Layer[] Layers => _layers.Value;

    /// <summary>Works with the parsed drawing, which is read anew, for this once, if it has been let go.</summary>
    internal T WithDrawing<T>(Func<Drawing, T> use)
    {
        lock (_drawingLock)
            return use(_drawing ?? new Drawing(Name, _reread(), _library));
    }

    public Clip? FindClip(string name) => _clips.GetValueOrDefault(name);

    public string PartName(int part) => _parts[part].Name;

    /// <summary>Works out where every part stands, <paramref name="time"/> seconds into a clip.</summary>
    public void Pose(Clip? clip, double time, double ambientTime, Span<PartPose> pose)
    {
        for (var i = 0; i < _parts.Length; i++)
            pose[i] = new PartPose { Scale = Vec.One, Fade = 1, Shown = !_parts[i].Hidden };

        if (clip is not null)
            Apply(clip, time, pose);
        if (_ambient is not null && clip is not { Still: true })
            Apply(_ambient, ambientTime, pose);

        for (var i = 0; i < _parts.Length; i++)
        {
            var parent = _parts[i].Parent;
            ref var part = ref pose[i];
            part.Transform = (parent < 0 ? Affine.Identity : pose[parent].Transform) * part.Motion(_parts[i].Pivot);
            part.Opacity = (parent < 0 ? 1 : pose[parent].Opacity) * (part.Shown ? Math.Clamp(part.Fade, 0, 1) : 0);
        }
    }

    /// <summary>The picture frozen at one moment of a clip, as plain SVG to be placed inside another.</summary>
    public XElement Freeze(string? clipName, string? seconds)
    {
        var clip = clipName is null ? null : FindClip(clipName) ?? throw new FormatException($"\"{Name}\" has no clip \"{clipName}\"");
        var pose = new PartPose[PartCount];
        var time = seconds is not null
            ? double.Parse(seconds, CultureInfo.InvariantCulture)
            : clip is { Loops: false } ? clip.Length : 0;
        Pose(clip, time, 0, pose);
        return WithDrawing(drawing => drawing.Freeze(pose));
    }

    // Tracks add up, so that breathing and blinking go on whatever the clip.
    static void Apply(Clip clip, double time, Span<PartPose> pose)
    {
        var clipTime = clip.Loops ? time % clip.Length : Math.Min(time, clip.Length);
        foreach (var (index, track) in clip.Tracks)
        {
            var value = track.At(track.Repeats ? time : clipTime);
            ref var part = ref pose[index];
            switch (track.Channel)
            {
                case Channel.Move: part.Move += value; break;
                case Channel.Turn: part.Turn += value.X; break;
                case Channel.Scale: part.Scale = (part.Scale.X * value.X, part.Scale.Y * value.Y); break;
                case Channel.Fade: part.Fade *= value.X; break;
                case Channel.Show: part.Shown = value.X > 0.5; break;
            }
        }
    }
}

/// <summary>A run of shapes that belong to one part, as an SVG document of its own in the picture's pixels.</summary>
public sealed class Layer(Picture picture, int part, string svg)
{
    /// <summary>Half the side of the square about the picture's origin that the document covers.</summary>
    public const int Reach = 4000;

    // Kept as UTF-8, which takes half the room of a string.
    readonly byte[] _svg = Encoding.UTF8.GetBytes(svg);

    public Picture Picture => picture;
    public int Part => part;

    public Stream ReadSvg() => new MemoryStream(_svg, writable: false);
}
