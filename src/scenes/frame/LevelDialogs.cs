/*
 * Builds a level's standard dialogs on its canvas and wires their buttons to the controllers that
 * act on them. A layout method makes a Dialog, adds a controller to its root, fills the panel, and
 * passes the controller's methods to the buttons as click handlers. LevelFrame calls the layouts
 * once while it builds the canvas. Where it keeps a dialog as a node it gets the root, and where
 * it needs the controller itself it gets that instead.
 */
namespace Quillmoor.Scenes;

/// <summary>The layouts of the dialogs that every level has.</summary>
static class LevelDialogs
{
    /// <summary>
    /// The controller goes on the root before the buttons are made, because they take its methods
    /// as their handlers.
    /// </summary>
    public static Node Clear(Node canvas)
    {
        var dialog = new Dialog(canvas, "GameClearLayer", "clearTitle", Palette.Teal, height: 11.6);
        var clear = dialog.Root.Add(new GameClearLayerController());
        dialog.Panel.AddPicture("ui/glory", (0, 1.85));
        dialog.Panel.AddPicture("cast/girl", (0, 1.75), "GirlWinGame").Playing("girlWinGame");
        dialog.Panel.AddButton("btnNext", "next", (0, -2.6), clear.callback_btnNext, width: 7.8);
        dialog.AddLeftButton("btnStage", "stage", clear.clickedcallback_BtnStage);
        // Placed by hand at ButtonSpread on the stage button's row, so that it can be given a
        // colour.
        dialog.Panel.AddButton("btnReplay", "replay", (Dialog.ButtonSpread, dialog.ButtonRow), clear.callback_btnReplay,
            Palette.Steel);
        return dialog.Root;
    }

    // The card carries no way on to the next day: players took it for a retry and left the day they meant to play
    // again. For its first seconds it shows only the mishap, as the clear card shows only the win.
    public static Node Lose(Node canvas, out configImgWindowController window)
    {
        var dialog = new Dialog(canvas, "GameLoseLayer", "loseTitle", Palette.Red, height: 11.6);
        var lose = dialog.Root.Add(new GameLoseLayerController());
        var panel = dialog.Panel;
        // This component sits on the panel and not on the root that is returned, so it goes out
        // separately. LevelFrame hands both to the camera's controller.
        window = panel.Add(new configImgWindowController
        {
            mImage = panel.AddCard("Card", (0, 1.7)).Node.Turned(2).Sprite,
            mNewImage = panel.AddNewBadge("NewBadge", (-3.3, 4.3)),
            mText = panel.AddLabel("Text", (0, -2.4), 0.46, (8.4, 1.9)),
        });
        dialog.AddLeftButton("btnStage", "stage", lose.clickedcallback_BtnStage);
        dialog.AddRightButton("btnReplay", "replay", lose.callback_btnReplay);
        // Wired but hidden: LevelFrame looks it up by the path "scene/btnClose" and offers it as
        // LoseCloseButton, so a level can reveal it.
        dialog.AddCloseButton(lose.clickedcallback_BtnClose).Node.Hide();
        return dialog.Root;
    }

    public static Node Pause(Node canvas)
    {
        var dialog = new Dialog(canvas, "PauseLayer", "pauseTitle", Palette.Blue, height: 10);
        var panel = dialog.Panel;
        panel.AddPicture("cast/cat", (-1.9, 2.6)).Scaled(1.1).Playing("catsleep");
        panel.AddText("day", (2, 3.2), 0.56, (3, 1), Palette.Brown);
        var pause = dialog.Root.Add(new pauseLayerController
        {
            m_Day = panel.AddLabel("Day", (2, 2.05), 1.5, (3, 2.1)),
            m_TipsText = panel.AddLabel("Text", (0, 0.1), 0.46, (8.4, 1.4)),
        });
        // Only the tips are filled here; the day label is handed over empty.
        pause.m_TipsText.Text = Text("pauseText");
        panel.AddButton("btnOk", "resume", (0, -1.8), pause.callback_btnOk, width: 7.8);
        dialog.AddLeftButton("btnStage", "stage", pause.callback_btnStage);
        panel.AddButton("btnReplay", "replay", (Dialog.ButtonSpread, dialog.ButtonRow), pause.callback_btnReplay, Palette.Steel);
        return dialog.Root;
    }

    public static Node HintOffer(Node canvas)
    {
        var dialog = new Dialog(canvas, "QuestionLayer", "hintTitle", Palette.Orange, height: 6.6);
        var text = dialog.AddMessage();
        text.Text = Text("hintOffer");
        // Both buttons start without a handler, since the controller needs the yes button in its
        // own initializer. The handlers are joined below, once it exists.
        var no = dialog.AddLeftButton("btnNo", "no", null);
        var yes = dialog.AddRightButton("btnYes", "yes", null);

        // Hidden until the controller, which gets it as m_mengban2, shows it. It reaches from y -3
        // to 2.4 and is added after the message and the buttons, so it lies over them.
        var cover = dialog.Panel.AddPlate("Mengban2", (0, -0.3), (9, 5.4), Palette.Mint, radius: 0.4, shadow: 0).Hidden();
        cover.Add(new Widget(cover.Sprite.Picture.Bounds));
        cover.AddLabel("Text2", Vec.Zero, 0.5, (8, 4)).Node.Add(new TextCountNum());

        var offer = dialog.Root.Add(new questionLayerController { m_TipsText = text, m_btnYes = yes, m_mengban2 = cover });
        yes.Clicked += offer.callback_btnYes;
        no.Clicked += offer.callback_btnNo;
        return dialog.Root;
    }

    /// <summary>
    /// The component gets the two buttons themselves, with no handler joined here, and an empty
    /// message label.
    /// </summary>
    public static skipLayer SkipOffer(Node canvas)
    {
        var dialog = new Dialog(canvas, "SkipLayer", "skipTitle", Palette.Orange, height: 6.6);
        return dialog.Root.Add(new skipLayer
        {
            m_TipsText = dialog.AddMessage(),
            btnNo = dialog.AddLeftButton("btnNo", "no", null),
            btnOK = dialog.AddRightButton("btnOk", "skip", null),
        });
    }

    /// <summary>
    /// Returns the controller, since DaysController keeps this question, not the camera's
    /// controller. The message is left empty here.
    /// </summary>
    public static tipsYNLayerController TrashQuestion(Node canvas)
    {
        var dialog = new Dialog(canvas, "TipsYNLayer", "trashTitle", Palette.Blue, height: 6);
        var question = dialog.Root.Add(new tipsYNLayerController { m_TipsText = dialog.AddMessage() });
        dialog.AddLeftButton("btnNo", "no", question.callback_BtnNO);
        dialog.AddRightButton("btnYes", "yes", question.callback_BtnYES);
        return question;
    }

    // For labels that a script may fill anew: a LocalizationText would write over that when the dialog first shows.
    static string Text(string key) => LocalizationManager.GetInstance.GetValue(key);
}
