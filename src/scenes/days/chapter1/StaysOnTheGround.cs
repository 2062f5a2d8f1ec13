namespace Quillmoor.Scenes;

/// <summary>
/// Lifts or lowers a figure's parent, so that she touches the ground while she is resized or tipped about her middle.
/// </summary>
sealed class StaysOnTheGround(Node figure, double halfHeight, double halfWidth) : Component
{
    protected override void Update()
    {
        var (sin, cos) = double.SinCosPi(figure.Rotation / 180);
        var reachDown = figure.Scale.Y * double.Hypot(halfHeight * cos, halfWidth * sin);
        Node.LocalPosition = (0, reachDown - halfHeight);
    }
}
