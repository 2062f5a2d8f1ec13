/*
 * Runs the day from two drop rules and the tap on the cat. The wand brings the cat down and sets
 * it to ActorReadyToWin, after which a tap can win; the scissors on the uncle lose the day. Each
 * contact locks the input beforehand, so a rule that lets play go on must unlock it.
 */
using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Game;

/// <summary>Day 2: wait for the cat, tease it down with the wand, and leave the uncle's box alone.</summary>
public sealed class Day02Controller : LevelScript
{
    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJdashuController m_ODashu { get; init; }
    public required OBJCatController m_OCat { get; init; }

    protected override bool LocksEveryDrop => true;
    protected override bool WaitsForFirstDrag => true;

    protected override void Begin()
    {
        OnDrop(Items.Scissors, "OBJdashu", CutTheBoxOpen, ends: true);
        OnDrop(Items.TeaserWand, "OBJCat", TeaseTheCatDown);
        CloseLeftView();

        m_OCat.Node.Hide();
        After(5, m_OCat.Node.Show);
    }

    protected override void CatClicked()
    {
        // BeginEnding comes last because it commits the day to this ending; a tap that the first
        // two tests reject must not reach it.
        if (m_OCat.mGameActorsState == GameActorsState.ActorsZhayanjing || m_OActorGirl.IsBusy || !BeginEnding())
            return;
        After(0.01, () => m_OActorGirl.CrouchFacingRightAt((2, -2.4))).Then(1, Clear);
    }

    void CutTheBoxOpen(Drop drop)
    {
        drop.Item.Destroy(after: 0.05);
        UncleJumpsOut(m_ODashu, 2, 1);
    }

    void TeaseTheCatDown(Drop drop)
    {
        drop.Item.Destroy(after: 0.05);
        After(0.01, () => m_OActorGirl.WalkTo((0, -1.8), 3))
            .Then(3, () =>
            {
                m_OActorGirl.TeaseAt((0.15, -1.8));
                // The move starts 0.5 s into the teasing, together with the jump below, and the
                // input is released only when the cat has landed.
                m_OCat.Node.LocalMoveTo((2.4, -2.4), 0.5).Delayed(0.5).Then(Unlock);
            })
            .Then(0.5, () =>
            {
                m_OCat.catJumpDownGuizi();
                m_OCat.mGameActorsState = GameActorsState.ActorReadyToWin;
            });
    }
}
