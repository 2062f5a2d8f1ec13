namespace Quillmoor.Platform;

/// <summary>Looks at the plane head-on. Its measures are local, so scaling its object zooms the scene but not the canvas.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height that the window shows, unless the safe band needs more room.</summary>
    public double OrthographicSize { get; set; } = 9.6;

    /// <summary>What may be seen. Beyond it the window shows the background.</summary>
    public Box View { get; set; } = Box.Sized(14.4, 19.2);

    /// <summary>The width that shows in a window of any shape.</summary>
    public double SafeWidth { get; set; } = 10.8;

    public Color Background { get; set; } = Color.Rgb(0x4a2f2a);

    /// <summary>Pixels of the window to one unit of the canvas.</summary>
    public double PixelsPerUnit => Math.Min(World.ScreenSize.Y / (2 * OrthographicSize), World.ScreenSize.X / SafeWidth);

    /// <summary>Takes world points to the window's pixels, y down.</summary>
    public Affine WorldToScreen => CanvasToScreen * Node.Transform.Inverse();

    /// <summary>The pixels of the window that show the view.</summary>
    public Box Viewport => CanvasToScreen.Apply(View).Intersect(new Box(0, 0, World.ScreenSize.X, World.ScreenSize.Y));

    Affine CanvasToScreen => Affine.Of(World.ScreenSize / 2, 0, (PixelsPerUnit, -PixelsPerUnit));

    public Vec ScreenToWorld(Vec pixel) => WorldToScreen.Inverse().Apply(pixel);

    public bool Sees(Vec worldPoint) => Viewport.Contains(WorldToScreen.Apply(worldPoint));
}
