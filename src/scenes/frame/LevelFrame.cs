/*
 * Builds the canvas of a level in one pass and then joins it to the controllers that run the
 * level. The order of the calls matters, since what is added later lies in front. The buttons come
 * first, then the dialogs, then the camera's controller that holds them, and at last
 * DaysController, which needs the bar, the trash question and that controller.
 */
namespace Quillmoor.Scenes;

/// <summary>What every level has on its canvas, from back to front: arrows, hint, bar, input blocker, pause and dialogs.</summary>
public sealed class LevelFrame
{
    /// <summary>
    /// The distance between slot centres. With the 1.5 below, which centres a row of four, the
    /// slots lie at -2.94, -0.98, 0.98 and 2.94.
    /// </summary>
    const double SlotPitch = 1.96;

    public LevelFrame(Node root)
    {
        var world = root.World;
        var canvas = world.Canvas;
        // Looked up at each click, because the buttons are made before the controller is added to
        // the camera.
        gameCameraController View() => world.Camera.Node.Get<gameCameraController>();

        BehindButtons = canvas.AddChild("BehindButtons");
        var left = canvas.AddIconButton("btnLeft", "ui/arrowLeft", gameCameraController.LeftArrowPlace,
            () => View().moveToLeftScene());
        var right = canvas.AddIconButton("btnRight", "ui/arrowRight", gameCameraController.RightArrowPlace,
            () => View().moveToRightScene());
        var hint = canvas.AddIconButton("btnHint", "ui/hint", (4.5, 8.6), () => View().callback_btnQuestionLayer_true());
        hint.Node.AddLabel("FreeHints", (0.48, 0.44), 0.32, (0.4, 0.5), Color.White).Node.Add(new NoticeLeftNumController());
        var bar = AddBarAndTrashCan(canvas.AddChild("GameMenu"));
        // Added after the arrows, hint and bar but before the pause button, so it covers those and
        // leaves pausing in front.
        var blocker = canvas.AddCover("InputBlocker").Hidden();
        PauseButton = canvas.AddIconButton("btnPause", "ui/pause", (-4.5, 8.6), () => View().callback_btnPauseLayer_true()).Node;

        OwnDialogs = canvas.AddChild("OwnDialogs");
        var trashQuestion = LevelDialogs.TrashQuestion(canvas);
        // Initializers run from top to bottom, so the order of these lines is also the stacking
        // order of the dialogs, with the message box in front. Lose must stay above m_imgWindow,
        // which takes the card it puts out.
        var view = world.Camera.Node.Add(new gameCameraController
        {
            m_btnArrowleft = left.Node,
            m_btnArrowright = right.Node,
            m_OBJBlock = blocker,
            m_OquestionLayer = LevelDialogs.HintOffer(canvas),
            m_OpauseLayer = LevelDialogs.Pause(canvas),
            m_OgameClearLayer = LevelDialogs.Clear(canvas),
            m_OgameLoseLayer = LevelDialogs.Lose(canvas, out var card),
            m_imgWindow = card,
            m_skipLayer = LevelDialogs.SkipOffer(canvas),
            m_OtipLayer = Dialog.AddMessageBox(canvas),
        });
        LoseCloseButton = view.m_OgameLoseLayer.Child("scene/btnClose");
        MessageBox = view.m_OtipLayer;

        root.Add(new DaysController { m_OimageitemPackageController = bar, m_tipsYNLayer = trashQuestion, m_gameCamera = view });
        root.AddChild("canPickedup");
    }

    /// <summary>For what lies over the scene but under the buttons and the bar, such as the dark.</summary>
    public Node BehindButtons { get; }

    /// <summary>For a day's own dialogs, which lie under the message box and the endings.</summary>
    public Node OwnDialogs { get; }

    public Node PauseButton { get; }
    public Node LoseCloseButton { get; }
    public tipsLayerController MessageBox { get; }

    static ImageItemPackageController AddBarAndTrashCan(Node menu)
    {
        var bar = menu.AddPicture("ui/itemBar", (-1.08, -7.2), "ImageItemPackage");
        bar.Add(new Widget(bar.Sprite.Picture.Bounds));
        for (var slot = 0; slot < ImageItemPackageController.Slots; slot++)
            bar.AddChild($"Slot{slot + 1}", ((slot - 1.5) * SlotPitch, 0)).Hide();

        var can = menu.AddPicture("ui/trashCan", (4.24, -7.3), "ImgLajitong");
        can.Add(new Widget(can.Sprite.Picture.Bounds));
        can.Add(new ImgLajitongController { mGameMenu = menu, mfflag = 1.15 });
        // Added last, when the slots are already children of the bar.
        return bar.Add(new ImageItemPackageController());
    }
}
