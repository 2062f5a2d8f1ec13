/*
 * Covers the frame around the levels: the item bar, the dialogs, endings, moves between views,
 * hints, adverts and the debug log. Most tests play a short route with a StepRunner, then reach
 * into the session to set a state that no route gives, call the game directly, and go on with the
 * route or read the result. Session.Sounds, Analytics and Log pile up as the game runs, so several
 * tests clear them just before the action they measure.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests;

/// <summary>What every level shares, where a route cannot say it.</summary>
public class LevelFrameTests
{
    /// <summary>
    /// Three items, one short of a full bar: a fourth still fits and a fifth does not.
    /// </summary>
    const string FillTheBar = $"day 1; give {Items.Bone}; give {Items.Key}; give {Items.Dart}";

    /// <summary>
    /// The replay comes before the laugh is due, as the first check shows. Ten seconds later the
    /// laugh has sounded, but the ending that belonged to the abandoned level has not come.
    /// </summary>
    [Fact]
    public void A_levels_timed_steps_die_with_it_while_the_laugh_goes_on()
    {
        var session = Play($"day 3; tap {Items.Scissors}; drag {Items.Scissors} OBJdashu; tap btnPause; tap btnReplay; wait 0.1");
        Assert.DoesNotContain("laugh", session.Sounds);
        session.Wait(10);
        Assert.Contains("laugh", session.Sounds);
        Assert.Empty(session.Endings);
    }

    [Fact]
    public void A_full_bar_releases_the_lock_and_leaves_the_object_to_be_picked_up()
    {
        var runner = new StepRunner().Run($"{FillTheBar}; give {Items.Heart}");
        // The wool is hidden and out of reach and the game locked, as in the middle of a
        // hand-over. The later taps work only if the refusal undoes all three.
        var wool = runner.Session.One(Items.Wool).Hidden().OutOfReach();
        runner.Session.View!.GameLock();
        runner.Session.World.Notifications.Post(Notes.PickUp, wool);
        runner.Run($"""
            expect text hands are full; tap btnBack; drag {Items.Heart} ImgLajitong; tap btnYes
            tap {Items.Wool}; expect bar {Items.Bone} {Items.Key} {Items.Dart} {Items.Wool}
            """);
    }

    /// <summary>
    /// Both notes are posted with no time between them, so the bar has to count the first item
    /// before the second is judged. The same wool twice gives one wool; with three items held, the
    /// wool fits and the book is refused.
    /// </summary>
    [Theory]
    [InlineData("day 1", Items.Wool, Items.Wool)]
    [InlineData(FillTheBar, Items.Book, $"{Items.Bone} {Items.Key} {Items.Dart} {Items.Wool}")]
    public void Two_hand_overs_in_one_step_neither_double_an_item_nor_overfill_the_bar(string start, string second, string bar)
    {
        var runner = new StepRunner().Run(start);
        foreach (var item in new[] { Items.Wool, second })
            runner.Session.World.Notifications.Post(Notes.PickUp, runner.Session.One(item));
        runner.Run($"expect bar {bar}");
    }

    /// <summary>
    /// Next adds one to the chosen level but stops at 40. The highest open level stays 1, for a bad
    /// ending must not unlock a day.
    /// </summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(20, 21)]
    [InlineData(33, 34)]
    [InlineData(40, 40)]
    public void Next_after_a_bad_ending_leads_on_without_opening_anything(int level, int next)
    {
        // The card carries no Next; the operation stays for a layout that wants one.
        var runner = new StepRunner().Run("day 3; tap OBJCat; expect lose 3-3");
        runner.Session.Game.m_selectedLevel = level;
        runner.Session.One("GameLoseLayer").Get<GameLoseLayerController>().callback_btnNext();
        runner.Run("expect scene 01_WhichDayStartScene");
        Assert.Equal((next, 1), (runner.Session.Game.m_selectedLevel, runner.Session.Data.getLevelMax()));
    }

    /// <summary>
    /// The last column lists click sounds first and reports after them, in the order in which the
    /// final check joins them. An empty column means that neither may occur.
    /// </summary>
    [Theory]
    [InlineData("PauseLayer", "btnReplay", "click,start 7")]
    [InlineData("PauseLayer", "btnStage", "fail 7")]
    [InlineData("GameClearLayer", "btnReplay", "click")]
    [InlineData("GameClearLayer", "btnStage", "")]
    [InlineData("GameLoseLayer", "btnReplay", "click")]
    [InlineData("GameLoseLayer", "btnStage", "")]
    public void Replay_and_Stage_keep_the_level_and_only_the_pause_dialog_reports_them(string dialog, string button, string heard)
    {
        var runner = new StepRunner().Run("day 1");
        var session = runner.Session;
        session.Game.m_selectedLevel = 7;
        session.One(dialog).Show();
        // Cleared after the dialog is shown, so that only what the button itself causes is
        // compared.
        session.Sounds.Clear();
        session.Analytics.Clear();

        runner.Run($"tap {button}");

        var scene = button == "btnStage" ? SceneNames.Menu : SceneNames.DayIntro;
        runner.Run($"expect scene {scene}");
        Assert.Equal((7, button == "btnStage"), (session.Game.m_selectedLevel, session.Game.m_sceneType == GameManager.SceneType.scenetype02));
        var reports = session.Analytics.Where(line => line.StartsWith("start ") || line.StartsWith("fail "));
        Assert.Equal(heard.Split(',', StringSplitOptions.RemoveEmptyEntries), session.Sounds.Where(sound => sound == "click").Concat(reports));
    }

    /// <summary>
    /// The clip follows the selected level and not the room being played, which is day 1 in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(21, true)]
    public void The_girl_of_the_clear_dialog_wears_her_coat_in_chapter_two(int level, bool inCoat)
    {
        var runner = new StepRunner().Run("day 1");
        runner.Session.Game.m_selectedLevel = level;
        runner.Session.Game.GameClear();
        runner.Run("wait 0.1");
        Assert.Equal(inCoat, runner.Session.One("GirlWinGame").IsPlaying("girlzzWinGame"));
    }

    /// <summary>
    /// The loss 3-2 arrives first, so the clear and 3-1 are refused and leave no trace: the highest
    /// open level stays 1. After the dialog is closed the same ending is accepted again, but its
    /// card no longer has the badge.
    /// </summary>
    [Fact]
    public void Only_the_first_ending_counts_until_the_dialog_is_closed_and_a_card_is_new_only_once()
    {
        var runner = new StepRunner().Run("day 3");
        var session = runner.Session;
        session.Game.GameLose(3, 2);
        session.Game.GameClear();
        session.Game.GameLose(3, 1);
        // No day lets this happen, and random play fails when one does.
        Assert.Equal(["clear", "3-1"], session.RefusedEndings);
        session.RefusedEndings.Clear();
        runner.Run("expect lose 3-2; expect shown NewBadge; expect hidden btnReplay");
        Assert.Equal((1, "l"), (session.Data.getLevelMax(), session.Data.getAchievementStateByIndex(2)));

        session.Data.setAchieveStateByAchieveIndex(3, "r");
        session.One("btnClose").Show();
        runner.Run("tap btnClose");
        session.Game.GameLose(3, 2);
        runner.Run("expect lose 3-2; expect hidden NewBadge");
        Assert.Equal("ul", session.Data.getAchievementStateByIndex(3));
    }

    /// <summary>
    /// DecideEnding is a claim: the first caller gets true and later ones false, also while the
    /// dialog is up. Closing the dialog frees the claim.
    /// </summary>
    [Fact]
    public void One_ending_is_on_its_way_at_a_time_and_a_closed_dialog_gives_the_day_back()
    {
        var runner = new StepRunner().Run("day 3");
        var (session, view) = (runner.Session, runner.Session.View!);
        Assert.True(view.DecideEnding());
        Assert.False(view.DecideEnding());
        session.Game.GameLose(3, 2);
        Assert.False(view.DecideEnding());
        session.One("btnClose").Show();
        runner.Run("tap btnClose");
        Assert.True(view.DecideEnding());
    }

    /// <summary>
    /// The views lie 14.4 apart, at -14.4, 0 and 14.4. Moves begin 0.2 seconds apart, while the
    /// last one is still under way, and must not stop between views; RR ends at 14.4 because there
    /// is no view further right.
    /// </summary>
    [Theory]
    [InlineData("RL", 0)]
    [InlineData("RR", 14.4)]
    [InlineData("RLL", -14.4)]
    public void Moves_begun_during_others_still_end_on_a_view(string moves, double x)
    {
        var session = Play("day 1");
        foreach (var move in moves)
        {
            (move == 'R' ? (Action)session.View!.moveToRightScene : session.View!.moveToLeftScene)();
            session.Wait(0.2);
        }
        session.Wait(1);
        Assert.Equal(x, session.World.Camera.Node.Position.X);
        // The arrow that would lead beyond an outer view is hidden: at 14.4 only the left one
        // remains.
        Assert.Equal((x > -1, x < 1), (session.View!.m_btnArrowleft.ActiveSelf, session.View.m_btnArrowright.ActiveSelf));
    }

    /// <summary>
    /// The whole list of reports is compared, so an extra advert on level 1 would fail as surely as
    /// a missing one on level 2 or 6.
    /// </summary>
    [Theory]
    [InlineData(1, "finish 1")]
    [InlineData(2, "finish 2,event AdInter")]
    [InlineData(6, "finish 6,event AddVideo")]
    public void A_clear_opens_the_next_day_is_reported_and_may_ask_for_an_advertisement(int level, string reports)
    {
        var session = Play("day 1");
        session.Game.m_selectedLevel = level;
        session.Game.GameClear();
        Assert.Equal(reports.Split(','), session.Analytics);
        Assert.Equal(level + 1, session.Data.getLevelMax());
    }

    /// <summary>
    /// With the tips state at 0 the hint button offers the skip. Day 5 leads straight to the intro
    /// of 6. Day 20 opens 21 but returns to the menu with 20 still chosen, and after 40 there is
    /// nothing left to open, so the highest stays 1.
    /// </summary>
    [Theory]
    [InlineData(5, SceneNames.DayIntro, 6, 6)]
    [InlineData(20, SceneNames.Menu, 20, 21)]
    [InlineData(40, SceneNames.Menu, 40, 1)]
    public void A_skip_marks_the_day_opens_the_next_and_plays_no_story(int level, string scene, int selected, int highestOpen)
    {
        var runner = new StepRunner().Run("day 1");
        var (game, data) = (runner.Session.Game, runner.Session.Data);
        game.m_selectedLevel = level;
        data.setTipsState(level, 0);
        runner.Run($"tap btnHint; tap btnOk; expect scene {scene}");
        Assert.Equal((-1, selected, highestOpen), (data.getTipsState(level), game.m_selectedLevel, data.getLevelMax()));
        Assert.Equal(scene == SceneNames.Menu, game.m_sceneType == GameManager.SceneType.scenetype02);
    }

    /// <summary>
    /// The skipped mark of -1 must survive the tap; counting it down like an ordinary tips state
    /// would lose it.
    /// </summary>
    [Fact]
    public void A_skipped_day_takes_a_free_hint_and_shows_nothing()
    {
        var runner = new StepRunner().Run("day 1");
        var data = runner.Session.Data;
        data.setTipsState(1, DataManager.Skipped);
        runner.Run("tap btnHint; expect hidden TipsLayer; expect hidden SkipLayer");
        Assert.Equal((-1, "1"), (data.getTipsState(1), runner.Session.One("FreeHints").Label.Text));
    }

    /// <summary>
    /// The text is set before the dialog has been opened in this run. The wait gives its first
    /// showing time to put in its own text, which must not win.
    /// </summary>
    [Theory]
    [InlineData("PauseLayer")]
    [InlineData("QuestionLayer")]
    public void A_dialog_with_a_text_of_its_own_takes_another_even_at_its_first_showing(string name)
    {
        var runner = new StepRunner().Run("day 1");
        runner.Session.One(name).Get<TextDialog>().setTipsText("Something else");
        runner.Run("wait 0.1; expect text Something else");
    }

    /// <summary>
    /// At 30.4 seconds the banner is not yet due and at 31.4 it is. Killing the tweens then must
    /// not stop the count, so a second banner is reported by 62.4, and it replaces the first
    /// instead of joining it.
    /// </summary>
    [Fact]
    public void The_banner_comes_with_every_31st_tick_even_when_all_tweens_are_killed()
    {
        var session = Play("ads; day 1; wait 30.4");
        Assert.Empty(session.Named("Banner"));
        session.Wait(1);
        session.World.Tweens.KillAll();
        session.Wait(31);
        Assert.Single(session.Named("Banner"));
        Assert.Equal(2, session.Analytics.Count(line => line == "event ShowAdBanner"));
    }

    [Fact]
    public void A_days_intro_brings_the_banner_with_the_next_tick()
    {
        var runner = new StepRunner().Run("ads; day 1; wait 10");
        Assert.Empty(runner.Session.Named("Banner"));
        runner.Run($"scene {SceneNames.DayIntro}; wait 1.6");
        Assert.Single(runner.Session.Named("Banner"));
    }

    /// <summary>
    /// With no free hints left, the first hint is paid for by watching an advert, which takes the
    /// tips state from 3 to 2. The host's callback then earns another, but only with outcome 2.
    /// </summary>
    [Fact]
    public void Every_reward_earns_one_hint_and_so_does_the_hosts_word_for_a_watched_advert()
    {
        var runner = new StepRunner().Run("ads; day 1");
        var (session, data) = (runner.Session, runner.Session.Data);
        data.setNoticeLeftNum(0);
        runner.Run("tap btnHint; tap btnYes; wait 5.5; expect text No tricks today; tap btnBack");
        Assert.Equal(2, data.getTipsState(1));

        var host = session.One<AndroidController>();
        session.Sounds.Clear();
        host.callback_InterSucc("1");
        session.Wait(0.5);
        Assert.Equal((2, false), (data.getTipsState(1), session.Sounds.Contains("theme")));
        host.callback_InterSucc("2");
        runner.Run("expect text You need nothing");
        Assert.Equal((1, true), (data.getTipsState(1), session.Sounds.Contains("theme")));
    }

    /// <summary>
    /// The outcome must match exactly: 22 begins with the right character and still earns nothing.
    /// </summary>
    [Fact]
    public void Only_the_callback_2_earns_a_hint_and_starts_the_music_over()
    {
        var runner = new StepRunner().Run("day 1; wait 2");
        var (session, android) = (runner.Session, runner.Session.World.Shared<AndroidController>());
        session.Sounds.Clear();

        foreach (var outcome in new[] { "1", "22", "" })
            android.callback_InterSucc(outcome);
        Assert.Equal((3, 0), (session.Data.getTipsState(1), session.Sounds.Count));

        android.callback_InterSucc("2");
        Assert.Equal(2, session.Data.getTipsState(1));
        Assert.Equal(["theme"], session.Sounds);
        runner.Run("expect shown TipsLayer");
    }

    /// <summary>
    /// The route to each ending is looked up and played, and a failure on the way comes back as
    /// text to show. Ending 38-1 is logged on day 38 but not on 38b, so the line depends on the day
    /// as well as on the ending.
    /// </summary>
    [Theory]
    [InlineData("02", "2-1", false)]
    [InlineData("07", "7-2", true)]
    [InlineData("20", "20-3", true)]
    [InlineData("24", "24-1", false)]
    [InlineData("26", "26-2", true)]
    [InlineData("38", "38-1", true)]
    [InlineData("38b", "38-1", false)]
    public void Most_bad_endings_leave_their_line_in_the_debug_log(string day, string ending, bool logged)
    {
        var runner = new StepRunner().Run($"day {day}");
        var failure = Playthrough.WayTo(ending, day, Repository.PathOf("tests/routes")).Play(runner);
        Assert.True(failure is null, failure);
        Assert.Equal(logged ? [$"gamelose {ending}"] : [], runner.Session.Log.Where(line => line.StartsWith("gamelose")));
    }

    /// <summary>
    /// Each step logs the dog's position and the number of sounds so far, so one differing random
    /// draw would show. Taking a picture at every step must change nothing, and seed 6 must differ,
    /// or the comparison would prove little.
    /// </summary>
    [Fact]
    public void The_same_seed_and_input_give_the_same_run_drawn_or_not()
    {
        using var photographer = new Photographer(45, 60);
        Assert.Equal(Trace(seed: 5, _ => { }), Trace(seed: 5, world => photographer.Shoot(world).Dispose()));
        Assert.NotEqual(Trace(seed: 5, _ => { }), Trace(seed: 6, _ => { }));

        static List<string> Trace(int seed, Action<World> draw)
        {
            var runner = new StepRunner().Run($"seed {seed}; ads; day 3");
            var session = runner.Session;
            session.Stepped += () =>
            {
                draw(session.World);
                session.Log.Add($"{session.One("OBJdog").Position} {session.Sounds.Count}");
            };
            runner.Run($"tap {Items.CatFood}; drag {Items.CatFood} OBJempty; expect lose 3-1");
            return session.Log;
        }
    }

    // On day 33 a clip in a ring stands in for the pause button, riding on the camera: under a card it is dimmed as the
    // room is, not drawn over the card's shade. The brightest of it counts, for the clip is drawn over the ring.
    [Fact]
    public void What_stands_in_for_the_pause_button_is_dimmed_under_the_lose_card()
    {
        using var photographer = new Photographer(360, 480);
        var runner = new StepRunner().Run("day 33; wait 0.5");
        var world = runner.Session.World;
        // The picture is half the screen's size, so the clip's screen position is halved to find
        // its pixel.
        var at = world.Camera.WorldToScreen.Apply(runner.Session.One(Items.HairClip3).Position) / 2;
        // Takes the brightest pixel, by the sum of its three channels, in a square of 24 around
        // the clip. The place is worked out once, so both measurements look at the same spot.
        double Brightness()
        {
            using var shot = photographer.Shoot(world);
            return (from x in Enumerable.Range((int)at.X - 12, 24)
                    from y in Enumerable.Range((int)at.Y - 12, 24)
                    let pixel = shot.GetPixel(x, y)
                    select pixel.Red + pixel.Green + pixel.Blue).Max();
        }
        var lit = Brightness();

        runner.Run("tap Imageitem42lansepengtuliao; drag Imageitem42lansepengtuliao OBJCat; expect lose 33-1; wait 0.5");

        // Under the card's shade the spot may keep at most 60 percent of its earlier brightness;
        // drawn over the shade, it would keep nearly all.
        Assert.InRange(Brightness(), 0, lit * 0.6);
    }
}
