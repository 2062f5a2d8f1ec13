/*
 * Works out from the current scene, level and progress what can come next, then builds those
 * scenes one after another in a second world. ScenesAfter chooses, SetUp builds, and
 * AddWhatADayMayShow adds pictures that a day brings up only later. The second world has its own
 * copy of the store and its own random numbers, but shares content and settings with the running
 * game. The same World is handed out each time, so a caller must finish with it before asking for
 * the next.
 */
namespace Quillmoor.Scenes;

/// <summary>Sets up, in a world of its own, the scenes that may come next, so that their art can be made ahead of time.</summary>
public static class Rehearsal
{
    /// <summary>The rehearsals are set up one by one as they are enumerated, which may be done on any thread.</summary>
    public static IEnumerable<World> OfWhatMayFollow(World world)
    {
        // The running game is read and its store copied at the call itself; only SetUp waits for
        // the enumeration. Later changes of scene or level therefore don't alter the list.
        var game = world.Shared<GameManager>();
        var host = new Host { Content = world.Host.Content, Store = world.Host.Store.Copy(), Random = new Random(0) };
        var scenes = ScenesAfter(world.SceneName, game.m_selectedLevel, game.Settings, world.Shared<DataManager>());
        return SetUp(scenes, host, game.Settings, world.ScreenSize);
    }

    static (string Scene, int Level)[] ScenesAfter(string scene, int level, Settings settings, DataManager data)
    {
        level = Math.Clamp(level, 1, DataManager.allLevel);
        (string, int) Next(string name) => (name, level);
        (string, int) Intro(int day) => (SceneNames.DayIntro, Math.Min(day, DataManager.allLevel));
        (string, int)[] Unseen(int story, string name) => data.HasSeenStory(story) ? [] : [Next(name)];

        var menu = Next(SceneNames.Menu);
        // Order matters: scenes not named here fall to the last two arms, which go by level alone.
        // Level 7 gives the intros of 7 and 8 and the menu, while level 20 gives intro 20, Story2
        // and the menu.
        return scene switch
        {
            SceneNames.Logo => [.. Unseen(0, SceneNames.Help), menu],
            SceneNames.Menu =>
                [Intro(data.getLevelMax()), .. Unseen(1, SceneNames.Story1), Next(SceneNames.Comic), Next(SceneNames.About)],
            SceneNames.DayIntro => [Next(SceneNames.Day(settings.DayName(level))), menu],
            SceneNames.Story3 => [Next(SceneNames.About), menu],
            _ when level is 20 or 40 => [Intro(level), Next(level == 20 ? SceneNames.Story2 : SceneNames.Story3), menu],
            _ => [Intro(level), Intro(level + 1), menu],
        };
    }

    static IEnumerable<World> SetUp((string Scene, int Level)[] scenes, Host host, Settings settings, Vec screenSize)
    {
        var world = Boot.NewGame(host, settings, screenSize);
        foreach (var (scene, level) in scenes)
        {
            // The level must be set before the step, since all day intros share one scene name and
            // differ only in this number.
            world.Shared<GameManager>().m_selectedLevel = level;
            world.LoadScene(scene);
            world.Step();
            if (scene.StartsWith(SceneNames.Day("")))
                AddWhatADayMayShow(world, settings.DayName(level));
            yield return world;
        }
    }

    static void AddWhatADayMayShow(World world, string dayName)
    {
        // The hyphen ends the day's name, so day "38" doesn't pick up "cards/38b-1".
        var cards = world.Shared<GameLoseDataController>().allAchievePic.Where(card => card.StartsWith($"cards/{dayName}-"));
        foreach (var picture in cards.Concat(world.Host.Content.Pictures.NamesIn("ads")))
            world.Canvas.AddPicture(picture);
    }
}
