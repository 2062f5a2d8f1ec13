/*
 * Puts two cats of the same name into a scene made for the test, taps that name once, and checks
 * both. An idle cat swaps between its two poses and mews, while a cat in another state keeps its
 * state, its clip and its silence. Either way both report the tap.
 */
using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Tests;

/// <summary>The cat's own answer to a tap, whatever the day makes of it.</summary>
public class CatTests
{
    [Theory]
    [InlineData(GameActorsState.ActorsState01, "02", GameActorsState.ActorsState02)]
    [InlineData(GameActorsState.ActorsState02, "01", GameActorsState.ActorsState01)]
    [InlineData(GameActorsState.ActorsZhayanjing, "catsleep", GameActorsState.ActorsZhayanjing)]
    [InlineData(GameActorsState.ActorsStayOnGuizi, "catsleep", GameActorsState.ActorsStayOnGuizi)]
    [InlineData(GameActorsState.ActorReadyToWin, "catsleep", GameActorsState.ActorReadyToWin)]
    public void Only_an_idle_cat_changes_its_pose_and_every_cat_of_the_name_reports_the_tap(
        GameActorsState before, string clip, GameActorsState after)
    {
        var runner = new StepRunner().Run("day 1");
        var world = runner.Session.World;
        var cats = new List<OBJCatController>();
        var reports = 0;
        world.Scenes["two cats"] = _ =>
        {
            foreach (var x in new[] { -3.0, 3.0 })
            {
                var node = world.Scene.AddPicture("cast/cat", (x, 0), "OBJCat").Touchable().Playing("catsleep");
                cats.Add(node.Add(new OBJCatController { mGameActorsState = before, OBJEffectSource = node.AddSound("mew") }));
            }
            // The observer is tied to the first cat but must still count two reports, so a note
            // reaches it whichever cat was tapped.
            world.Notifications.Observe(cats[0], Notes.CatClicked, _ => reports++);
        };
        world.LoadScene("two cats");
        runner.Run("wait 0.1");
        // Clearing here leaves just the sounds that the tap causes.
        runner.Session.Sounds.Clear();

        runner.Run("tap OBJCat; wait 0.1");

        Assert.Equal(2, reports);
        Assert.All(cats, cat => Assert.Equal((true, after), (cat.Node.IsPlaying(clip), cat.mGameActorsState)));
        Assert.Equal(before == after ? 0 : 2, runner.Session.Sounds.Count(sound => sound == "mew"));
    }
}
