/*
 * Shows the cat's hat, shuffles three hats by sliding them in pairs, then swaps the cat's hat with
 * the one that stood apart. Begin holds the lock until Shuffle has finished its exchanges, and
 * MaoziClicked judges the pick by node name.
 */
namespace Quillmoor.Game;

/// <summary>Day 13: a shell game with hats, at the end of which the cat slips under the one hat that never moved.</summary>
public sealed class Day13Controller : LevelScript
{
    /// <summary>The hat that stands apart.</summary>
    public required OBJmaoziController m_maozi00 { get; init; }

    /// <summary>The cat's hat.</summary>
    public required OBJmaoziController m_maozi01 { get; init; }
    public required OBJmaoziController m_maozi02 { get; init; }
    public required OBJmaoziController m_maozi03 { get; init; }

    /// <summary>Seconds from one exchange to the next; more than 0.1.</summary>
    public double changetime { get; init; } = 0.36;

    protected override void Begin()
    {
        Observe<OBJmaoziController>(Notes.MaoziClicked, MaoziClicked);
        OnDrop(Items.TeaserWand, "OBJCat", _ => { });
        Lock();
        After(1, m_maozi01.hitObjState).Then(1, m_maozi01.hitObjState).Then(0.5, Shuffle);
        CloseSideViews();
    }

    /// <summary>
    /// Calling the starting places A, B and C, the six exchanges leave hat 01 at C, 02 at A and 03
    /// at B. The last swap puts 00 at C and 01 in the place apart. Neither is in the sixth
    /// exchange, so 0.016 is wait enough.
    /// </summary>
    void Shuffle() =>
        After(changetime, () => Exchange(m_maozi01, m_maozi02))
            .Then(changetime, () => Exchange(m_maozi01, m_maozi03))
            .Then(changetime, () => Exchange(m_maozi02, m_maozi01))
            .Then(changetime, () => Exchange(m_maozi02, m_maozi03))
            .Then(changetime, () => Exchange(m_maozi03, m_maozi01))
            .Then(changetime, () => Exchange(m_maozi03, m_maozi02))
            .Then(0.016, () =>
            {
                (m_maozi00.Place, m_maozi01.Place) = (m_maozi01.Place, m_maozi00.Place);
                Unlock();
            });

    void Exchange(OBJmaoziController one, OBJmaoziController other)
    {
        var (here, there) = (one.Place, other.Place);
        Slide(one, there);
        Slide(other, here);
    }

    /// <summary>
    /// A slide of 0.36 - 0.1 = 0.26 ends before the next exchange reads the places.
    /// </summary>
    void Slide(OBJmaoziController hat, Vec to) =>
        hat.Node.Tween(() => hat.Place, place => hat.Place = place, to, changetime - 0.1).Eased(Ease.InOutSine);

    void MaoziClicked(OBJmaoziController hat)
    {
        Log(hat.Node.Name);
        if (!BeginEnding())
            return;
        Lock();
        // Winning depends on this exact node name, so renaming the node would make its hat lose.
        if (hat.Node.Name != "OBJmaozi01")
        {
            After(1, () => Lose(13, 1));
            return;
        }
        SoundManager.effect_CatHappy();
        After(1, Clear);
    }
}
