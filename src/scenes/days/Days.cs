namespace Quillmoor.Scenes;

/// <summary>The scene of each day.</summary>
public static class Days
{
    public static IReadOnlyDictionary<string, Action<LevelStage>> All { get; } = new SortedDictionary<string, Action<LevelStage>>
    {
        ["01"] = Day01Scene.Build,
        ["02"] = Day02Scene.Build,
        ["03"] = Day03Scene.Build,
        ["07"] = Day07Scene.Build,
        ["11"] = Day11Scene.Build,
        ["17"] = Day17Scene.Build,
    };
}
