using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Desktop;

/// <summary>Turns the layers of pictures into pixels, on any thread.</summary>
internal static class Rasteriser
{
    // How far a shape may lie outside its picture's frame. Without a limit, a half-clear group can claim the whole document.
    const float Overhang = 600;

    // A layer's shapes as recorded the first time it was drawn, for every time after. Reading the SVG anew is most of
    // the work of drawing a layer, and most of what the game allocates; a recording takes about the room of the SVG.
    static readonly ConditionalWeakTable<Layer, SKData> Recordings = [];

    /// <summary>The first parse of a process is slow; this gets it over with while the window opens.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g stroke="#000"><path d="M0 0q4 9 9 0z"/></g></svg>
            """);
    });

    public static Raster Draw(Layer layer, double density, bool packed = false)
    {
        using var shapes = Record(layer);
        var frame = layer.Picture.Frame;
        var crop = new SKRect((float)frame.MinX, (float)frame.MinY, (float)frame.MaxX, (float)frame.MaxY);
        var drawn = SKRect.Intersect(shapes.CullRect, SKRect.Inflate(crop, Overhang, Overhang));
        return new Raster(layer.Picture.CropRadius is null ? drawn : crop, density, canvas =>
        {
            if (layer.Picture.CropRadius is { } radius)
            {
                using var corners = new SKRoundRect(crop, (float)radius);
                canvas.ClipRoundRect(corners, antialias: true);
            }
            canvas.DrawPicture(shapes);
        }, packed);
    }

    static SKPicture Record(Layer layer)
    {
        if (Recordings.TryGetValue(layer, out var kept))
            return SKPicture.Deserialize(kept);
        var shapes = Read(layer);
        var recording = shapes.Serialize();
        if (!Recordings.TryAdd(layer, recording))
            recording.Dispose();
        return shapes;
    }

    // Recording with a spatial index trims the picture's bounds to what is really drawn.
    static SKPicture Read(Layer layer)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Layer.Reach, -Layer.Reach, Layer.Reach, Layer.Reach), useRTree: true);
        canvas.Translate(-Layer.Reach, -Layer.Reach);
        try
        {
            using var document = layer.ReadSvg();
            svg.Load(document)!.Playback(canvas);
        }
        catch (Exception e)
        {
            var part = layer.Picture.PartName(layer.Part);
            throw new ContentException($"art/{layer.Picture.Name}.svg, part \"{part}\", cannot be drawn: {e.Message}", e);
        }
        return recorder.EndRecording();
    }
}
