/*
 * Runs a level won by luring the lion aside with three balls and then tapping the cat. Begin links
 * drops and taps to handlers; each accepted ball goes through Lay, which advances m_zhituan,
 * brings the lion over and has Swat knock the ball away. The third ball also calls
 * LetTheCatComeDown, and a tap on the cat then leads through CatClicked to the hug and Clear.
 * Teasing or tapping the lion loses instead.
 */
namespace Quillmoor.Game;

/// <summary>Day 14: three paper balls, one after another, lure the lion out of the way.</summary>
public sealed class Day14Controller : LionDayScript
{
    const double BallY = -3.746502, LionY = -3.23645;
    const double OutOfTheWay = -7;

    LevelState m_zhituan;

    /// <summary>How many balls have been laid.</summary>
    public enum LevelState { zhituan00, zhituan01, zhituan02, zhituan03 }

    public required OBJshiziController m_shizi { get; init; }

    protected override void Begin()
    {
        OnDrop([Items.PaperBall1, Items.PaperBall2, Items.PaperBall3], "OBJempty", DropABall);
        OnDrop(Items.TeaserWand, "OBJshizi", TeaseTheLion, ends: true);
        LionRoarsAt(Notes.ShiziClicked, 14, 2, locks: true);
    }

    protected override void CatClicked()
    {
        // The busy test comes first, so a tap during the girl's walk returns without asking
        // BeginEnding for an ending.
        if (m_OActorGirl.IsBusy || !BeginEnding())
            return;
        Lock();
        WalkUpAndHug(m_OActorGirl, (-0.9, 0.6), 3, hugAt: (-0.7, 0.7)).Then(1, Clear);
    }

    void DropABall(Drop drop)
    {
        Log("要3个纸团，将狮子勾引出屏幕");
        drop.Item.Collider.Enabled = false;
        switch (m_zhituan)
        {
            case LevelState.zhituan00:
                Log("没有纸团，放第一个纸团");
                Lay(drop.Item, ballX: -1.545108, lionX: 1.8, fliesTo: (-30, 10));
                break;
            case LevelState.zhituan01:
                Log("没有纸团，放第二个纸团");
                Lay(drop.Item, ballX: -4.68, lionX: -1.5, fliesTo: (-30, 10));
                break;
            // The guarded case must stand above the plain zhituan02 case, or it could not be
            // reached. A third ball at x = -7 goes back and leaves the count at two; one at -7.5
            // is laid.
            case LevelState.zhituan02 when drop.Item.Position.X >= OutOfTheWay:
                SendBack(drop);
                break;
            case LevelState.zhituan02:
                Log("没有纸团，放第三个纸团");
                m_shizi.Node.Collider.Enabled = false;
                Lay(drop.Item, ballX: -12.5, lionX: -9.2, fliesTo: (-30, 2)).Then(0, LetTheCatComeDown);
                break;
        }
    }

    Sequence Lay(Node ball, double ballX, double lionX, Vec fliesTo)
    {
        // The count rises before any waiting, so another ball dropped during this animation is
        // already judged by the next state.
        m_zhituan++;
        ball.LocalPosition = (ballX, BallY);
        ball.RotateTo(45, 0.5);
        return After(0.25, () =>
        {
            m_shizi.Play_shizi_walk();
            // The lion stops a little over 3 units to the right of the ball: 1.8 against -1.545,
            // then -1.5 against -4.68, then -9.2 against -12.5.
            m_shizi.Node.MoveTo((lionX, LionY), 0.25).Then(() => Swat(ball, fliesTo));
        })
        .Then(1, m_shizi.Play_shizi_idle);
    }

    void Swat(Node ball, Vec fliesTo)
    {
        m_shizi.Play_shizi_walkhit();
        ball.MoveTo(fliesTo, 1).Delayed(0.2).Eased(Ease.InOutSine);
        ball.RotateTo(90, 1);
    }

    void LetTheCatComeDown()
    {
        m_OCat.Node.Position = Vec.Zero;
        m_OCat.play01();
    }

    void TeaseTheLion(Drop drop)
    {
        drop.Item.Destroy();
        // Without this, a tap on the lion during the four seconds before Lose could start the
        // roar's ending beside this one.
        StopObserving(Notes.ShiziClicked);
        Lock();
        After(0.01, () => m_OActorGirl.WalkTo((-2.1, -4.112627), 1))
            .Then(1, () => m_OActorGirl.TeaseAt((-1.873549, -4.112627)))
            .Then(0.5, m_shizi.Play_shizi_idle_angry)
            .Then(2.5, () => Lose(14, 1));
    }
}
