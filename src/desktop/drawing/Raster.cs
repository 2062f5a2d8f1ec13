using SDL;
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>Premultiplied pixels, and the area that they cover in the art's own pixels.</summary>
internal sealed class Raster : IDisposable
{
    const int LongestSide = 8192;

    public static readonly SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    readonly SKBitmap _bitmap;

    /// <summary>Paints <paramref name="area"/> with <paramref name="density"/> pixels to each pixel of art.</summary>
    public Raster(SKRect area, double density, Action<SKCanvas> paint)
    {
        density = Math.Min(density, (LongestSide - 4) / Math.Max(1, Math.Max(area.Width, area.Height)));

        // A clear pixel all round keeps the edges smooth when the texture is turned.
        var (left, top) = (Math.Floor(area.Left * density) - 1, Math.Floor(area.Top * density) - 1);
        var (right, bottom) = (Math.Ceiling(area.Right * density) + 1, Math.Ceiling(area.Bottom * density) + 1);
        Area = new Box(left / density, top / density, right / density, bottom / density);

        _bitmap = new SKBitmap((int)(right - left), (int)(bottom - top), SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        canvas.Translate((float)-left, (float)-top);
        canvas.Scale((float)density);
        paint(canvas);
    }

    public Box Area { get; }
    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;
    public int Pitch => _bitmap.RowBytes;
    public nint Pixels => _bitmap.GetPixels();

    public void Unpremultiply()
    {
        using var pixels = _bitmap.PeekPixels();
        pixels.ReadPixels(_bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), Pixels, Pitch);
    }

    public void Dispose() => _bitmap.Dispose();
}
