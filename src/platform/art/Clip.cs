namespace Quillmoor.Platform;

/// <summary>A named animation of a picture: tracks on its parts, which are given by index.</summary>
public sealed record Clip(string Name, double Length, bool Loops, bool Still, (int Part, Track Track)[] Tracks);

/// <summary>A named group of a picture that moves as one. Parents come before their children; part 0 is the whole.</summary>
public sealed record Part(string Name, int Parent, Vec Pivot, bool Hidden);

/// <summary>Where a part stands at one moment, in the picture's pixels.</summary>
public struct PartPose
{
    public Vec Move;
    public double Turn;
    public Vec Scale;
    public double Fade;
    public bool Shown;

    /// <summary>The part's motion with that of all its parents.</summary>
    public Affine Transform;

    /// <summary>The part's fade with that of all its parents; 0 when it or a parent is hidden.</summary>
    public double Opacity;

    public readonly Affine Motion(Vec pivot) => Affine.Of(pivot + Move, Turn, Scale) * Affine.Move(pivot * -1);
}
