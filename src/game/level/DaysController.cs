namespace Quillmoor.Game;

/// <summary>The root of every level: turns dropped items into scene objects, answers earned hints and skips the day.</summary>
public sealed class DaysController : GameComponent
{
    public required ImageItemPackageController m_OimageitemPackageController { get; init; }
    public required tipsYNLayerController m_tipsYNLayer { get; init; }
    public required gameCameraController m_gameCamera { get; init; }

    /// <summary>An item has been dragged out of the bar in this scene.</summary>
    public bool initedFlag { get; private set; }

    int Level => GameManager.m_selectedLevel;

    public void GameLock() => m_gameCamera.GameLock();

    public void GameUnLock() => m_gameCamera.GameUnLock();

    // An arrow is put away by moving it off screen, because the view controller shows and hides it at every move.
    public void setLeftBtnDisable() => m_gameCamera.m_btnArrowleft.LocalPosition = CanvasUnits.ToStage((0, -800));

    public void setLeftBtnEnable() => m_gameCamera.m_btnArrowleft.LocalPosition = gameCameraController.LeftArrowPlace;

    public void setRightBtnDisable() => m_gameCamera.m_btnArrowright.LocalPosition = CanvasUnits.ToStage((0, 800));

    public void setRightBtnEnable() => m_gameCamera.m_btnArrowright.LocalPosition = gameCameraController.RightArrowPlace;

    /// <summary>Makes the scene object of an item; the caller places it.</summary>
    public Node addOBJByObjName(string name) =>
        FactoryItemsController.CreatOBJByName(Items.KeyOf(name)).CopyUnder(Node.Child("canPickedup"), Items.NewName(name, World));

    public void removeOBJByName(string name) => Node.FindChild(name)?.Destroy();

    /// <summary>From now on an item released over the scene is simply gone.</summary>
    public void StopTakingDrops() => StopObserving(Notes.DropIntoScene);

    /// <summary>The skip offer's OK.</summary>
    public void callback_btnOk()
    {
        DataManager.ClearLevel(Level);
        DataManager.setTipsState(Level, DataManager.Skipped);
        if (Level is 20 or 40)
        {
            GameManager.GoBackToSelection();
            return;
        }
        GameManager.m_selectedLevel++;
        GameManager.GoToDayIntro();
    }

    protected override void Start()
    {
        Observe<Node>(Notes.DropIntoScene, addOBJtoDayScene);
        Observe<Node>(Notes.DragBegan, OnBeginDragHandle);
        Observe<Node>(Notes.DropOnTrash, OnShowDropYESNOWindow);
        Observe(Notes.HintEarned, OnAdShowSuccessCallBack);
        Observe(Notes.AdRewardFailed, OnAdRewardFailedCallBack);
        Observe(Notes.AdClosed, OnAdCloseCallBack);
        m_gameCamera.m_skipLayer.btnOK.Clicked += callback_btnOk;
        Node.Add(new ResolutionRatioController());
    }

    void addOBJtoDayScene(Node icon)
    {
        var item = addOBJByObjName(icon.Name);
        item.Position = icon.Position;
        m_OimageitemPackageController.removerePosItem(icon.Name);
        After(0.05, () =>
        {
            if (!item.Exists || item.Get<OBJColliderEventHandle>().isStayed)
                return;

            // It is on its way back, so whatever walks into it in this very step must not count.
            item.Get<OBJColliderEventHandle>().isStayed = true;
            Log("无碰撞");
            Post(Notes.PickUp, item);
        });
    }

    void OnBeginDragHandle(Node icon)
    {
        initedFlag = true;
        m_OimageitemPackageController.rePosItemsByName(icon.Name);
    }

    void OnShowDropYESNOWindow(Node icon)
    {
        m_tipsYNLayer.setTipsText(Text("AreYouSureToRemoveItem"));
        m_tipsYNLayer.note = icon;
    }

    void OnAdShowSuccessCallBack()
    {
        var hintsLeft = DataManager.getTipsState(Level);
        if (hintsLeft == 0)
        {
            m_gameCamera.setSkipTipsText(Text("skipLevel"));
        }
        else if (hintsLeft > 0)
        {
            GameManager.GameTips(LocalizationManager.GetInstance.getTipsValueByLevel(GameManager.Settings.DayName(Level), hintsLeft));
            DataManager.UseATip(Level);
        }
    }

    void OnAdRewardFailedCallBack() => GameManager.GameTips($"OnAdRewardFailedCallBack Level is{Level}");

    void OnAdCloseCallBack() => GameManager.GameTips($"OnAdCloseCallBack Level is{Level}");
}
