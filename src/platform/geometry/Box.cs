/*
 * Supplies the rectangle arithmetic behind hit tests, masks and overlaps; each operation returns a
 * new box and none checks that the corners are in order.
 */
namespace Quillmoor.Platform;

/// <summary>An upright rectangle, given by its least and greatest corner.</summary>
public readonly record struct Box(double MinX, double MinY, double MaxX, double MaxY)
{
    /// <summary>
    /// Finite: it reaches from -5000 to 5000 on both axes.
    /// </summary>
    public static readonly Box Everywhere = Sized(1e4, 1e4);

    public double Width => MaxX - MinX;
    public double Height => MaxY - MinY;
    public Vec Centre => new((MinX + MaxX) / 2, (MinY + MaxY) / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;
    /// <summary>
    /// The test for emptiness matters because two negative sides would multiply to a positive area:
    /// -1 by -2 would give 2.
    /// </summary>
    public double Area => IsEmpty ? 0 : Width * Height;

    public static Box Sized(double width, double height, Vec centre = default) =>
        new(centre.X - width / 2, centre.Y - height / 2, centre.X + width / 2, centre.Y + height / 2);

    public bool Contains(Vec point) => point.X >= MinX && point.X <= MaxX && point.Y >= MinY && point.Y <= MaxY;

    /// <summary>
    /// Boxes that lie apart give a negative width or height, which IsEmpty reports.
    /// </summary>
    public Box Intersect(Box other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY), Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));

    public Box Union(Box other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));

    public Box Grown(double margin) => new(MinX - margin, MinY - margin, MaxX + margin, MaxY + margin);

    /// <summary>This box, widened about its centre where a side is shorter than <paramref name="side"/>.</summary>
    public Box AtLeast(double side) => Sized(Math.Max(Width, side), Math.Max(Height, side), Centre);
}
