/*
 * Plays the menu and the screens around it through scripted routes, then asserts on the session
 * each route leaves behind. Open starts a route directly on a named scene, while tests that depend
 * on earlier play run the days first or hand one MemoryStore to two sessions. Routes carry their
 * own expect steps, so a test can fail inside Run before its asserts are reached. The test of the
 * drifting print uses no route: it builds a few nodes by hand and steps the world once.
 */
namespace Quillmoor.Tests;

/// <summary>What routes cannot say about the menu and the screens around it.</summary>
public class MenuTests
{
    [Fact]
    public void ASecondStartGoesStraightToTheMenuWithItsProgress()
    {
        // Both sessions get this one store and share nothing else here, so the progress the second
        // shows must have come through it.
        var save = new MemoryStore();
        new StepRunner().Start(new Session(store: save)).Run("""
            tap btnSkip; tap btnStart; tap btnChapter1; tap btnDay01; tap btnSkip; expect day 1; tap OBJCat; expect clear
            tap btnNext; expect day 2; tap Imageitem06Jiandao; drag Imageitem06Jiandao OBJdashu; expect lose 2-1
            """);

        var second = new StepRunner().Start(new Session(store: save)).Run("wait 2.1");

        Assert.Equal(SceneNames.Menu, second.Session.World.SceneName);
        // The list is compared whole and in order, so one further sound on the way to the menu,
        // such as a click, fails the test.
        Assert.Equal(["logo", "theme"], second.Session.Sounds);
        Assert.Contains("user-level 1", second.Session.Analytics);
        Assert.Equal("1", second.Session.One("TextAchievementNum").Label.Text);
        second.Run("expect shown ImageRedPoint; tap btnStart; tap btnChapter1");
        Assert.Equal("days/02", second.Session.One("PanelButtonChapter01").Child("DayPicture").Sprite.Picture.Name);
        second.Run("tap btnDay02; expect day 2");
    }

    [Fact]
    public void SlidingAboutLeavesEverythingWhereItBegan()
    {
        var menu = Open(SceneNames.Menu);
        string[] names =
        [
            "MainLayer", "SelectLayer", "AchievementLayer", "PanelButtonChapter01", "PanelButtonChapter02", "PanelButtonChapter03",
            "Pet",
        ];
        var before = names.ToDictionary(name => name, name => menu.Session.One(name).Position);

        // Three rounds let a small error left by one slide add up until the comparison to six
        // decimals catches it.
        for (var round = 0; round < 3; round++)
        {
            menu.Run("""
                tap btnStart; tap btnChapter1; tap btnTop 2; tap btnStart; tap btnChapter2; tap btnTop 2
                tap btnGallery; tap btnGalleryTop; wait 1
                """);
        }

        Assert.All(names, name => Assert.Equal(0, menu.Session.One(name).Position.DistanceTo(before[name]), precision: 6));
    }

    [Fact]
    public void TheSliderSetsTheMusicsVolumeForTheRestOfTheRun()
    {
        var menu = Open(SceneNames.Menu).Run("tap btnSettings; wait 0.5; tap Slider");
        var music = menu.Session.World.Shared<SoundManager>().bmgSource;
        Assert.Equal(0.5, music.Volume, precision: 2);

        // The drag runs from the middle to x -3, which must bring the slider to 0; leaving the
        // settings and opening another screen then shows that the value outlasts them.
        menu.Run("press 0 -0.8; move -3 -0.8; release; tap btnBack; tap btnAbout; tap btnTop");

        Assert.Equal(0, music.Volume);
        Assert.Equal(0, menu.Session.One("Slider").Get<Slider>().Value);
    }

    [Fact]
    public void TheGalleryScrollsWithoutOpeningACardAndALockedCardStaysLocked()
    {
        var menu = Open(SceneNames.Menu).Run("tap btnGallery; wait 1.1; press 0 0; move 0 1; move 0 2; release");
        // The pointer travels only from 0 to 2, yet the offset must pass 3, so the list has to
        // move further than the pointer did.
        Assert.True(menu.Session.One("ScrollList").Get<ScrollList>().Offset > 3);
        Assert.False(menu.Session.One("DetailAchievementLayer").IsActive);

        menu.Run("tap btnCard78");

        Assert.True(menu.Session.One("DetailAchievementLayer").Child("scene/Card/Lock").IsActive);
        // A node without a sprite yields null, which is not equal to true, so only nodes that
        // really have a picture are judged.
        Assert.DoesNotContain(menu.Session.World.AllNodes, node => node.Find<Sprite>()?.Picture.Name.StartsWith("cards/") == true);
        Assert.Equal(DataManager.m_sAchievementLocked, menu.Session.Data.getAchievementStateByIndex(78));
    }

    [Theory]
    [InlineData(20, "expect scene 00_OpenSceneSpine02; expect scene 01_MenuScene; expect shown btnChapter2")]
    [InlineData(40, "tap btnSkip; expect scene 00_TheAboutUsScene; tap btnEpilogue; expect scene 00_EpilogueScene")]
    public void TheStoryAfterAChapterLeadsOn(int lastDay, string then)
    {
        var runner = new StepRunner().Run("day 1; tap OBJCat; expect clear");
        // Overwriting the selected level after clearing day 1 makes btnNext act as if day 20 or 40
        // had just been won, which spares playing up to it.
        runner.Session.Game.m_selectedLevel = lastDay;

        runner.Run($"tap btnNext; {then}");
    }

    [Fact]
    public void TheStoreButtonsComeWithAStorePageAndOnlyFeedbackOpensIt()
    {
        var page = new Uri("https://example.org/quillmoor");
        var comic = Open(SceneNames.Comic, new Settings { StorePage = page });
        // Sounds made while the scene opened are dropped, so the two clicks compared below belong
        // to the two taps.
        comic.Session.Sounds.Clear();

        comic.Run("tap btnRate; tap btnFeedback");

        Assert.Equal([page], comic.Session.WebPages);
        Assert.Equal(["click", "click"], comic.Session.Sounds);
    }

    [Fact]
    public void TheIntroOfADayPastTheLastNeverLeaves()
    {
        var runner = new StepRunner().Run("day 1");
        // The stored levels end at 40, so 41 is the first number without a day; the intro must
        // show it and still be there after five seconds.
        runner.Session.Game.m_selectedLevel = 41;
        runner.Session.Game.GoToDayIntro();

        runner.Run($"wait 5; expect text 41; expect scene {SceneNames.DayIntro}");
    }

    /// <summary>
    /// The moving rows fit a step of -2 on both axes: x goes from -749 to -751 and wraps to 750, y
    /// from -898 to -900 and wraps to 900, while the other axis just goes from 0 to -2.
    /// </summary>
    [Theory]
    [InlineData(false, -749, 0, 750, -2)]
    [InlineData(false, 0, -898, -2, 900)]
    [InlineData(true, -749, 0, -749, 0)]
    public void APrintWrapsRoundUnlessItWasMadeToStandStill(bool stopped, double x, double y, double nextX, double nextY)
    {
        var world = new Session().World;
        var pattern = world.Scene.AddChild("Factory").AddChild("Pattern");
        var factory = pattern.Parent!.Add(new CawFactoryController { aCawPrint = pattern, stopFlag = stopped });
        var print = pattern.AddChild("Row").AddChild("Print", (x, y)).Add(new aCawController()).Node;
        // The flag is turned over only once the print has been added, so the rows hold only if the
        // print goes by the value it met then and not by the present one.
        factory.stopFlag = !stopped;

        world.Step();

        Assert.Equal(new Vec(nextX, nextY), print.LocalPosition);
    }

    /// <summary>
    /// Loads the scene directly and steps the session once before the runner takes over, so that a
    /// route's first command already meets the named scene.
    /// </summary>
    static StepRunner Open(string scene, Settings? settings = null)
    {
        var session = new Session(settings: settings);
        session.World.LoadScene(scene);
        session.Step();
        return new StepRunner().Start(session);
    }
}
