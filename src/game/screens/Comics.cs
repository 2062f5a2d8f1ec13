namespace Quillmoor.Game;

/// <summary>The shelf from which the stories that have been seen are played again.</summary>
public sealed class TheManhuaSceneController : GameComponent
{
    public required tipsLayerController mTipsLayer { get; init; }

    public void EnterManhua(Node obj)
    {
        GameManager.mSceneOfLast = GameManager.SceneOfLast.BackToManhuaScene;
        if (obj.Name is "1" or "2" or "3" && DataManager.HasSeenStory(int.Parse(obj.Name)))
            GameManager.LoadStorySceneWithNum(int.Parse(obj.Name));
        else
            mTipsLayer.setTipsText(Text("ManhuaNotPlayed"));
    }

    /// <summary>The prologue ends in the menu, which is to open on its main layer.</summary>
    public void EnterPrologue()
    {
        SoundManager.effect_btnSource();
        GameManager.m_sceneType = GameManager.SceneType.scenetype01;
        World.LoadScene(SceneNames.Prologue);
    }

    public void callback_btnTop() => ScreenExits.ToMainLayer(World);

    public void rate() => SoundManager.effect_btnSource();

    public void feedback()
    {
        SoundManager.effect_btnSource();
        if (GameManager.Settings.StorePage is { } page)
            World.Host.OpenWebPage?.Invoke(page);
    }
}

/// <summary>Takes the lock off a story's button once the story has been seen. The object's name is the story's number.</summary>
public sealed class TheManhuaButtonController : GameComponent
{
    protected override void Start()
    {
        if (DataManager.HasSeenStory(int.Parse(Node.Name)))
            Node.Children[0].Children[0].Hide();
    }
}
