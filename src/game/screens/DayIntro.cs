namespace Quillmoor.Game;

/// <summary>Fills the intro with the number and the picture of the day that is about to begin.</summary>
public sealed class WhichDayStartController : GameComponent
{
    public required Label m_whichday { get; init; }
    public TipImageController? m_tipsImage { get; init; }

    public void setDay() => m_whichday.Text = $"{GameManager.m_selectedLevel}";

    protected override void Start()
    {
        SoundManager.bmgSourcePlay();
        setDay();
        AndroidController.updateBannerNow();
        m_tipsImage?.changeTheImage(GameManager.m_selectedLevel);
    }
}

/// <summary>Leaves the intro for its day.</summary>
public sealed class imgMengbanController : GameComponent
{
    public const double Seconds = 3;

    protected override void Start() => After(Seconds, () =>
    {
        if (GameManager.m_selectedLevel <= DataManager.allLevel)
            GameManager.LoadSceneWithNum(GameManager.m_selectedLevel);
    });
}
