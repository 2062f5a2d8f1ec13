namespace Quillmoor.Game;

/// <summary>A component with the game's managers at hand.</summary>
public abstract class GameComponent : Component
{
    protected GameManager GameManager => World.Shared<GameManager>();
    protected DataManager DataManager => World.Shared<DataManager>();
    protected SoundManager SoundManager => World.Shared<SoundManager>();
    protected AndroidController AndroidController => World.Shared<AndroidController>();
    protected FactoryItemsController FactoryItemsController => World.Shared<FactoryItemsController>();
    protected GameLoseDataController GameLoseDataController => World.Shared<GameLoseDataController>();
    protected IAnalytics? Analytics => World.Host.Analytics;

    /// <summary>The view controller of the level being played.</summary>
    protected gameCameraController View => World.Camera.Node.Get<gameCameraController>();

    protected static string Text(string key) => LocalizationManager.GetInstance.GetValue(key);
}

/// <summary>A component that lives for the whole run. The first of its class is the one; a later copy destroys its object.</summary>
public abstract class Manager : GameComponent
{
    protected override void Awake() => World.Share(this);
}
