/*
 * Plays the closing scene on two separate clocks. Begin chains the cover, the two runs and the
 * farewell, while Update counts the days on the label from 1 to 201, whatever the chain is doing.
 * CatRuns and GirlRuns start together but share no signal, so their delays must agree for the
 * meeting to look right.
 */
namespace Quillmoor.Game;

/// <summary>The epilogue: the days fly by, and the cat runs into the girl's arms of its own accord.</summary>
public sealed class DayEnd : LevelScript
{
    const double rateTime = 0.2, RoundingError = 1e-9;
    const int LastDay = 201;

    double nowTime;
    int _day = 1;

    public required Node m_OActorGirl { get; init; }
    public required Node m_OCat { get; init; }

    /// <summary>The picture that covers the scene at first.</summary>
    public required Node m_MenuScene { get; init; }
    public required tipsLayerController m_tipsLayer { get; init; }
    public required Button btnOk { get; init; }

    /// <summary>The day counter.</summary>
    public required Label m_dayTips { get; init; }

    public void OnClick() => GameManager.GoBackToSelection();

    protected override void Begin()
    {
        SoundManager.stopbmgSourcePlay();
        SoundManager.effect_End();
        m_dayTips.Text = $"{_day}";
        After(3, m_MenuScene.Hide)
            .Then(0.01, () =>
            {
                CatRuns();
                GirlRuns();
            })
            .Then(7, SayGoodbye);
    }

    protected override void Update()
    {
        nowTime += World.StepTime;
        // Step times added up in floating point can land a hair below 0.2; without the allowance,
        // that day would come one step late.
        if (nowTime < rateTime - RoundingError)
            return;
        nowTime = 0;
        // 200 increases at 0.2 seconds each bring the count to 201 after about 40 seconds, and
        // there it stays.
        if (_day >= LastDay)
            return;
        m_dayTips.Text = $"{++_day}";
        Log(m_dayTips.Text);
    }

    static void Go(Node actor, string clip, Vec to, double seconds)
    {
        actor.Play(clip);
        actor.MoveTo(to, seconds).Eased(Ease.InOutSine);
    }

    void CatRuns() =>
        After(0.01, () => Go(m_OCat, "catRun", (-2.5, -4.94001), 3))
            .Then(3, () => Go(m_OCat, "catJump02", (-0.7516382, -3.535079), 0.8));

    void GirlRuns() =>
        After(0.01, () => Go(m_OActorGirl, "girlDuanZheMaoLiang", (0, -3.59), 3))
            .Then(3, () => m_OActorGirl.Play("girlDun"))
            .Then(0.8, () =>
            {
                // This falls 0.01 + 3 + 0.8 seconds after the start, just as the cat's jump in
                // CatRuns ends; a longer jump there would be cut short.
                m_OCat.Destroy();
                (m_OActorGirl.Position, m_OActorGirl.Scale) = ((0, -1.3), Vec.One);
                m_OActorGirl.Play("girlWinGame");
            });

    void SayGoodbye()
    {
        Tell("dayendthe_end");
        m_tipsLayer.isOverWrite = true;
        btnOk.Clicked += OnClick;
    }
}
