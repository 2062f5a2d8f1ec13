namespace Quillmoor.Game;

/// <summary>The gallery's picture and text for each bad ending; entry n is at position n - 1.</summary>
public sealed class GameLoseDataController : Manager
{
    public required IReadOnlyList<string> allAchievePic { get; init; }

    /// <summary>Entries whose text is not under the usual key, because their day has been swapped for another.</summary>
    public Dictionary<int, string> OtherTextKeys { get; } = [];

    /// <summary>The texts themselves, not their keys.</summary>
    public List<string> allAchieveKey { get; } = [];

    public bool isStoryNew(int index) => DataManager.getAchievementStateByIndex(index) == DataManager.m_sAchievementLocked;

    protected override void Start() => initAllAchieveKey();

    void initAllAchieveKey()
    {
        for (var entry = 1; entry <= allAchievePic.Count; entry++)
            allAchieveKey.Add(Text(OtherTextKeys.GetValueOrDefault(entry, $"AchieveInfo_{entry:000}")));
    }
}
