/*
 * Plays a two-step solution: the paper ball must bring the cat down before the book can be given
 * to the girl. The steps are linked by the girl's mGameActorsState, which LureTheCatDown sets to
 * Pazhezhao and the book's condition tests. GameActorsState here is the girl's enum, not the
 * cat's. DashuClicked is the losing way out, and SitDownToRead runs on to Clear.
 */
using static Quillmoor.Game.OBJGirlController;

namespace Quillmoor.Game;

/// <summary>Day 5: a paper ball brings the cat down, and no cat can bear to be ignored for a book.</summary>
public sealed class Day05Controller : LevelScript
{
    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJCatController m_OCat { get; init; }

    protected override bool LocksEveryDrop => true;

    protected override void Begin()
    {
        CloseLeftView();
        Observe<OBJdashuController>(Notes.DashuClicked, DashuClicked);
        OnDrop(Items.PaperBall1, "OBJempty", LureTheCatDown);
        OnDrop(Items.Book, "OBJActorGirl", SitDownToRead, when: () => m_OActorGirl.mGameActorsState == GameActorsState.Pazhezhao,
            ends: true);
    }

    void DashuClicked(OBJdashuController uncle)
    {
        // Asked before anything changes, so a refused click leaves the uncle, the lock and the
        // observer as they were.
        if (!BeginEnding())
            return;
        Lock();
        Log("DashuClicked");
        uncle.playIceShow();
        StopObserving(Notes.DashuClicked);
        After(2.5, () => Lose(5, 1));
    }

    /// <summary>
    /// BatTheBall's last tweens start at 0.7 and take 0.1, so the wait of 0.8 lets them finish
    /// before the girl crouches and the scene unlocks.
    /// </summary>
    void LureTheCatDown(Drop drop) =>
        After(0.05, () => BatTheBall(drop.Item))
            .Then(0.8, () =>
            {
                m_OCat.catzhayanjing();
                m_OActorGirl.Node.Play("girlDun");
                m_OActorGirl.mGameActorsState = GameActorsState.Pazhezhao;
                Unlock();
            });

    void BatTheBall(Node ball)
    {
        Log("猫咪可以移动到对应的位置了");
        m_OCat.Node.Position = (-0.35, -1.07, 2);
        m_OCat.cathand();
        ball.Position = (-0.35, -1.75, 2);
        ball.MoveTo((-0.35, -1.95, 2), 0.1).Delayed(0.7).Eased(Ease.OutSine);
        // The ball turns twice: to 90 from 0.48 to 0.58, then to a random angle between 90 and 180
        // as it drops.
        ball.RotateTo(90, 0.1).Delayed(0.48).Eased(Ease.InOutSine);
        ball.RotateTo(World.Random.Between(90, 180), 0.1).Delayed(0.7).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// The drop is registered with ends: true, so this goes to Clear without calling BeginEnding.
    /// The cat's jump starts at 2, lasts 1 and is followed by catsitdown at 3; Clear comes at 5.
    /// </summary>
    void SitDownToRead(Drop drop)
    {
        Log("books");
        m_OActorGirl.Node.Position = (-2.874224, 0.8622674, 2);
        m_OActorGirl.girlReadBook();
        drop.Item.Destroy(after: 0.05);
        m_OCat.catzhayanjing();
        After(2, () =>
        {
            m_OCat.catJump02();
            m_OCat.Node.LocalMoveTo((-1.108862, 1.003258, 2), 1);
            m_OCat.Node.Scale = (-1, 1);
            m_OCat.Node.Order = 2;
        })
        .Then(1, () =>
        {
            m_OCat.catsitdown();
            m_OCat.OBJEffectSourcePlay();
            m_OCat.Node.MoveTo((-1, 1.003258, 2), 0.1).Yoyo(4).Delayed(0.1).Eased(Ease.OutSine);
        })
        .Then(2, Clear);
    }
}
