namespace Quillmoor.Game;

/// <summary>Day 19: every costume on the uncle is a bad ending, but one of them can be closed, and takes a battery.</summary>
public sealed class Day19Controller : LevelScript
{
    public enum DashuState { DashuCloth00, DashuCloth01, DashuCloth02, DashuCloth03 }

    /// <summary>The uncle goes up along this x, and the cat comes down it.</summary>
    public const double FlightLine = -2.388634;

    DashuState m_dashuState;

    public required OBJGirlController m_OActorGirl { get; init; }
    public required Node m_ODashu { get; init; }
    public required OBJCatController m_OCat { get; init; }

    /// <summary>The glow of the charged suit.</summary>
    public required Node m_faguang { get; init; }

    /// <summary>The beam under the flying uncle.</summary>
    public required Node m_guangshu { get; init; }
    public required Node m_BtnClose { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.Costume1, "OBJdashu", PutOnTheTutu, ends: true);
        OnDrop(Items.Costume2, "OBJdashu", PutOnTheRocketSuit, ends: true);
        OnDrop(Items.Costume3, "OBJdashu", PutOnTheChickenSuit, ends: true);
        OnDrop(Items.Battery1, "OBJdashu", LiftOff, when: () => m_dashuState == DashuState.DashuCloth02);
    }

    protected override void CatClicked()
    {
        var hugging = m_OActorGirl.IsBusy;
        if (!hugging && !BeginEnding())
            return;
        m_OCat.catsitdown();
        SoundManager.effect_CatHappy();
        if (hugging)
            return;
        Lock();
        WalkUpAndHug(m_OActorGirl, (-3.018744, -2.573685), 2, hugAt: (-3.018744, -2.373685)).Then(1, Clear);
    }

    void PutOnTheTutu(Drop drop)
    {
        Lock();
        Dress(drop, DashuState.DashuCloth01, "cloth01").Then(0.5, () => LoseForGood(3));
    }

    void PutOnTheChickenSuit(Drop drop) => Dress(drop, DashuState.DashuCloth03, "cloth03").Then(0.5, () => LoseForGood(1));

    void PutOnTheRocketSuit(Drop drop) =>
        Dress(drop, DashuState.DashuCloth02, "cloth02", m_BtnClose.Show).Then(0.5, () =>
        {
            Lose(19, 2);
            Unlock();
        });

    /// <summary>The costume goes on in a puff of smoke; what comes with it is there as soon as he shows it.</summary>
    Sequence Dress(Drop drop, DashuState state, string clip, Action? withIt = null)
    {
        m_dashuState = state;
        drop.Item.Destroy();
        return UncleSmoke.Puff(m_ODashu, then: () =>
        {
            withIt?.Invoke();
            m_ODashu.Play(clip);
        });
    }

    void LoseForGood(int story)
    {
        m_BtnClose.Hide();
        Lose(19, story);
    }

    void LiftOff(Drop drop)
    {
        drop.Item.Destroy();
        Lock();
        After(0.1, m_faguang.Show)
            .Then(0.51, () =>
            {
                m_guangshu.ScaleTo(m_guangshu.Scale with { X = 1 }, 0.5);
                m_ODashu.MoveTo((FlightLine, 15), 1.5).Eased(Ease.InSine);
            })
            .Then(2.51, () => m_OCat.Node.MoveTo((FlightLine, -3), 1.5).Eased(Ease.OutSine))
            .Then(2.5, Unlock);
    }
}
