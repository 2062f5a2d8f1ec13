namespace Quillmoor.Game;

/// <summary>Leaves the logo for the menu, or on the very first start for the help.</summary>
public sealed class LogoSceneController : GameComponent
{
    protected override void Start() =>
        After(2, () => World.LoadScene(DataManager.HasSeenStory(0) ? SceneNames.Menu : SceneNames.Help));
}
