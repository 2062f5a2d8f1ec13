/*
 * Builds a playable World in a fixed order: scene builders are registered by name, the shared
 * managers are hung under the persistent node, and the logo scene is loaded last. Scenes and
 * adverts later look the managers up by type through the world, so a manager left out here is
 * missing for all of them. Nothing is kept between calls, and Rehearsal uses the same NewGame to
 * make its second world.
 */
namespace Quillmoor.Scenes;

/// <summary>Puts a game together: its managers and all its scenes.</summary>
public static class Boot
{
    /// <summary>What the first scene shows, which a window can start reading while it opens.</summary>
    public const string FirstPicture = "screens/zentrave";

    /// <summary>The first scene's paper, which a window can show as soon as it is open.</summary>
    public static readonly Color FirstPaper = Palette.Cream;

    /// <summary>A world whose first step brings up the logo.</summary>
    public static World NewGame(Host host, Settings settings, Vec screenSize)
    {
        var world = new World(host, screenSize);
        foreach (var (name, build) in Screens.All)
            world.Scenes[name] = build;
        // A day's builder wants a LevelStage and not a World, so each is wrapped to get a new
        // stage whenever its scene is built.
        foreach (var (name, build) in Days.All)
            world.Scenes[SceneNames.Day(name)] = w => build(new LevelStage(w));

        var managers = world.Persistent;
        managers.AddChild("Analytics").Add(new DataAnalysisController());
        // The lists of names are filled here and start at index 0, so level 1 is entry 0. The day
        // names come from the settings as they are at this moment.
        managers.AddChild("GameManager").Add(new GameManager
        {
            Settings = settings,
            m_list_sSceneName =
                [.. Enumerable.Range(1, DataManager.allLevel).Select(level => SceneNames.Day(settings.DayName(level)))],
            m_list_sStorySceneName = [SceneNames.Story1, SceneNames.Story2, SceneNames.Story3],
        });
        managers.AddChild("Gallery").Add(Gallery(settings));
        managers.AddChild("DataManager").Add(new DataManager());
        managers.AddChild("ItemFactory").Add(ItemTemplates.Factory(host.Content.Pictures));
        AddSounds(managers.AddChild("SoundManager"));

        // Both components must sit on this one node: HouseAdvertising finds the AdDemoComponent
        // through the node of the AndroidController.
        var advertising = managers.AddChild("Advertising");
        advertising.Add(new AndroidController());
        advertising.Add(new AdDemoComponent(new HouseAdvertising(world)));

        world.LoadScene(SceneNames.Logo);
        return world;
    }

    static GameLoseDataController Gallery(Settings settings)
    {
        var endings = AchieveAndLoseManager.GetInstance;
        // Cards follow the order of their entry numbers, not of their keys. Padding to four
        // characters turns "1-2" into "01-2" and leaves "38-1" alone, which gives the two-digit
        // day names that Rehearsal searches for.
        var cards = endings.Keys.OrderBy(endings.EntryOf).Select(ending => $"cards/{ending.PadLeft(4, '0')}").ToList();
        var gallery = new GameLoseDataController { allAchievePic = cards };
        if (settings.BowlOnDay38)
        {
            var entry = endings.EntryOf("38-1");
            // Entries count from 1 and the list from 0, hence the subtraction. An entry of 7 would
            // change cards[6] and get the text key "AchieveInfo_007b".
            cards[entry - 1] = "cards/38b-1";
            gallery.OtherTextKeys[entry] = $"AchieveInfo_{entry:000}b";
        }
        return gallery;
    }

    /// <summary>
    /// The initializer runs before Add, so the sounds are on the node by the time the manager joins
    /// it.
    /// </summary>
    static void AddSounds(Node node) => node.Add(new SoundManager
    {
        bmgSource = node.AddSound("theme"),
        btnSource = node.AddSound("click"),
        effctmanlaugh = node.AddSound("laugh"),
        effctSmokeCat = node.AddSound("smoke"),
        effectYouxijiClicked = node.AddSound("tick"),
        effectYouxijiYaoGan = node.AddSound("lever"),
        effectYouxijiBtn = node.AddSound("clunk"),
        effectYouxijiMeiZhongJiang = node.AddSound("reelsMatch"),
        effectYouxijiZhongJiang = node.AddSound("jackpot"),
        effectBomb = node.AddSound("bomb"),
        effectCatHappy = node.AddSound("catHappy"),
        effectLieFeng = node.AddSound("crack"),
        effectGameClear = node.AddSound("clear"),
        effectGameLose = node.AddSound("lose"),
        effectLogo = node.AddSound("logo"),
        effectEnd = node.AddSound("ending"),
        effectcheer = node.AddSound("cheer"),
    });
}
