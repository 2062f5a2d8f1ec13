using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>
/// Premultiplied pixels, and the area that they cover in the art's own pixels. Art made ahead of its scene may be
/// packed while it waits, and is unpacked as it is uploaded.
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    const int LongestSide = 8192;

    // Art painted to be packed is painted a band of rows at a time, so that a large picture made ahead never stands
    // in memory whole. Bands begin on a multiple of 16 rows: half as many pixels then come out a level or so apart
    // from a painting of the whole.
    const int BandBytes = 2 << 20, BandRowsStep = 16;

    // Rows are unpacked a few at a time into a block that stays in the processor's cache.
    const int UnpackingBytes = 256 << 10;

    // A packed raster begins with its width, its height and the length of its runs.
    const int Header = 3;

    public static readonly SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    readonly SKBitmap? _bitmap;
    uint* _packed;

    /// <summary>
    /// Paints <paramref name="area"/> with <paramref name="density"/> pixels to each pixel of art; when
    /// <paramref name="packed"/>, the pixels are packed as they are painted.
    /// </summary>
    public Raster(SKRect area, double density, Action<SKCanvas> paint, bool packed = false)
    {
        density = Math.Min(density, (LongestSide - 4) / Math.Max(1, Math.Max(area.Width, area.Height)));

        // A clear pixel all round keeps the edges smooth when the texture is turned.
        var (left, top) = (Math.Floor(area.Left * density) - 1, Math.Floor(area.Top * density) - 1);
        var (right, bottom) = (Math.Ceiling(area.Right * density) + 1, Math.Ceiling(area.Bottom * density) + 1);
        Area = new Box(left / density, top / density, right / density, bottom / density);

        var (width, height) = ((int)(right - left), (int)(bottom - top));
        if (packed)
        {
            _packed = PaintPacked(width, height, canvas => Paint(canvas, left, top, density, paint));
            return;
        }
        _bitmap = NewBitmap(width, height);
        using var whole = new SKCanvas(_bitmap);
        Paint(whole, left, top, density, paint);
    }

    Raster(Box area, SKBitmap? bitmap, uint* packed)
    {
        (Area, _bitmap) = (area, bitmap);
        _packed = packed;
    }

    public Box Area { get; }
    public int Width => _bitmap?.Width ?? (int)_packed[0];
    public int Height => _bitmap?.Height ?? (int)_packed[1];
    public int Pitch => Bitmap.RowBytes;
    public nint Pixels => Bitmap.GetPixels();
    public bool IsPacked => _packed is not null;

    SKBitmap Bitmap => _bitmap ?? throw new InvalidOperationException("The raster is packed.");
    ReadOnlySpan<uint> Runs => new(_packed + Header, (int)_packed[2]);

    public void Unpremultiply()
    {
        using var pixels = Bitmap.PeekPixels();
        pixels.ReadPixels(Bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), Pixels, Pitch);
    }

    /// <summary>
    /// The same pixels as runs of equal ones, which art of flat colours and clear room makes short. This raster is
    /// disposed.
    /// </summary>
    public Raster Packed()
    {
        var packed = PackMore(StartPacking(Width, Height), new ReadOnlySpan<uint>((void*)Pixels, Height * Pitch / 4));
        Dispose();
        return new Raster(Area, null, packed);
    }

    /// <summary>
    /// Lays the pixels of a packed raster out again a few rows at a time, each time in the same small raster, and hands
    /// that to <paramref name="take"/> with the first row and the number of rows in it. Nothing the size of the whole
    /// picture is written, nor has its pages first touched, which is what made unpacking a large one slow.
    /// </summary>
    public void UnpackByRows(Action<Raster, int, int> take)
    {
        var rowsEach = Math.Clamp(UnpackingBytes / (4 * Width), 1, Height);
        using var rows = new Raster(Area, NewBitmap(Width, rowsEach), null);
        var cursor = new PixelRuns.Cursor();
        for (var top = 0; top < Height; top += rowsEach)
        {
            var count = Math.Min(rowsEach, Height - top);
            PixelRuns.Unpack(Runs, new Span<uint>((void*)rows.Pixels, count * rows.Pitch / 4), ref cursor);
            take(rows, top, count);
        }
    }

    public void Dispose()
    {
        _bitmap?.Dispose();
        if (_packed is not null)
            NativeMemory.Free(_packed);
        _packed = null;
        NativeHeap.PixelsFreed();
    }

    static SKBitmap NewBitmap(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    static void Paint(SKCanvas canvas, double left, double top, double density, Action<SKCanvas> paint)
    {
        canvas.Clear();
        canvas.Save();
        canvas.Translate((float)-left, (float)-top);
        canvas.Scale((float)density);
        paint(canvas);
        canvas.Restore();
    }

    // Each band is painted with the canvas moved up by the rows above it, and its runs follow those of the band before.
    static uint* PaintPacked(int width, int height, Action<SKCanvas> paint)
    {
        var bandRows = Math.Max(BandRowsStep, BandBytes / (4 * width) / BandRowsStep * BandRowsStep);
        using var band = NewBitmap(width, Math.Min(bandRows, height));
        using var canvas = new SKCanvas(band);
        var packed = StartPacking(width, height);
        try
        {
            for (var top = 0; top < height; top += bandRows)
            {
                canvas.ResetMatrix();
                canvas.Translate(0, -top);
                paint(canvas);
                var rows = Math.Min(bandRows, height - top);
                packed = PackMore(packed, new ReadOnlySpan<uint>((void*)band.GetPixels(), rows * band.RowBytes / 4));
            }
        }
        catch
        {
            NativeMemory.Free(packed);
            throw;
        }
        return packed;
    }

    static uint* StartPacking(int width, int height)
    {
        var packed = (uint*)NativeMemory.Alloc(Header * 4);
        (packed[0], packed[1], packed[2]) = ((uint)width, (uint)height, 0);
        return packed;
    }

    // Adds the runs of more pixels after those packed so far; the block may move.
    static uint* PackMore(uint* packed, ReadOnlySpan<uint> pixels)
    {
        var (length, more) = ((int)packed[2], PixelRuns.PackedLength(pixels));
        packed = (uint*)NativeMemory.Realloc(packed, (nuint)(Header + length + more) * 4);
        PixelRuns.Pack(pixels, new Span<uint>(packed + Header + length, more));
        packed[2] = (uint)(length + more);
        return packed;
    }
}

/// <summary>
/// Pixels as runs: a word with its top bit set is followed by one pixel that stands that many times, and a word without
/// by that many pixels as they are.
/// </summary>
internal static class PixelRuns
{
    const uint Repeated = 1u << 31;
    const int ShortestRun = 3;
    const int LongestStretch = int.MaxValue;

    public static int PackedLength(ReadOnlySpan<uint> pixels)
    {
        var length = 0;
        for (var i = 0; i < pixels.Length;)
        {
            var (count, repeated) = Stretch(pixels, i);
            length += 1 + (repeated ? 1 : count);
            i += count;
        }
        return length;
    }

    public static void Pack(ReadOnlySpan<uint> pixels, Span<uint> packed)
    {
        var at = 0;
        for (var i = 0; i < pixels.Length;)
        {
            var (count, repeated) = Stretch(pixels, i);
            packed[at++] = (uint)count | (repeated ? Repeated : 0);
            if (repeated)
                packed[at++] = pixels[i];
            else
            {
                pixels.Slice(i, count).CopyTo(packed[at..]);
                at += count;
            }
            i += count;
        }
    }

    /// <summary>Where an unpacking that goes a few pixels at a time stands: the next word, and what is left of a stretch.</summary>
    public struct Cursor
    {
        internal int At, Left;
        internal bool Repeated;
    }

    public static void Unpack(ReadOnlySpan<uint> packed, Span<uint> pixels)
    {
        var cursor = new Cursor();
        Unpack(packed, pixels, ref cursor);
    }

    /// <summary>Unpacks the next pixels, going on from where the cursor stands; a stretch may go on into the next call.</summary>
    public static void Unpack(ReadOnlySpan<uint> packed, Span<uint> pixels, ref Cursor cursor)
    {
        for (var i = 0; i < pixels.Length;)
        {
            if (cursor.Left == 0)
            {
                var word = packed[cursor.At++];
                (cursor.Left, cursor.Repeated) = ((int)(word & ~Repeated), (word & Repeated) != 0);
            }
            var count = Math.Min(cursor.Left, pixels.Length - i);
            if (cursor.Repeated)
                pixels.Slice(i, count).Fill(packed[cursor.At]);
            else
            {
                packed.Slice(cursor.At, count).CopyTo(pixels[i..]);
                cursor.At += count;
            }
            cursor.Left -= count;
            if (cursor is { Repeated: true, Left: 0 })
                cursor.At++;
            i += count;
        }
    }

    // The stretch that starts at a pixel: a run of equal pixels, or the pixels up to where such a run begins.
    static (int Count, bool Repeated) Stretch(ReadOnlySpan<uint> pixels, int start)
    {
        var end = start + 1;
        while (end < pixels.Length && pixels[end] == pixels[start] && end - start < LongestStretch)
            end++;
        if (end - start >= ShortestRun)
            return (end - start, true);

        end = start;
        while (end < pixels.Length && end - start < LongestStretch
            && !(end + ShortestRun <= pixels.Length && pixels[end] == pixels[end + 1] && pixels[end] == pixels[end + 2]))
            end++;
        return (Math.Max(1, end - start), false);
    }
}
