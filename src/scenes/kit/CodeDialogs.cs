/*
 * Lays out dialogs in which the player sets digits to open something, and ties them to the
 * controllers that check the code. A public layout calls Layout for the panel and its digits,
 * makes a controller that holds those digits, and passes it to Bind, which joins the clicks and
 * puts it on the dialog's root. The two safes also go through AddExits for a second row of
 * buttons. The safe with the stethoscope adds a visible sign for each digit on top of that.
 */
namespace Quillmoor.Scenes;

/// <summary>The layouts of the four code dialogs. Each starts hidden, with every digit on 0.</summary>
public static class CodeDialogs
{
    /// <summary>
    /// Three digits lie at -2.05, 0 and 2.05 on a plate 6.75 wide; four lie at ±1.025 and ±3.075 on
    /// one 8.8 wide.
    /// </summary>
    const double DigitPitch = 2.05;

    /// <summary>A safe's wheels with a random code, a stethoscope that shows once it is in use, and a slider for the music.</summary>
    public static bombLayerController ListeningWheels(this LevelStage stage)
    {
        var (dialog, digits) = Layout(stage, "BombLayer", "safeTitle", "ui/codeWheel", count: 3, height: 11.4);
        dialog.Panel.AddText("safeMusic", (0, -0.2), 0.44, (8.4, 0.8), Palette.Brown);
        // Back and OK get a row of their own here, because AddExits puts its buttons by
        // dialog.ButtonRow.
        var wheels = AddExits(dialog, Bind(dialog, digits, new bombLayerController
        {
            m_btnItem01 = digits[0],
            m_btnItem02 = digits[1],
            m_btnItem03 = digits[2],
            mSlider = dialog.Panel.AddVolumeSlider((0, -1.1), 6),
        }, buttonRow: -2.6));

        var stethoscope = dialog.Panel.AddPicture($"items/{Items.Stethoscope}", (-4, 1.5), "Listening").Turned(-12).Hidden();
        // Checked anew whenever the dialog shows, since the stethoscope may come into use long
        // after the layout is built.
        dialog.Root.Shown += () => stethoscope.SetActive(wheels.isTingzhengqiReady);
        // Must come after Bind, which makes the digits clickable: ShowTheClunk looks up their
        // Button.
        foreach (var digit in digits)
            ShowTheClunk(digit, wheels, stethoscope);
        return wheels;
    }

    /// <summary>A safe's wheels with a code of the day's own.</summary>
    public static baoxianguiLayerController SafeWheels(this LevelStage stage, int first, int second, int third)
    {
        var (dialog, digits) = Layout(stage, "BaoxianguiLayer", "safeTitle", "ui/codeWheel", count: 3, height: 9.8);
        return AddExits(dialog, Bind(dialog, digits, new baoxianguiLayerController
        {
            m_btnItem01 = digits[0],
            m_btnItem02 = digits[1],
            m_btnItem03 = digits[2],
            m_item01 = first,
            m_item02 = second,
            m_item03 = third,
        }, buttonRow: -1.8));
    }

    /// <summary>
    /// The code goes in through the constructor, and with no second row of exits, back and OK take
    /// the dialog's usual row.
    /// </summary>
    public static NumberLayerController InputBoxPad(this LevelStage stage, int first, int second, int third)
    {
        var (dialog, digits) = Layout(stage, "NumberLayer", "inputBoxTitle", "ui/codeKey", count: 3, height: 8);
        return Bind(dialog, digits, new NumberLayerController(first, second, third)
        {
            m_btnItem01 = digits[0],
            m_btnItem02 = digits[1],
            m_btnItem03 = digits[2],
        }, dialog.ButtonRow);
    }

    public static NumberqukuanjiLayerController CashMachinePad(this LevelStage stage, int first, int second, int third, int fourth)
    {
        var (dialog, digits) = Layout(stage, "QukuanjiLayer", "cashMachineTitle", "ui/codeKey", count: 4, height: 8);
        return Bind(dialog, digits, new NumberqukuanjiLayerController(first, second, third, fourth)
        {
            m_btnItem01 = digits[0],
            m_btnItem02 = digits[1],
            m_btnItem03 = digits[2],
            m_btnItem04 = digits[3],
        }, dialog.ButtonRow);
    }

    /// <summary>Repeats the clue that the dialog covers: pins a round badge under each of three digits, and has it filled.</summary>
    public static void AddBadges<T>(this CodeDialog code, IEnumerable<T> clues, Action<Node, T> fill)
    {
        // Zip stops at the shorter side: two clues give two badges, and a fourth clue is ignored.
        foreach (var (digit, clue) in new[] { code.m_btnItem01, code.m_btnItem02, code.m_btnItem03 }.Zip(clues))
        {
            var at = digit.LocalPosition + (0, -1.6);
            // The badge hangs on the digit's parent, the lock plate, so it stays still while the
            // digit plays its step. Layout puts the digits on that plate, so the parent is there.
            fill(digit.Parent!.AddPlate("Badge", at, (1.2, 1.2), Palette.Mint, shadow: 0), clue);
        }
    }

    /// <summary>What the stethoscope hears can be seen too, so that the safe can be cracked without sound.</summary>
    static void ShowTheClunk(Node digit, bombLayerController wheels, Node stethoscope)
    {
        var burst = digit.AddPicture("ui/clunk", (0, -1.15), "Clunk").Scaled(0.76).Hidden();
        burst.AddText("safeClunk", Vec.Zero, 0.5, (1.8, 0.8));
        digit.Get<Button>().Clicked += () =>
        {
            // Decided again at every click, so the burst goes away as soon as the wheel is turned
            // past its right digit, and never shows without the stethoscope.
            burst.SetActive(wheels.isTingzhengqiReady && wheels.ShowsItsRightDigit(digit));
            if (!burst.ActiveSelf)
                return;
            burst.Play("burst");
            stethoscope.Play("jolt");
        };
    }

    static (Dialog Dialog, Node[] Digits) Layout(
        LevelStage stage, string name, string titleKey, string picture, int count, double height)
    {
        // On OwnDialogs, so the message box and the endings can come up in front of it.
        var dialog = new Dialog(stage.Frame.OwnDialogs, name, titleKey, Palette.Blue, height);
        dialog.Panel.AddText("codeHowTo", (0, dialog.Top - 1.45), 0.44, (8.4, 0.8), Palette.Brown);
        var plate = dialog.Panel.AddPlate("Lock", (0, dialog.Top - 3.65), (count * DigitPitch + 0.6, 3.2), Palette.Blue, radius: 0.5);
        var digits = new Node[count];
        for (var i = 0; i < count; i++)
        {
            // Centres the row for any count, and names the digits from one with two places: index
            // 0 becomes btnItem01.
            digits[i] = plate.AddPicture(picture, ((i - (count - 1) / 2.0) * DigitPitch, 0), $"btnItem{i + 1:00}");
            digits[i].AddLabel("Text", Vec.Zero, 1.25, (1.6, 2)).Text = "0";
        }
        return (dialog, digits);
    }

    /// <summary>
    /// Returns the controller in its own type, so a caller can go on to use members that CodeDialog
    /// lacks. Each pass of the loop has its own digit, so a handler keeps to the one it was made
    /// for.
    /// </summary>
    static T Bind<T>(Dialog dialog, Node[] digits, T code, double buttonRow) where T : CodeDialog
    {
        foreach (var digit in digits)
            digit.Clickable(() => code.callback_btnItem(digit)).Clicked += () => digit.Play("step");
        dialog.AddCloseButton(code.callback_m_btnQuit, "btnQuit");
        dialog.AddLeftButton("btnBack", "back", code.callback_BtnBack, buttonRow);
        dialog.AddRightButton("btnOk", "ok", code.callback_btnOk, buttonRow);
        return dialog.Root.Add(code);
    }

    /// <summary>
    /// Sits just below dialog.ButtonRow and a little smaller, so whoever calls this must have given
    /// Bind another row.
    /// </summary>
    static T AddExits<T>(Dialog dialog, T wheels) where T : CodeWheels
    {
        void Add(string name, string textKey, double x, Action click) =>
            dialog.Panel.AddButton(name, textKey, (x, dialog.ButtonRow - 0.1), click, Palette.Mint).Node.Scaled(0.92);

        Add("btnStage", "stage", -Dialog.ButtonSpread, wheels.callback_btnStage);
        Add("btnReplay", "replay", Dialog.ButtonSpread, wheels.callback_btnReplay);
        return wheels;
    }
}
