/*
 * Keeps the entered digits in the button labels themselves, while a subclass supplies the code and
 * may add buttons. callback_btnItem advances one label, and callback_btnOk compares them all, then
 * either shows the wrong-code tip or hides the dialog and posts the success note.
 */
namespace Quillmoor.Game;

/// <summary>A dialog in which a code is entered. Each digit is a button that counts up, and keeps its number while hidden.</summary>
public abstract class CodeDialog(string successNote, string wrongTextKey) : GameComponent
{
    public required Node m_btnItem01 { get; init; }
    public required Node m_btnItem02 { get; init; }
    public required Node m_btnItem03 { get; init; }

    /// <summary>
    /// Code needs an entry for each button, in the same order, so a subclass that adds a button
    /// must lengthen both.
    /// </summary>
    protected virtual Node[] DigitButtons => [m_btnItem01, m_btnItem02, m_btnItem03];
    protected abstract IReadOnlyList<int> Code { get; }

    public void callback_btnItem(Node c_sender)
    {
        Log("callback_btnItem");
        if (DigitOn(c_sender) is not { } digit)
            return;
        // Wraps round after nine: 9 becomes (9 + 1) % 10 = 0.
        c_sender.Child("Text").Label.Text = $"{(digit + 1) % 10}";
        // Comes after the label has changed, because an override may judge the new digit by ear.
        soundtips(c_sender);
    }

    public void callback_btnOk()
    {
        if (DigitButtons.Any(button => DigitOn(button) is null))
            return;
        if (!validatedData())
        {
            GameManager.GameTips(Text(wrongTextKey));
            return;
        }
        Node.Hide();
        Post(successNote, this);
    }

    public void callback_m_btnQuit() => Node.Hide();

    public void callback_BtnBack()
    {
        SoundManager.effect_btnSource();
        Node.Hide();
    }

    /// <summary>
    /// The button must be one of DigitButtons, or the index is -1 and the lookup throws. A label
    /// that is not a number counts as wrong.
    /// </summary>
    public bool ShowsItsRightDigit(Node button) => DigitOn(button) == Code[Array.IndexOf(DigitButtons, button)];

    protected virtual void soundtips(Node c_sender) => SoundManager.effect_youxijiClicked();

    static int? DigitOn(Node button) => int.TryParse(button.Child("Text").Label.Text, out var digit) ? digit : null;

    bool validatedData()
    {
        var right = DigitButtons.All(ShowsItsRightDigit);
        if (right)
            Log("success unlocked");
        return right;
    }
}
