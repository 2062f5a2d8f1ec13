namespace Quillmoor.Platform;

/// <summary>A point or an offset. Y is up; a greater Z lies further back. Can be written as a tuple.</summary>
public readonly record struct Vec(double X, double Y, double Z = 0)
{
    public static readonly Vec Zero = new(0, 0);
    public static readonly Vec One = new(1, 1, 1);

    public static implicit operator Vec((double X, double Y) v) => new(v.X, v.Y);
    public static implicit operator Vec((double X, double Y, double Z) v) => new(v.X, v.Y, v.Z);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec operator *(Vec a, double k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec operator /(Vec a, double k) => new(a.X / k, a.Y / k, a.Z / k);

    /// <summary>Exactly <paramref name="a"/> at 0 and exactly <paramref name="b"/> at 1.</summary>
    public static Vec Lerp(Vec a, Vec b, double t) => a * (1 - t) + b * t;

    /// <summary>The distance in the plane; depth is ignored.</summary>
    public double DistanceTo(Vec other) => double.Hypot(X - other.X, Y - other.Y);

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
