namespace Quillmoor.Scenes;

/// <summary>The scene of each day.</summary>
public static class Days
{
    public static IReadOnlyDictionary<string, Action<LevelStage>> All { get; } = new SortedDictionary<string, Action<LevelStage>>
    {
        ["01"] = Day01Scene.Build,
        ["02"] = Day02Scene.Build,
        ["03"] = Day03Scene.Build,
        ["04"] = Day04Scene.Build,
        ["08"] = Day08Scene.Build,
        ["09"] = Day09Scene.Build,
    };
}
