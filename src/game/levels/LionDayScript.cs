namespace Quillmoor.Game;

/// <summary>What the days share on which a lion stands between the girl and her cat.</summary>
public abstract class LionDayScript : LevelScript
{
    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJCatController m_OCat { get; init; }

    /// <summary>The first time that the note is posted, the lion who sent it roars, and that is the end of the day.</summary>
    protected void LionRoarsAt(string note, int level, int story, bool locks) => Observe<OBJshiziController>(note, lion =>
    {
        if (!BeginEnding())
            return;
        Log(note);
        lion.Play_shizi_idle_angry();
        StopObserving(note);
        if (locks)
            Lock();
        After(2.5, () => Lose(level, story));
    });
}
