/*
 * Ends the day when the freed cat is tapped, or loses it when the safe is struck with the hammer.
 * The stethoscope only sets a flag on m_bombLayer, the same object that Begin hands to
 * OpenSafeWith, so listening and opening share that state.
 */
namespace Quillmoor.Game;

/// <summary>Day 16: the cat is shut in the safe, whose code can be heard through the stethoscope.</summary>
public sealed class Day16Controller : SafeLevelScript
{
    public required OBJCatController m_OCat { get; init; }
    public required bombLayerController m_bombLayer { get; init; }
    public required Node m_policeman { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.Stethoscope, "OBJBaoxiangui", ListenAtTheDoor);
        OnDrop(Items.Hammer, "OBJBaoxiangui", TryForce, ends: true);
        OpenSafeWith(m_bombLayer);
        CloseLeftView();
    }

    protected override void CatClicked()
    {
        if (!BeginEnding())
            return;
        // Comes after the BeginEnding test, so a refused tap leaves the cat's collider in place.
        m_OCat.Node.Remove<Collider>();
        Lock();
        After(0.1, () =>
        {
            SoundManager.effect_CatHappy();
            m_OCat.catsitdown();
        })
        .Then(2, Clear);
    }

    void ListenAtTheDoor(Drop drop)
    {
        drop.Item.Destroy();
        m_bombLayer.isTingzhengqiReady = true;
    }

    void TryForce(Drop drop)
    {
        drop.Touched.Remove<Collider>();
        Lock();
        Gags.SwingHammer(drop.Item, (-1.889669, -0.69, 2)).Then(() =>
        {
            drop.Item.Destroy(after: 0.5);
            m_policeman.MoveTo((2, 0, 2), 0.5);
        });
        // Counts from the drop and not from the end of the hammer's swing, so Lose comes at 1.5 s
        // however far the policeman has got.
        After(1.5, () => Lose(16, 1));
    }
}
