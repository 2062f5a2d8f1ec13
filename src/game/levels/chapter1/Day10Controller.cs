/*
 * Maps each drop straight to its result, keeping no state between drops. The teaser wand decides
 * the day: on the uncle it leads to Lose, on the cat to Clear. Handlers fetch controllers from
 * drop.Touched, so the target names in Begin must belong to nodes that carry them.
 */
namespace Quillmoor.Game;

/// <summary>Day 10: the way to the cat is on television, and the eyes under the bed are somebody else's.</summary>
public sealed class Day10Controller : LevelScript
{
    public required OBJGirlController m_OActorGirl { get; init; }

    protected override void Begin()
    {
        CloseLeftView();
        OnDrop(Items.Arrow, "OBJempty", LayTheArrow);
        OnDrop(Items.Remote, "OBJdianshiji", ChangeChannel);
        OnDrop(Items.TeaserWand, "OBJdashu", TeaseTheUncleOut, ends: true);
        OnDrop(Items.TeaserWand, "OBJCat", WakeTheCat, ends: true);
    }

    void ChangeChannel(Drop drop)
    {
        drop.Touched.Get<OBJdianshiController>().hitObjState();
        // Sending the remote back instead of destroying it lets the channel be changed again.
        SendBack(drop);
    }

    void TeaseTheUncleOut(Drop drop)
    {
        drop.Touched.Get<OBJdashuController>().playDashuchuangdixia();
        SoundManager.effect_manlaugh();
        drop.Item.Destroy();
        Lock();
        After(1.5, () => Lose(10, 1));
    }

    void WakeTheCat(Drop drop)
    {
        drop.Touched.Get<OBJCatController>().play01();
        drop.Item.Destroy();
        Lock();
        WalkUpAndHug(m_OActorGirl, (-16, -3), 2, hugAt: (-14.74, -3)).Then(1, Clear);
    }
}
