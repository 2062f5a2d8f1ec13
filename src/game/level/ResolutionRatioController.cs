namespace Quillmoor.Game;

/// <summary>Pulls the camera back, in front of black, while the window is very narrow.</summary>
public sealed class ResolutionRatioController : Component
{
    (double Size, Color Background) _usual;

    public double mOrthographicSize { get; init; } = 11.8;

    protected override void Start()
    {
        _usual = (World.Camera.OrthographicSize, World.Camera.Background);
        Update();
    }

    // Judged in every step, because a window can be resized.
    protected override void Update()
    {
        var narrow = (float)World.ScreenSize.X / (float)World.ScreenSize.Y <= 0.51;
        (World.Camera.OrthographicSize, World.Camera.Background) = narrow ? (mOrthographicSize, Color.Black) : _usual;
    }
}
