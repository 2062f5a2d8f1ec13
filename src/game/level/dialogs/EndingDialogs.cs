namespace Quillmoor.Game;

/// <summary>What the clear and the lose dialog have in common.</summary>
public abstract class EndingDialog : GameComponent
{
    public void clickedcallback_BtnStage() => LevelExits.Stage(World);

    public void callback_btnReplay() => LevelExits.Replay(World);

    public abstract void callback_btnNext();
}

/// <summary>The dialog of a cleared day. After a chapter's last day, Next leads to a story.</summary>
public sealed class GameClearLayerController : EndingDialog
{
    public override void callback_btnNext()
    {
        SoundManager.effect_btnSource();
        var next = ++GameManager.m_selectedLevel;
        if (next is not (21 or 41))
        {
            GameManager.GoToDayIntro();
            return;
        }
        GameManager.mSceneOfLast = GameManager.SceneOfLast.BackToMainScene;
        if (next == 21)
            GameManager.GoToEnd();
        else
            GameManager.GoToEnd02();
    }

    protected override void Start()
    {
        if (GameManager.m_selectedLevel > 20)
            Node.Child("scene/GirlWinGame").Play("girlzzWinGame");
    }
}

/// <summary>The dialog of a bad ending. Next goes on to the following day without opening it in the menu.</summary>
public sealed class GameLoseLayerController : EndingDialog
{
    public override void callback_btnNext()
    {
        SoundManager.effect_btnSource();
        GameManager.m_selectedLevel = Math.Min(GameManager.m_selectedLevel + 1, DataManager.allLevel);
        GameManager.GoToDayIntro();
    }

    public void clickedcallback_BtnClose()
    {
        Log("clickedcallback_BtnClose");
        Node.Hide();
    }
}

/// <summary>Shows the gallery card of the bad ending just reached.</summary>
public sealed class configImgWindowController : GameComponent
{
    public required Label mText { get; init; }
    public required Sprite mImage { get; init; }
    public required Node mNewImage { get; init; }

    public void config(int index)
    {
        mText.Text = GameLoseDataController.allAchieveKey[index - 1];
        mImage.Show(GameLoseDataController.allAchievePic[index - 1]);
        mNewImage.SetActive(GameLoseDataController.isStoryNew(index));
    }
}
