/*
 * Plays a fixed timeline of cat and girl animations, then returns to the menu. Start chains the
 * steps, and each delay counts from the step before, so with the default times they fall at 3, 4,
 * 8, 12, 15, 18 and 21 seconds, and the menu follows at 24. Some steps also use a waiting time as
 * the length of a move, so changing one shifts both. Calling skip kills the tweens and takes the
 * same exit early.
 */
namespace Quillmoor.Game;

/// <summary>The prologue: the cat runs off, and the girl looks for it everywhere.</summary>
public sealed class Day00Story : GameComponent
{
    public required Node mActorCat { get; init; }
    public required Node mActorGirl { get; init; }
    public required Node mActorBingXiang { get; init; }

    /// <summary>The cat food.</summary>
    public required Node mMaoLiang { get; init; }
    public required Node mWhereMyCat { get; init; }

    public double waitingtime01 { get; init; } = 3;
    public double waitingtime02 { get; init; } = 1;
    public double waitingtime03 { get; init; } = 2;
    public double waitingtime04 { get; init; } = 2;
    public double waitingtime05 { get; init; } = 4;
    public double waitingtime06 { get; init; } = 3;
    public double waitingtime07 { get; init; } = 3;
    public double waitingtime08 { get; init; } = 3;
    public double waitingtime09 { get; init; } = 3;

    public void skip()
    {
        SoundManager.effect_btnSource();
        World.Tweens.KillAll();
        GameManager.GoBackToMenu();
    }

    protected override void Start()
    {
        SoundManager.bmgSourcePlay();
        mActorCat.Play("catsleep");
        After(waitingtime01, CatJumpsDown)
            .Then(waitingtime02, CatRunsOff)
            .Then(waitingtime03 + waitingtime04, GirlBringsTheFood)
            .Then(waitingtime05, GirlSearchesTheFloor)
            .Then(waitingtime06, () => GirlAppears((-2.237729, 1.311486), "girlDun"))
            .Then(waitingtime07, GirlTriesTheFridge)
            .Then(waitingtime08, GirlGivesUp)
            .Then(waitingtime09, GameManager.GoBackToMenu);
    }

    void CatJumpsDown()
    {
        mActorCat.Play("catJump");
        mActorCat.MoveBy((-1, -3), 1).Eased(Ease.InOutSine);
        // The swing waits for the one-second jump to end. With waitingtime02 at 1, it begins just
        // as CatRunsOff starts the run.
        After(1, () =>
        {
            mActorCat.Rotation = -10;
            mActorCat.RotateTo(10, 0.5).Eased(Ease.InOutQuad).Yoyo();
        });
    }

    void CatRunsOff()
    {
        mActorCat.Play("catRun");
        mActorCat.MoveBy((10, 0), waitingtime03).Eased(Ease.InOutSine);
        // The cat turns round once the first run ends. The two runs take 2 + 2 seconds, the same
        // sum that Start waits before the girl enters, so the cat is done by then.
        After(waitingtime03, () =>
        {
            mActorCat.ScaleTo(mActorCat.Scale with { X = -1 }, 0.016);
            mActorCat.MoveBy((-15, -3), waitingtime04).Eased(Ease.InOutSine);
        });
    }

    void GirlBringsTheFood()
    {
        mActorGirl.Play("girlDuanZheMaoLiang");
        mActorGirl.MoveBy((-10, 0), waitingtime05).Eased(Ease.InOutSine);
    }

    void GirlSearchesTheFloor()
    {
        mMaoLiang.Show();
        // Her walk lasts as long as the wait before this step, so it may still be alive here; left
        // running, it would pull her off the position set next.
        World.Tweens.KillAllOf(mActorGirl);
        GirlAppears((-1.984739, -1.789651), "girlPazhezhao");
    }

    void GirlTriesTheFridge()
    {
        GirlAppears((1.638718, 0.6983397), "girlKaibingxiang");
        mActorBingXiang.Play("opengate");
    }

    void GirlGivesUp()
    {
        mWhereMyCat.Show();
        mActorGirl.Scale = Vec.One * 0.9;
        GirlAppears((-0.2021523, -1.700136), "girlMeizhaodao");
    }

    void GirlAppears(Vec at, string clip)
    {
        mActorGirl.Position = at;
        mActorGirl.Play(clip);
    }
}
