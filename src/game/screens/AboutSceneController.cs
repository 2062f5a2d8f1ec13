namespace Quillmoor.Game;

/// <summary>The credits. Whoever has seen the last story is offered the epilogue here.</summary>
public sealed class AboutSceneController : GameComponent
{
    public required Button btnEpilogue { get; init; }

    protected override void Start()
    {
        btnEpilogue.Node.SetActive(DataManager.HasSeenStory(3));
        btnEpilogue.Clicked += () =>
        {
            SoundManager.effect_btnSource();
            World.LoadScene(SceneNames.Epilogue);
        };
    }
}
