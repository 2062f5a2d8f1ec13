/*
 * Pulls the lever of day 12 by route and reads the outcome from the session's log, where taps,
 * checks and wins leave their names. The order of play is lever, reels at rest, button, then the
 * cells, and a second press of the button hands the turn back to the lever.
 */
namespace Quillmoor.Tests;

/// <summary>The slot machine of day 12.</summary>
public class SlotMachineTests
{
    /// <summary>
    /// The second cell of each reel, listed from left to right, so index 0 is the reel that stops
    /// first.
    /// </summary>
    static List<Sprite> MiddleRow(Session session) => [.. "123".Select(reel => session.One($"OBJLine0{reel}Cell2").Sprite)];

    [Fact]
    public void CanBeWonUnderAnySeed()
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            var log = Play($"seed {seed}; day 12; solve reels cat; tap OBJCat; expect clear").Log;
            Assert.Single(log, "three the same!");
        }
    }

    [Fact]
    public void ReelsStopFromLeftToRightAndOnlyTheLastPullIsChecked()
    {
        var runner = new StepRunner().Run("day 12; tap OBJyaogan; wait 2");
        var steps = new int[3];
        foreach (var (reel, cell) in MiddleRow(runner.Session).Index())
            cell.ClipStarted += _ => steps[reel]++;

        // The second pull comes two seconds after the first. Two seconds later the first pull's
        // check would be overdue, so its absence from the log shows that the new pull replaced it.
        runner.Run("tap OBJyaogan; wait 2");
        Assert.DoesNotContain("checkResult", runner.Session.Log);
        runner.Run("wait 1");

        Assert.Single(runner.Session.Log, "checkResult");
        // Each clip start counts as one step of a reel. The ranges do not overlap, which proves
        // the stopping order from left to right.
        Assert.InRange(steps[0], 61, 80);
        Assert.InRange(steps[1], 101, 120);
        Assert.InRange(steps[2], 141, 161);
    }

    [Theory]
    [InlineData("", "OBJanniu", false)]
    [InlineData("tap OBJyaogan; wait 1", "OBJanniu", false)]
    [InlineData("tap OBJyaogan; wait 3", "OBJanniu", true)]
    [InlineData("tap OBJyaogan; wait 3", "OBJLine01Cell1", false)]
    [InlineData("tap OBJyaogan; wait 3; tap OBJanniu", "OBJLine01Cell1", true)]
    [InlineData("tap OBJyaogan; wait 3; tap OBJanniu", "OBJyaogan", false)]
    [InlineData("tap OBJyaogan; wait 3; tap OBJanniu 2", "OBJyaogan", true)]
    public void ControlsAnswerOnlyInTheirMode(string before, string control, bool answers)
    {
        var runner = new StepRunner().Run($"day 12; {before}");
        // The routes before may have tapped the same control, so the log is emptied to leave only
        // the answer to the last tap.
        runner.Session.Log.Clear();
        Assert.Equal(answers, runner.Run($"tap {control}").Session.Log.Contains(control));
    }

    [Fact]
    public void ASecondMatchAtTheFaintEndOfABlinkLeavesTheCellsReadable()
    {
        var session = Play("day 12; solve reels cat");
        var cell = MiddleRow(session)[0];
        Assert.True(session.WaitUntil(() => cell.Color.A < 0.15, 1));

        // Checks again while the cell is almost invisible; a blink that took this faint alpha as
        // its full strength would not climb past 0.95 again.
        cell.Node.Get<LineItemController>().OBJyouxiji.checkResult();
        session.Wait(1);
        Assert.True(session.WaitUntil(() => cell.Color.A > 0.95, 1));
    }
}
