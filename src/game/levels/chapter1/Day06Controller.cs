/*
 * Guides the cat down a slide in stages. Turning the pipes until PipesLineUp holds lets the board
 * be laid, LayTheBoard enables the cat's collider, and SendTheCatDown plays the descent that
 * finishes in Land. The pillow is laid independently, and bflagZhentou tells Land whether the cat
 * survives the fall to be clicked, or the day is lost. BeginEnding guards each route to Lose or
 * Clear.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Game.OBJguandaoController;

namespace Quillmoor.Game;

/// <summary>Day 6: the pipes make a slide, the board leads to it, and the pillow had better be at the bottom.</summary>
public sealed class Day06Controller : LevelScript
{
    bool bflagZhentou;

    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required OBJguandaoController m_GuanDao01 { get; init; }
    public required OBJguandaoController m_GuanDao02 { get; init; }
    public required OBJguandaoController m_GuanDao03 { get; init; }
    public required OBJguandaoController m_GuanDao04 { get; init; }

    // The first piece is a cross and fits every way; the fourth is straight and fits two.
    bool PipesLineUp => m_GuanDao02.mGuanDaoState == GuanDaoState.guandao_04
        && m_GuanDao03.mGuanDaoState == GuanDaoState.guandao_04
        && m_GuanDao04.mGuanDaoState is GuanDaoState.guandao_02 or GuanDaoState.guandao_04;

    protected override void Begin()
    {
        CloseLeftView();
        Observe<OBJdashuController>(Notes.DashuClicked, DashuClicked);
        OnDrop(Items.Arrow, "OBJempty", LayTheArrow);
        OnDrop(Items.Board, ["OBJguandao01", "OBJguandao02", "OBJguandao03"], LayTheBoard, when: () => PipesLineUp);
        OnDrop(Items.TeaserWand, "OBJCat", SendTheCatDown);
        OnDrop(Items.Pillow, "OBJempty02", LayThePillow);
    }

    protected override void CatClicked()
    {
        // Until Land sets ActorReadyToWin, a click stops at the first test and claims no ending.
        if (m_OCat.mGameActorsState != GameActorsState.ActorReadyToWin || !BeginEnding())
            return;
        m_OCat.catsitdown();
        m_OCat.OBJEffectSourcePlay();
        Lock();
        After(0.01, () => m_OActorGirl.WalkTo((1, -1), 2))
            .Then(2, () => m_OActorGirl.CrouchFacingRightAt((2.829531, -1.349261, 2)))
            .Then(1, Clear);
    }

    void DashuClicked(OBJdashuController uncle)
    {
        if (!BeginEnding())
            return;
        Log("DashuClicked");
        StopObserving(Notes.DashuClicked);
        UncleJumpsOut(uncle, 6, 1);
    }

    void LayTheBoard(Drop drop)
    {
        Log("即将过关");
        var board = drop.Item;
        (board.Position, board.Scale, board.Order) = ((0.6438785, 6.215473, 2), Vec.One, 1);
        board.Remove<OBJCanPickUpActorController>();
        board.Collider.Enabled = false;
        // These are the three pieces that PipesLineUp reads, marked as locked once the board rests
        // on them.
        m_GuanDao02.isLocked = m_GuanDao03.isLocked = m_GuanDao04.isLocked = true;
        m_OCat.Node.Collider.Enabled = true;
        m_GuanDao01.Node.Collider.Enabled = false;
    }

    void LayThePillow(Drop drop)
    {
        drop.Item.Order = 1;
        drop.Item.Collider.Enabled = drop.Touched.Collider.Enabled = false;
        drop.Item.LocalMoveTo((3.38, -1.21, 2), 0.05);
        // Set at once, without waiting for the 0.05 move, so a cat landing in that moment already
        // counts as caught.
        bflagZhentou = true;
    }

    void SendTheCatDown(Drop drop)
    {
        var cat = m_OCat.Node;
        drop.Item.Destroy();
        Log("Ready to win");
        m_OCat.catJumpDownGuizi();
        cat.Scale = (-0.9, 0.9);
        cat.LocalMoveTo((1.49, 4.13, 0.02), 1.75);
        // Held for the whole descent and released by Land only when the pillow is there.
        Lock();
        // The first leg takes 1.75 of this 2.5 wait. The cat is then placed at the top of the
        // second leg, which takes 0.75, so Land runs 3.25 after the drop.
        After(2.5, () =>
        {
            (cat.LocalPosition, cat.Scale) = ((3.445816, 1.937772, 0.02), (-0.9, 0.9));
            cat.LocalMoveTo((3.38, -1.11, 0.02), 0.75);
        })
        .Then(0.75, Land);
    }

    void Land()
    {
        // Whether there is a pillow to land on is known only now.
        if (!bflagZhentou)
        {
            // If BeginEnding refuses, the fall is not shown and no second result follows.
            if (!BeginEnding())
                return;
            m_OCat.catFailGuizi();
            m_OCat.Node.Children[0].Show();
            After(1, () => Lose(6, 2));
            return;
        }
        m_OCat.Node.Scale = (0.9, 0.9);
        m_OCat.Node.Collider.Enabled = true;
        m_OCat.catJumpDownGuizi();
        m_OCat.mGameActorsState = GameActorsState.ActorReadyToWin;
        Unlock();
    }
}
