/*
 * Turns a label's text into a raster of white glyphs. Draw scales size and room to pixels, Fit
 * wraps the text and shrinks the font until it fits, and Balance evens out centred lines. They
 * share one SKFont, whose size Fit changes in place, so whatever is measured from it must come
 * after Fit.
 */
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>All that decides how a label's text is set.</summary>
internal readonly record struct Lettering(string Text, double Size, Vec Room, TextAlign Align)
{
    public static Lettering Of(Label label) => new(label.Text, label.Size, label.Room, label.Align);
}

/// <summary>Wraps a text to its room and turns it into white pixels, on any thread.</summary>
internal static class Typesetter
{
    const float LineHeight = 1.32f;
    const float CapHeight = 0.72f;

    /// <summary>
    /// One thread loads the face at the first draw while others wait; a failed load is kept and
    /// thrown again at later draws.
    /// </summary>
    static readonly Lazy<SKTypeface> Typeface = new(() =>
        SKTypeface.FromFile(Path.Combine(Content.Shipped.Folder, "fonts", "OpenSans-Bold.ttf"))
        ?? throw new ContentException("fonts/OpenSans-Bold.ttf is missing or malformed"));

    public static Raster Draw(Lettering text, double density, bool packed = false)
    {
        var room = text.Room * Picture.PixelsPerUnit;
        using var font = new SKFont(Typeface.Value, (float)(text.Size * Picture.PixelsPerUnit))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        var lines = Fit(text.Text, font, room);
        if (text.Align == TextAlign.Centre)
            lines = Balance(text.Text, font, lines);

        var (width, height) = (Widest(lines, font), lines.Count * font.Size * LineHeight);
        // The origin is the centre of the room, so left-aligned text starts at the room's edge,
        // however narrow its lines are.
        var left = text.Align == TextAlign.Left ? (float)-room.X / 2 : -width / 2;
        return new Raster(SKRect.Inflate(SKRect.Create(left, -height / 2, width, height), font.Size / 8, 0), density, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (row, line) in lines.Index())
            {
                var x = text.Align == TextAlign.Left ? left : -font.MeasureText(line) / 2;
                // This is the baseline, half a capital's height below the row's middle. A single
                // line gets (0.66 + 0.36 - 0.66) * size = 0.36 * size, which centres its capitals
                // on zero.
                canvas.DrawText(line, x, ((row + 0.5f) * LineHeight + CapHeight / 2) * font.Size - height / 2,
                    SKTextAlign.Left, font, paint);
            }
        }, packed);
    }

    static List<string> Fit(string text, SKFont font, Vec room)
    {
        for (; ; font.Size *= 0.95f)
        {
            var lines = Wrap(text, font, room.X);
            // Words are never broken, so a long one may not fit at any size; below 4 pixels the
            // lines are returned as they are.
            if ((Widest(lines, font) <= room.X && lines.Count * font.Size * LineHeight <= room.Y) || font.Size < 4)
                return lines;
        }
    }

    // Centred text looks best when its lines are of like length: narrow it for as long as that costs no line.
    static List<string> Balance(string text, SKFont font, List<string> lines)
    {
        // One pixel less than the widest line forces that line to break. A lone long word cannot,
        // so its width stays the same and the second test ends the loop.
        while (Wrap(text, font, Widest(lines, font) - 1) is var narrower
            && narrower.Count == lines.Count && Widest(narrower, font) < Widest(lines, font))
            lines = narrower;
        return lines;
    }

    static List<string> Wrap(string text, SKFont font, double width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            foreach (var (index, word) in paragraph.Split(' ').Index())
            {
                // The index test keeps a paragraph's first word off the previous paragraph's line.
                // An empty paragraph still adds an empty line, so Widest always has a line to
                // measure.
                if (index > 0 && font.MeasureText($"{lines[^1]} {word}") <= width)
                    lines[^1] += $" {word}";
                else
                    lines.Add(word);
            }
        }
        return lines;
    }

    static float Widest(List<string> lines, SKFont font) => lines.Max(line => font.MeasureText(line));
}
