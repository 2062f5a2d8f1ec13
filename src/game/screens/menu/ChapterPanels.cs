namespace Quillmoor.Game;

/// <summary>A panel of day buttons, which marks the days that were skipped.</summary>
public abstract class ChapterPanel(int firstLevel) : GameComponent
{
    public int FirstLevel => firstLevel;

    /// <summary>In the order of their days. Each one's third child is its mark.</summary>
    public List<Node> mBtnList { get; } = [];

    public void updateRedPoint()
    {
        var hints = DataManager.getTipsList();
        foreach (var (i, button) in mBtnList.Index())
            button.Children[2].SetActive(hints[firstLevel - 1 + i].v_tips == DataManager.Skipped);
    }

    protected override void Start() => updateRedPoint();
}

/// <summary>Days 1 to 20.</summary>
public sealed class chapter01PanelController() : ChapterPanel(1);

/// <summary>Days 21 to 40.</summary>
public sealed class chapter02PanelController() : ChapterPanel(21);

/// <summary>For a third chapter's panel; until there is one, it marks days 21 to 40.</summary>
public sealed class chapter03PanelController() : ChapterPanel(21);

/// <summary>For a panel of days in the help; it marks days 21 to 40.</summary>
public sealed class HelpPanelController() : ChapterPanel(21);
