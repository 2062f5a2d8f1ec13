/*
 * Turns a row of three equal cells into its prize. ThreeSameHandle receives the cell, and bomb,
 * uncle and dog each run to Lose. The cat takes two steps: BringTheCatDown walks it in and sets
 * ActorReadyToWin, and CatClicked then reaches Clear.
 */
using static Quillmoor.Game.LineItemController;
using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Game;

/// <summary>Day 12: the slot machine pays out whatever is lined up, and only one prize in four is the cat.</summary>
public sealed class Day12Controller : LevelScript
{
    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJdashuController m_ODashu { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required OBJDogController m_Odog { get; init; }
    public required Node m_maoliang { get; init; }
    public required OBJbombController m_bomb { get; init; }

    protected override void Begin()
    {
        Observe<LineItemController>(Notes.ThreeSame, ThreeSameHandle);
        CloseSideViews();
    }

    protected override void CatClicked()
    {
        if (m_OCat.mGameActorsState != GameActorsState.ActorReadyToWin || !BeginEnding())
            return;
        After(0.01, () =>
        {
            m_OActorGirl.CrouchAt((0.6189114, -3.14276));
            // Undoes whatever mirroring or size the girl's node had when she crouched.
            m_OActorGirl.Node.Scale = Vec.One;
        })
        .Then(1, Clear);
    }

    void ThreeSameHandle(LineItemController cell)
    {
        Log($"{cell.m_itemContent}");
        // The cat row skips BeginEnding because it does not end the day. Claiming the ending here
        // would leave none for CatClicked to claim.
        if (cell.m_itemContent != ItemContent.itemCat && !BeginEnding())
            return;
        Lock();
        switch (cell.m_itemContent)
        {
            case ItemContent.itemCat: BringTheCatDown(); break;
            case ItemContent.itemBomb: DropTheBomb(); break;
            case ItemContent.itemDashu: UncleJumpsOut(m_ODashu, 12, 2); break;
            case ItemContent.itemDog: Gags.DogEatsTheFood(m_Odog, m_maoliang, m_OCat).Then(1, () => Lose(12, 3)); break;
        }
    }

    void BringTheCatDown() =>
        After(0.05, () =>
        {
            m_OCat.catRun();
            m_OCat.Node.LocalMoveTo((0, -3.6), 2);
        })
        .Then(2, () =>
        {
            m_OCat.play01();
            // Set only when the 2 of running is over, so a click on the cat while it is still on
            // its way does nothing.
            m_OCat.mGameActorsState = GameActorsState.ActorReadyToWin;
            Unlock();
        });

    void DropTheBomb() => SetOffBomb(m_bomb, (0, -3.28, 2), delay: 0.05, fuse: 1).Then(1, () => Lose(12, 1));
}
