namespace Quillmoor.Platform;

/// <summary>A transform of the plane, in the order of SVG's matrix(a b c d e f). In a product the right side acts first.</summary>
public readonly record struct Affine(double A, double B, double C, double D, double E, double F)
{
    public static readonly Affine Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>The larger of the factors by which the two axes are stretched.</summary>
    public double Stretch => Math.Max(double.Hypot(A, B), double.Hypot(C, D));

    /// <summary>Scales, then turns, then moves.</summary>
    public static Affine Of(Vec move, double degrees, Vec scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : double.SinCosPi(degrees / 180);
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, move.X, move.Y);
    }

    public static Affine Move(Vec by) => new(1, 0, 0, 1, by.X, by.Y);

    public static Affine Scale(double x, double y) => new(x, 0, 0, y, 0, 0);

    public static Affine operator *(Affine l, Affine r) => new(
        l.A * r.A + l.C * r.B, l.B * r.A + l.D * r.B,
        l.A * r.C + l.C * r.D, l.B * r.C + l.D * r.D,
        l.A * r.E + l.C * r.F + l.E, l.B * r.E + l.D * r.F + l.F);

    public Vec Apply(Vec p) => new(A * p.X + C * p.Y + E, B * p.X + D * p.Y + F, p.Z);

    /// <summary>The smallest upright box around the transformed one.</summary>
    public Box Apply(Box box)
    {
        // Edge by edge, not from the centre, so that boxes that share an edge still do afterwards.
        static (double Min, double Max) Span(double factor, double from, double to) =>
            factor < 0 ? (factor * to, factor * from) : (factor * from, factor * to);

        var (ax, cy) = (Span(A, box.MinX, box.MaxX), Span(C, box.MinY, box.MaxY));
        var (bx, dy) = (Span(B, box.MinX, box.MaxX), Span(D, box.MinY, box.MaxY));
        return new(ax.Min + cy.Min + E, bx.Min + dy.Min + F, ax.Max + cy.Max + E, bx.Max + dy.Max + F);
    }

    /// <summary>The way back. A transform that flattens the plane has none, and leads to the origin.</summary>
    public Affine Inverse()
    {
        var det = A * D - B * C;
        return det == 0 ? default : new(D / det, -B / det, -C / det, A / det, (C * F - D * E) / det, (B * E - A * F) / det);
    }
}
