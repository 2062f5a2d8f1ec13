/*
 * Draws pictures row by row onto one sheet, disposing of each once drawn, and writes the sheet as
 * a PNG.
 */
using SkiaSharp;

namespace Quillmoor.Playtest;

/// <summary>Lays pictures of one size side by side in a PNG file.</summary>
static class ContactSheet
{
    /// <summary>
    /// Needs at least one picture and one column. The caller gives the pictures up and must not use
    /// them afterwards.
    /// </summary>
    public static void Save(string path, IReadOnlyList<SKBitmap> pictures, int columns)
    {
        var gap = pictures.Count > 1 ? 6 : 0;
        var (width, height) = (pictures[0].Width + gap, pictures[0].Height + gap);
        columns = Math.Min(columns, pictures.Count);
        // Rows are rounded up, and the last gap is cut off. Five pictures of 100 x 80 in three
        // columns make 3 * 106 - 6 = 312 by 2 * 86 - 6 = 166.
        using var sheet = new SKBitmap(columns * width - gap, (pictures.Count + columns - 1) / columns * height - gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColor.Parse(Palette.Ink.Hex));
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, index % columns * width, index / columns * height, SKSamplingOptions.Default);
            picture.Dispose();
        }

        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
