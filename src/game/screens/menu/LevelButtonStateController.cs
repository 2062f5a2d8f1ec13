namespace Quillmoor.Game;

/// <summary>A day's button, open or locked. A first tap selects the day and a second one enters it.</summary>
public sealed class LevelButtonStateController : GameComponent
{
    // Positions go to the world and back, which leaves them a rounding error apart.
    const double SamePlace = 1e-3;

    string m_sState = "";
    bool isSelected;

    /// <summary>The look of an open day.</summary>
    public required Node Text_blue { get; init; }

    /// <summary>The look of a locked day. Its label says which day this is.</summary>
    public required Node Text_gray { get; init; }

    /// <summary>The panel's cursor.</summary>
    public required Node m_Oyoubiao { get; init; }
    public required TipImageController ImageActor { get; init; }

    int Level => int.Parse(Text_gray.Label.Text);

    public void updateButtonState()
    {
        m_sState = DataManager.getLevelState(Level);
        if (m_sState is DataManager.strPass or DataManager.strNeedpass)
        {
            Text_blue.SetActive(m_sState == DataManager.strPass);
            Text_gray.SetActive(m_sState == DataManager.strNeedpass);
        }
        setImageAtMaxLevel(Level);
    }

    public void setImageAtMaxLevel(int level)
    {
        if (level != DataManager.getLevelMax())
            return;
        Select(level);
        m_Oyoubiao.MoveToFirst();
    }

    public void clickedCallBack()
    {
        Log($"clicked level is :{Level}");
        Log($"the this.transform.position pos is :{Node.Position}");
        if (m_sState == DataManager.strNeedpass)
            return;
        if (m_Oyoubiao.Position.DistanceTo(Node.Position) > SamePlace)
        {
            Select(Level);
            Node.MoveToLast();
            SoundManager.effect_btnSource();
        }
        else if (isSelected)
        {
            Enter(Level);
        }
    }

    protected override void Start() => updateButtonState();

    void Select(int level)
    {
        if (m_Oyoubiao.Parent != Node.Parent)
            m_Oyoubiao.SetParent(Node.Parent!);
        m_Oyoubiao.Position = Node.Position;
        isSelected = true;
        ImageActor.changeTheImage(level);
    }

    void Enter(int level)
    {
        SoundManager.effect_btnSource();
        World.Tweens.KillAll();
        GameManager.m_selectedLevel = level;
        if (level > DataManager.allLevel)
            return;
        GameManager.mSceneOfLast = GameManager.SceneOfLast.BackToWhichDayScene;
        if (StoryBefore(level) is { } story && !DataManager.HasSeenStory(story))
            GameManager.LoadStorySceneWithNum(story);
        else
            GameManager.GoToDayIntro();
    }

    static int? StoryBefore(int level) => level switch { 1 => 1, 21 => 2, _ => null };
}
