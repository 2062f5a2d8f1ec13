namespace Quillmoor.Platform;

/// <summary>Something that the window draws at its object's place.</summary>
public abstract class Drawable : Component
{
    /// <summary>The tint of a picture, or the colour of a text or a fill.</summary>
    public Color Color { get; set; } = Color.White;
}

/// <summary>A rectangle of one colour.</summary>
public sealed class Fill(Box area) : Drawable
{
    public Box Area { get; set; } = area;
}

/// <summary>Where the lines of a text start.</summary>
public enum TextAlign { Centre, Left }

/// <summary>Text, centred on its object. It wraps at the width of its room and shrinks until it fits the height.</summary>
public sealed class Label : Drawable
{
    public string Text { get; set; } = "";

    /// <summary>The font size, in units.</summary>
    public double Size { get; init; } = 0.5;
    public Vec Room { get; init; } = (10, 10);
    public TextAlign Align { get; init; }
}

/// <summary>Cuts off what its object's descendants show, and what they can be pressed on, outside a rectangle.</summary>
public sealed class Mask(Box area) : Component
{
    /// <summary>The part of the world in which an object can be seen, given all the masks above it.</summary>
    public static Box Around(Node node) =>
        node.Parent?.FindInParents<Mask>() is { } mask ? mask.WorldArea.Intersect(Around(mask.Node)) : Box.Everywhere;

    Box WorldArea => Node.Transform.Apply(area);
}
