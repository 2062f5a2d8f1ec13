namespace Quillmoor.Platform;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(double R, double G, double B, double A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>The colour as SVG writes it, without its alpha.</summary>
    public string Hex => $"#{(int)Math.Round(R * 255):x2}{(int)Math.Round(G * 255):x2}{(int)Math.Round(B * 255):x2}";

    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255.0, (rgb >> 8 & 255) / 255.0, (rgb & 255) / 255.0);

    public static Color Lerp(Color a, Color b, double t) =>
        new(double.Lerp(a.R, b.R, t), double.Lerp(a.G, b.G, t), double.Lerp(a.B, b.B, t), double.Lerp(a.A, b.A, t));

    public Color WithAlpha(double alpha) => this with { A = alpha };
}
