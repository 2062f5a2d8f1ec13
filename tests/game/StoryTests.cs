/*
 * Plays the help, the stories, the prologue and the epilogue, and checks when each ends and which
 * scene follows. Open starts a session, swaps the menu scenes for stubs that add their names to a
 * list, and then loads the scene under test. The tests advance the game's clock or tap, and look
 * at that list before and after, since it goes on filling once Open has returned it. The tests of
 * the captions and of the demonstration leave the list aside and watch the scene's own nodes.
 */
using static Quillmoor.Game.GameManager;

namespace Quillmoor.Tests;

/// <summary>The help, the stories, the prologue and the epilogue: when they end, and where they lead.</summary>
public class StoryTests
{
    [Theory]
    [InlineData(SceneNames.Help, 0, SceneOfLast.BackToManhuaScene, SceneNames.Menu, false)]
    [InlineData(SceneNames.Story1, 1, SceneOfLast.BackToWhichDayScene, SceneNames.DayIntro, false)]
    [InlineData(SceneNames.Story1, 1, SceneOfLast.BackToManhuaScene, SceneNames.Comic, false)]
    [InlineData(SceneNames.Story2, 2, SceneOfLast.BackToMainScene, SceneNames.Menu, true)]
    [InlineData(SceneNames.Story3, 3, SceneOfLast.BackToMainScene, SceneNames.About, false)]
    [InlineData(SceneNames.Story3, 3, (SceneOfLast)7, SceneNames.Comic, false)]
    public void AStoryIsSeenAtOnceAndLeavesOnceByTimeOrBySkip(string scene, int story, SceneOfLast from, string next, bool toSelection)
    {
        // Each row is played three times in a new session: to its end, skipped after 1 second, and
        // skipped at 14, which the check on the length keeps ahead of the earliest end at 15.
        foreach (var skipAt in new double?[] { null, 1, 14 })
        {
            var (runner, loaded) = Open(scene);
            var session = runner.Session;
            // Set when the scene is already open, so the expected destination shows that the value
            // is read later, on leaving.
            session.Game.mSceneOfLast = from;
            Assert.Equal([story], Enumerable.Range(0, 4).Where(session.Data.HasSeenStory));

            var length = session.One<TimedScene>().waittime;
            Assert.InRange(length, 15, 25);
            // Without a skip the clock stops 0.1 seconds short of the end, and the next wait of
            // 0.2 carries it just past.
            session.Wait(skipAt ?? length - 0.1);
            Assert.Empty(loaded);
            runner.Run(skipAt is null ? "wait 0.2" : "tap btnSkip");
            Assert.Equal([next], loaded);

            // One more full length outlasts the timer of a skipped scene; if it still ran, a
            // second name would turn up in the list.
            session.Wait(length);
            Assert.Equal([next], loaded);
            Assert.Equal(toSelection, session.Game.m_sceneType == SceneType.scenetype02);
        }
    }

    [Fact]
    public void EveryCaptionHasItsText()
    {
        foreach (var scene in new[] { SceneNames.Help, SceneNames.Story1, SceneNames.Story2, SceneNames.Story3, SceneNames.Prologue })
        {
            var session = Open(scene).Runner.Session;
            var caption = session.World.Canvas.Child("Caption/Text").Label;
            // Samples the caption each half second until its label no longer exists. An empty
            // caption fails, and so does a single word, as neither has a space.
            for (session.Wait(0.5); caption.Exists; session.Wait(0.5))
                Assert.Contains(' ', caption.Text);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.8)]
    [InlineData(4)]
    [InlineData(6.5)]
    public void TheDemonstrationRestartsCleanAndTidiesUp(double restartAt)
    {
        var session = Open(SceneNames.Help).Runner.Session;
        // Ends the tweens running since the scene opened, so that they do not mix with those of
        // the calls below.
        session.World.Tweens.KillAll();
        var demo = session.One<HelpLayerImgDoumaobangController>();
        // The waits add up, so the checks fall 0.7, 2, 5, 7.5 and 8.3 seconds after the second
        // playHelp. The restarts cut the first run at different stages: 1 and 1.8 come before the
        // second of these marks, 4 before the third and 6.5 before the fourth. A tween left over
        // from the first run would pull a figure off its place.
        void Expect(double after, Node wandAt, Node handAt, bool fridgeOpen)
        {
            session.Wait(after);
            Assert.Equal(0, demo.Node.Position.DistanceTo(wandAt.Position), 3);
            Assert.Equal(0, demo.imgHand.Position.DistanceTo(handAt.Position), 3);
            Assert.Equal(fridgeOpen, demo.imgBingXiang.img02.ActiveSelf);
        }

        demo.playHelp();
        session.Wait(restartAt);
        demo.playHelp();
        Expect(0.7, demo.tempPos, demo.handPos2, fridgeOpen: false);
        Expect(1.3, demo.tempPos, demo.tempBingxiangPos, fridgeOpen: true);
        Expect(3, demo.catPos, demo.handPos1, fridgeOpen: true);
        Expect(2.5, demo.lajitongPos, demo.handPos1, fridgeOpen: true);
        Expect(0.8, demo.tempPos, demo.handPos2, fridgeOpen: false);
        Assert.False(demo.Node.ActiveSelf);
    }

    [Fact]
    public void ThePrologueTakes24Seconds()
    {
        var (runner, loaded) = Open(SceneNames.Prologue);
        runner.Run("wait 23.9");
        Assert.Empty(loaded);
        runner.Run("wait 0.2");
        Assert.Equal([SceneNames.Menu], loaded);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(41)]
    public void TheEpilogueCountsTo201AndOnlyItsOkLeaves(int level)
    {
        var (runner, loaded) = Open(SceneNames.Epilogue, level);
        var session = runner.Session;
        var ending = session.One<DayEnd>();
        Assert.Equal("1", ending.m_dayTips.Text);
        // Open had started the music, so silence here means that the epilogue stopped it.
        Assert.False(session.World.Shared<SoundManager>().bmgSource.IsPlaying);

        runner.Run("wait 5; tap OBJCat; wait 4; expect hidden btnOk; wait 1.1; expect text Thank you");
        // Calls the layer's back handler directly; the list, still empty further down, shows that
        // this does not leave the scene.
        ending.m_tipsLayer.callback_BtnBack();
        // The waits come to 39.1 seconds after this one and to 49.1 after the next, so the count
        // reaches 201 between the two.
        runner.Run("wait 29");
        Assert.NotEqual("201", ending.m_dayTips.Text);
        runner.Run("wait 10");
        Assert.Equal("201", ending.m_dayTips.Text);
        Assert.Empty(loaded);
        Assert.Empty(session.Endings);

        runner.Run("tap btnOk");
        Assert.Equal([SceneNames.Menu], loaded);
        Assert.Equal(SceneType.scenetype02, session.Game.m_sceneType);
    }

    /// <summary>Opens a scene in a game whose menus are empty scenes that only note that they were loaded.</summary>
    static (StepRunner Runner, List<string> Loaded) Open(string scene, int level = 1)
    {
        // The session has to exist before its scenes can be replaced, and the stubs have to be in
        // place before the last Run opens the scene under test.
        var runner = new StepRunner().Run("day 1");
        var loaded = new List<string>();
        foreach (var name in new[] { SceneNames.Menu, SceneNames.DayIntro, SceneNames.Comic, SceneNames.About })
            runner.Session.World.Scenes[name] = _ => loaded.Add(name);
        runner.Session.Game.m_selectedLevel = level;
        runner.Session.World.Shared<SoundManager>().bmgSourcePlay();
        return (runner.Run($"scene {scene}"), loaded);
    }
}
