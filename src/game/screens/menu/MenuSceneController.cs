/*
 * Navigation is by relative slides: SlideLayers moves the gallery, the main layer and the
 * selection layer as one, while SlidePanel swaps the list of chapters with a panel of days. Both
 * show blockLayer first and hide it when their slides end. mPanelState remembers what the
 * selection layer shows, so that btnTopCallback knows what to slide back.
 */
namespace Quillmoor.Game;

/// <summary>The hub: slides between the gallery, the main layer and the chapters, and opens the other screens.</summary>
public sealed class MenuSceneController : GameComponent
{
    /// <summary>How far, in the world, layers and panels stand apart and slide.</summary>
    public const double SlideWidth = 8;

    const double Left = -SlideWidth, Right = SlideWidth;

    /// <summary>What the selection layer shows: the list of chapters, chapter 1's days or chapter 2's.</summary>
    public enum PanelState { State01, State02, State03 }

    public required Node MainLayer { get; init; }
    public required Node SelectLayer { get; init; }
    public required Node AchievementLayer { get; init; }
    public required Node SettingLayer { get; init; }
    public required Node PanelButtonChapter01 { get; init; }
    public required Node PanelButtonChapter02 { get; init; }

    /// <summary>The list of chapters, a child of the selection layer.</summary>
    public required Node PanelButtonChapter03 { get; init; }
    public required Node m_ActorChongwu { get; init; }
    public required btnAchievementRedPointController ImageRedPoint { get; init; }
    public required lblAchievementNumController TextAchievementNum { get; init; }
    public required Node blockLayer { get; init; }
    public required tipsLayerController mTipsLayer { get; init; }
    public PanelState mPanelState { get; private set; }

    public void lockMenu() => blockLayer.Show();

    public void unlockMenu() => blockLayer.Hide();

    public void moveToLeft() => SlideLayers(Left);

    public void moveToRight() => SlideLayers(Right);

    public void btnStartCallback()
    {
        Click();
        callback_ZentraveBtnStart();
    }

    public void btnZentraveStartCallback()
    {
        Click();
        btnStartCallback();
    }

    public void callback_ZentraveBtnStart()
    {
        GameManager.m_sceneType = GameManager.SceneType.scenetype01;
        moveToLeft();
    }

    public void chapter1Clicked()
    {
        Click();
        SlidePanel(PanelButtonChapter01, Left, PanelState.State02);
    }

    public void chapter2Clicked()
    {
        Click();
        // Stored before the button is refreshed, because updateButtonState reads the state back;
        // the other way round, a locked day 21 would still look locked.
        DataManager.setLevelState(21, DataManager.strPass);
        PanelButtonChapter02.Child("Days/btnLevel01").Get<LevelButtonStateController>().updateButtonState();
        succ_chapter2Clicked();
    }

    public void succ_chapter2Clicked() =>
        SlidePanel(PanelButtonChapter02, Left, PanelState.State03).Then(AndroidController.req_addInter);

    public void chapter3Clicked() => mTipsLayer.setTipsText(Text("chapter3Message"));

    public void btnTopCallback()
    {
        Click();
        if (mPanelState == PanelState.State01)
            moveToRight(); // The list of chapters rides along on its layer.
        else
            SlidePanel(mPanelState == PanelState.State02 ? PanelButtonChapter01 : PanelButtonChapter02, Right, PanelState.State01);
    }

    /// <summary>
    /// Sliding right brings in the gallery, as the main layer lies between it and the selection
    /// layer.
    /// </summary>
    public void btnAchievementCallback()
    {
        Click();
        moveToRight();
    }

    public void btnAchieveMentTopCallback()
    {
        moveToLeft();
        Click();
        // Entries viewed in the gallery are no longer new, so the point may have to go out. The
        // count needs no refresh, since new and viewed entries both count as reached.
        ImageRedPoint.updateRedPoint();
    }

    public void btnHelpCallback() => Open(SceneNames.Help);

    public void btnDonghuaCallback() => Open(SceneNames.Comic);

    public void Callback_btnAbout() => Open(SceneNames.About);

    public void Callback_btnSetting()
    {
        Click();
        SettingLayer.Show();
    }

    protected override void Start()
    {
        AndroidController.updateBannerNow();
        ImageRedPoint.updateRedPoint();
        TextAchievementNum.updateAchievementNum();
        // Any other scene type opens on the selection layer, by the same slide as the start
        // button.
        if (GameManager.m_sceneType == GameManager.SceneType.scenetype01)
            SoundManager.bmgSourcePlay();
        else
            moveToLeft();
    }

    /// <summary>
    /// Moves by a distance, not to a place, so a slide left must be matched by one right: from 0 to
    /// -8 and back to 0.
    /// </summary>
    static Tween Slide(Node node, double by) => node.MoveBy((by, 0), 1);

    void SlideLayers(double by)
    {
        lockMenu();
        Slide(MainLayer, by);
        Slide(SelectLayer, by);
        // All three slides last 1 second, so the end of this one stands for all; a longer one
        // among them would outlast the lock.
        Slide(AchievementLayer, by).Then(unlockMenu);
    }

    Tween SlidePanel(Node panel, double by, PanelState state)
    {
        lockMenu();
        mPanelState = state;
        Slide(panel, by);
        Slide(m_ActorChongwu, by);
        // The list moves the same way as the panel: with Left it goes from 0 to -8 while the panel
        // comes from 8 to 0. The tween is returned so that a caller can add a step for the slide's
        // end.
        return Slide(PanelButtonChapter03, by).Then(unlockMenu);
    }

    void Open(string scene)
    {
        Click();
        World.LoadScene(scene);
    }

    void Click() => SoundManager.effect_btnSource();
}
