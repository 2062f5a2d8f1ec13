namespace Quillmoor.Game;

/// <summary>Starts the analytics, with their own logging off.</summary>
public sealed class DataAnalysisController : GameComponent
{
    protected override void Start() => Analytics?.Start(logging: false);
}
