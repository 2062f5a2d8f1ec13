namespace Quillmoor.Game;

/// <summary>Day 1: the cat sits within reach, and a tap on it is all it takes. Items are only there to be tried.</summary>
public sealed class Day01Controller : LevelScript
{
    public required OBJGirlController m_OActorGirl { get; init; }

    protected override bool LocksEveryDrop => true;
    protected override bool WaitsForFirstDrag => true;

    protected override void Begin() { }

    protected override void SendBack(Drop drop) => After(0.05, () =>
    {
        HandToBar(drop.Item);
        Unlock();
    });

    protected override void CatClicked()
    {
        if (m_OActorGirl.IsBusy || !BeginEnding())
            return;
        Lock();
        WalkUpAndHug(m_OActorGirl, (12.83, -1.47), 3, hugAt: (15.47, -2.24)).Then(1, () =>
        {
            Clear();
            Unlock();
        });
    }
}
