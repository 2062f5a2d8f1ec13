namespace Quillmoor.Scenes;

/// <summary>A hidden, modal dialog that pops in when shown. What it holds goes on its <see cref="Panel"/>.</summary>
public sealed class Dialog
{
    public const double Width = 9.6;
    public const double ButtonSpread = 2.05;

    public Dialog(Node parent, string name, string titleKey, Color ribbon, double height)
    {
        Root = parent.AddCover(name, Palette.Ink.WithAlpha(0.6)).Hidden();
        Panel = Root.AddPlate("scene", Vec.Zero, (Width, height), Palette.Cream);
        Top = height / 2;
        Panel.AddRibbon(titleKey, (0, Top + 0.15), ribbon);
        Root.Shown += () =>
        {
            Panel.Scale = Vec.One * 0.88;
            Panel.ScaleTo(Vec.One, 0.22).Eased(Ease.OutBack);
        };
    }

    public Node Root { get; }
    public Node Panel { get; }
    public double Top { get; }

    /// <summary>The height of the row of buttons at the foot.</summary>
    public double ButtonRow => -Top + 1.3;

    /// <summary>A label that has all the room between the ribbon and the buttons.</summary>
    public Label AddMessage() => Panel.AddLabel("Text", (0, 0.6), 0.5, (Width - 1.2, 2 * Top - 3.2));

    /// <summary>The quieter of two buttons, on the left.</summary>
    public Button AddLeftButton(string name, string textKey, Action? click, double? y = null) =>
        Panel.AddButton(name, textKey, (-ButtonSpread, y ?? ButtonRow), click, Palette.Steel);

    public Button AddRightButton(string name, string textKey, Action? click, double? y = null) =>
        Panel.AddButton(name, textKey, (ButtonSpread, y ?? ButtonRow), click);

    /// <summary>A round cross on the panel's corner.</summary>
    public Button AddCloseButton(Action? click, string name = "btnClose") =>
        Panel.AddIconButton(name, "ui/close", (Width / 2 - 0.2, Top - 0.2), click);

    /// <summary>The message box that every scene with messages has of its own.</summary>
    public static tipsLayerController AddMessageBox(Node parent)
    {
        var dialog = new Dialog(parent, "TipsLayer", "messageTitle", Palette.Orange, height: 6.6);
        var box = dialog.Root.Add(new tipsLayerController { m_TipsText = dialog.AddMessage() });
        dialog.Panel.AddButton("btnBack", "ok", (0, dialog.ButtonRow), box.callback_BtnBack);
        return box;
    }
}

/// <summary>A message from the program itself, which stays up across scene loads until it is read.</summary>
public static class Notice
{
    public static void Show(World world, string textKey) =>
        Dialog.AddMessageBox(world.Overlay).setTipsText(LocalizationManager.GetInstance.GetValue(textKey));
}
