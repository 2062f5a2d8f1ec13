/*
 * Closes itself, or leaves the level through LevelExits and then reports a start or a failure to
 * Analytics, if there is one.
 */
namespace Quillmoor.Game;

/// <summary>The pause dialog. The level runs on beneath it.</summary>
public sealed class pauseLayerController : TextDialog
{
    public required Label m_Day { get; init; }

    string Level => $"{GameManager.m_selectedLevel}";

    public void setDayText(string text) => m_Day.Text = text;

    public void callback_BtnBack() => Node.Hide();

    public void callback_btnOk() => Node.Hide();

    public void callback_btnReplay()
    {
        LevelExits.Replay(World);
        Analytics?.StartLevel(Level);
    }

    public void callback_btnStage()
    {
        LevelExits.Stage(World);
        Analytics?.FailLevel(Level);
    }

    /// <summary>
    /// Shows the plain number, so day 7 reads "7", not the "07" of DayName.
    /// </summary>
    protected override void Start() => setDayText(Level);
}
