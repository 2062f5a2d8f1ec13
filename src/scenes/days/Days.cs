/*
 * Maps the name of each day to the method that furnishes its scene. Boot goes through the map once
 * per new world and registers each builder under SceneNames.Day of its name, and no room is built
 * until its scene is loaded. A new day needs an entry here whose key equals what the settings give
 * as its DayName.
 */
namespace Quillmoor.Scenes;

/// <summary>The scene of each day.</summary>
public static class Days
{
    /// <summary>
    /// Sorted by key, so the order of the lines below has no effect; the leading zeros put "02"
    /// before "10". Writing a key twice raises no error: the later line replaces the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<LevelStage>> All { get; } = new SortedDictionary<string, Action<LevelStage>>
    {
        ["01"] = Day01Scene.Build,
        ["02"] = Day02Scene.Build,
        ["03"] = Day03Scene.Build,
        ["07"] = Day07Scene.Build,
        ["11"] = Day11Scene.Build,
        ["17"] = Day17Scene.Build,
        ["13"] = Day13Scene.Build,
        ["19"] = Day19Scene.Build,
        ["20"] = Day20Scene.Build,
        ["27"] = Day27Scene.Build,
        ["38"] = Day38Scene.Build,
        ["38b"] = Day38bScene.Build,
        ["12"] = Day12Scene.Build,
        ["16"] = Day16Scene.Build,
        ["05"] = Day05Scene.Build,
        ["06"] = Day06Scene.Build,
        ["10"] = Day10Scene.Build,
        ["04"] = Day04Scene.Build,
        ["08"] = Day08Scene.Build,
        ["09"] = Day09Scene.Build,
        ["14"] = Day14Scene.Build,
        ["15"] = Day15Scene.Build,
        ["18"] = Day18Scene.Build,
        ["28"] = Day28Scene.Build,
        ["39"] = Day39Scene.Build,
        ["24"] = Day24Scene.Build,
        ["25"] = Day25Scene.Build,
        ["32"] = Day32Scene.Build,
        ["33"] = Day33Scene.Build,
        ["29"] = Day29Scene.Build,
        ["36"] = Day36Scene.Build,
        ["40"] = Day40Scene.Build,
        ["21"] = Day21Scene.Build,
        ["34"] = Day34Scene.Build,
        ["37"] = Day37Scene.Build,
        ["26"] = Day26Scene.Build,
        ["30"] = Day30Scene.Build,
        ["31"] = Day31Scene.Build,
        ["35"] = Day35Scene.Build,
    };
}
