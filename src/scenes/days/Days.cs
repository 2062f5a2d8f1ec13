namespace Quillmoor.Scenes;

/// <summary>The scene of each day.</summary>
public static class Days
{
    public static IReadOnlyDictionary<string, Action<LevelStage>> All { get; } = new SortedDictionary<string, Action<LevelStage>>
    {
        ["01"] = Day01Scene.Build,
        ["02"] = Day02Scene.Build,
        ["03"] = Day03Scene.Build,
        ["13"] = Day13Scene.Build,
        ["19"] = Day19Scene.Build,
        ["20"] = Day20Scene.Build,
        ["12"] = Day12Scene.Build,
        ["16"] = Day16Scene.Build,
        ["05"] = Day05Scene.Build,
        ["06"] = Day06Scene.Build,
        ["10"] = Day10Scene.Build,
    };
}
