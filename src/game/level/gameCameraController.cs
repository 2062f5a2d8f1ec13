namespace Quillmoor.Game;

/// <summary>Slides the camera between a level's three views, and holds the dialogs and the input blocker.</summary>
public sealed class gameCameraController : GameComponent
{
    public const double ViewWidth = 14.4;

    const double MoveTime = 0.5;

    public static readonly Vec LeftArrowPlace = CanvasUnits.ToStage((-114.4, -51.1));
    public static readonly Vec RightArrowPlace = CanvasUnits.ToStage((114.4, -51.1));

    int _destination;
    Tween? _move;
    bool _endingUnderWay;

    public enum SceneState { leftScene, middleScene, rightScene }

    public required Node m_OgameLoseLayer { get; init; }
    public required Node m_OgameClearLayer { get; init; }
    public required tipsLayerController m_OtipLayer { get; init; }
    public required Node m_OquestionLayer { get; init; }
    public required Node m_OpauseLayer { get; init; }
    public required Node m_btnArrowleft { get; init; }
    public required Node m_btnArrowright { get; init; }
    public required Node m_OBJBlock { get; init; }
    public required skipLayer m_skipLayer { get; init; }
    public required configImgWindowController m_imgWindow { get; init; }

    /// <summary>The view in which the camera last came to rest.</summary>
    public SceneState m_sceneState { get; private set; } = SceneState.middleScene;

    /// <summary>The view that the camera is sliding to, or rests in.</summary>
    public SceneState Destination => SceneState.middleScene + _destination;

    public bool ShowsAnEnding => m_OgameClearLayer.ActiveSelf || m_OgameLoseLayer.ActiveSelf;

    /// <summary>The level has one ending at a time: one is on its way, or its dialog shows.</summary>
    public bool EndingDecided => _endingUnderWay || ShowsAnEnding;

    /// <summary>Sets the level on its way to an ending. False when another is decided: then nothing of this one may happen.</summary>
    public bool DecideEnding()
    {
        if (EndingDecided)
            return false;
        _endingUnderWay = true;
        return true;
    }

    public void moveToRightScene() => MoveBy(1);

    public void moveToLeftScene() => MoveBy(-1);

    /// <summary>The lock is a switch, not a count: any release ends it.</summary>
    public void GameLock() => m_OBJBlock.Show();

    public void GameUnLock() => m_OBJBlock.Hide();

    public void GameClear() => ShowEnding(m_OgameClearLayer, "scene/btnStage", "scene/btnReplay", "scene/btnNext");

    public void GameLose(int level, int story) => ShowEnding(m_OgameLoseLayer, "scene/btnStage", "scene/btnReplay");

    public void GameLose() => m_OgameLoseLayer.Show();

    public void setTipText(string text) => m_OtipLayer.setTipsText(text);

    public void setSkipTipsText(string text) => m_skipLayer.setTipsText(text);

    public void configImgWindow(int index) => m_imgWindow.config(index);

    public void callback_btnTipsLayer_true() => m_OtipLayer.callback_BtnShow();

    public void callback_btnPauseLayer_true() => m_OpauseLayer.Show();

    /// <summary>The hint button: spends a free hint, whatever the level makes of it, or offers a video.</summary>
    public void callback_btnQuestionLayer_true()
    {
        if (DataManager.getNoticeLeftNum() <= 0)
        {
            m_OquestionLayer.Show();
            return;
        }
        Post(Notes.HintEarned);
        DataManager.NoticeLeft_used();
        Post(Notes.FreeHintsChanged);
    }

    public void postMessage() => Post(Notes.PrintShow, this);

    // Counted from the last move's destination, so that a move begun during another still ends on a view.
    void MoveBy(int views)
    {
        _destination = Math.Clamp(_destination + views, -1, 1);
        _move?.Kill();
        _move = Node.MoveTo((_destination * ViewWidth, 0), MoveTime);
        SoundManager.effect_btnSource();
        stateChecked(_move);
    }

    void stateChecked(Tween move)
    {
        m_btnArrowleft.Hide();
        m_btnArrowright.Hide();
        move.Then(ComeToRest);
    }

    void ComeToRest()
    {
        whichScene();
        m_btnArrowleft.SetActive(m_sceneState != SceneState.leftScene);
        m_btnArrowright.SetActive(m_sceneState != SceneState.rightScene);
        Post(Notes.SceneChange, this);
    }

    void whichScene() => m_sceneState = SceneState.middleScene + Math.Sign(Node.Position.X);

    // The ways out come late, so that the player looks at the ending first.
    void ShowEnding(Node dialog, params string[] lateButtons)
    {
        // From now on the dialog holds the decision, and the one that can be closed gives it back.
        _endingUnderWay = false;
        dialog.Show();
        var buttons = Array.ConvertAll(lateButtons, dialog.Child);
        Array.ForEach(buttons, button => button.Hide());
        After(3, () => Array.ForEach(buttons, button => button.Show()));
    }
}
