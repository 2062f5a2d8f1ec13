namespace Quillmoor.Game;

/// <summary>The frame of the days on which opening the window's right pane brings a balloon.</summary>
public abstract class WindowScript : ClinicScript
{
    public required OBJwindow27Controller m_OBJWindow { get; init; }

    /// <summary>A balloon sails by outside, just for the look of it.</summary>
    protected void LetBalloonFlyPast(Node balloon) => WhenThePaneOpens(() => After(3, () => Animate(balloon, "day34qiqiufly")));

    /// <summary>A balloon drifts in, and can be taken once it has come to rest.</summary>
    protected void LetBalloonFloatIn(Node balloon)
    {
        balloon.Collider.Enabled = false;
        WhenThePaneOpens(() => After(10, () => Animate(balloon, "qiqiupiao")).Then(3, () => balloon.Collider.Enabled = true));
    }

    protected static void Animate(Node node, string animation) => node.Get<KeyframeAnimator>().Play(animation);

    // The script hears of a tap before the window does, so it sees the state that the tap is about to end.
    void WhenThePaneOpens(Action act) => Observe(Notes.RightWindowClicked, () =>
    {
        if (m_OBJWindow.mWindowsRightState != OBJwindow27Controller.WindowState.windows_Glass)
            return;
        Log("触发触发");
        act();
    });
}
