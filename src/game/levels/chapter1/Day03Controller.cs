/*
 * Runs a puzzle in which the result of teasing the cat down depends on what was dropped before.
 * Begin ties each drop to a handler, and the handlers play timed chains that finish in Lose, Clear
 * or Unlock. isZhenTouReady carries the pillow's state from LayThePillow to the cat food's
 * condition and to Land, while the cat's mGameActorsState decides what a click on it does.
 */
using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Game;

/// <summary>Day 3: the cupboard is high, so the pillow goes down before the wand comes out.</summary>
public sealed class Day03Controller : LevelScript
{
    bool isZhenTouReady;

    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJdashuController m_ODashu { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required OBJDogController m_Odog { get; init; }

    /// <summary>
    /// LayThePillow and Land call Unlock with no Lock of their own, so they rely on the lock that
    /// this asks for at the drop.
    /// </summary>
    protected override bool LocksEveryDrop => true;

    protected override void Begin()
    {
        OnDrop(Items.Scissors, "OBJdashu", CutTheBoxOpen, ends: true);
        OnDrop(Items.TeaserWand, "OBJCat", TeaseTheCatDown);
        OnDrop(Items.Pillow, "OBJempty", LayThePillow);
        OnDrop(Items.CatFood, ["OBJempty", "OBJCat"], FeedTheDog, when: () => !isZhenTouReady, ends: true);
    }

    protected override void CatClicked()
    {
        // The state is tested before BeginEnding, so a click in any other state claims no ending.
        if (m_OCat.mGameActorsState == GameActorsState.ActorsStayOnGuizi && BeginEnding())
            JumpInVain();
        else if (m_OCat.mGameActorsState == GameActorsState.ActorReadyToWin && !m_OActorGirl.IsBusy && BeginEnding())
            HugTheCat();
    }

    void CutTheBoxOpen(Drop drop)
    {
        drop.Item.Destroy(after: 0.05);
        UncleJumpsOut(m_ODashu, 3, 4);
    }

    void LayThePillow(Drop drop)
    {
        // From here the cat food fails its condition, and Land takes the branch that can still be
        // won.
        isZhenTouReady = true;
        drop.FixAt((2.4, -2.8, 2));
        Unlock();
    }

    void FeedTheDog(Drop drop) => Gags.DogEatsTheFood(m_Odog, drop.Item, m_OCat).Then(1, () => Lose(3, 1));

    void TeaseTheCatDown(Drop drop)
    {
        // The collider stays off through the whole descent, and Land turns it back on only when
        // the pillow is down. Land itself runs after 0.01 + 3 + 2 + 1 = 6.01 seconds.
        m_OCat.Node.Collider.Enabled = false;
        drop.Item.Destroy();
        After(0.01, () => m_OActorGirl.WalkTo((0, -1.8), 3))
            .Then(3, () =>
            {
                m_OActorGirl.TeaseAt((0.15, -1.8));
                m_OCat.catStayedOnGuizi();
                m_OCat.Node.Position -= (0, 0.2);
            })
            .Then(2, () => m_OCat.JumpDownTo((2.4, -2.4)))
            .Then(1, Land);
    }

    void Land()
    {
        // Whether there is a pillow to land on is known only now.
        if (!isZhenTouReady)
        {
            if (!BeginEnding())
                return;
            m_OCat.catFailGuizi();
            After(1, () => Lose(3, 2));
            return;
        }
        After(1, () =>
        {
            m_OCat.mGameActorsState = GameActorsState.ActorReadyToWin;
            m_OCat.Node.Collider.Enabled = true;
            Unlock();
        });
    }

    void HugTheCat()
    {
        Lock();
        After(0.01, () => m_OActorGirl.CrouchFacingRightAt((2, -2.4))).Then(1, Clear);
    }

    void JumpInVain()
    {
        Lock();
        After(0.01, () => m_OActorGirl.WalkTo((2.9, -1), 3))
            .Then(3, () =>
            {
                m_OCat.catStayedOnGuizi();
                m_OActorGirl.Node.Play("girlJump");
                m_OActorGirl.Node.JumpTo((2.9, -1), height: 0.3, jumps: 3, 2.5);
            })
            .Then(3, () => Lose(3, 3));
    }
}
