/*
 * Works the windows of days 27 and 38 and checks when the thing behind them can be seen or taken.
 * The first two tests step the left side, which decides whether the contained item shows; the last
 * one times the balloon from the right side.
 */
namespace Quillmoor.Tests;

/// <summary>The two kinds of window, and the balloon that comes in through one.</summary>
public class WindowTests
{
    [Fact]
    public void The_first_kind_cycles_for_ever_and_shows_its_item_only_while_the_left_pane_is_open()
    {
        var session = Play("day 38");
        var old = session.One("OBJWindow").Get<OBJwindow27Controller>();
        var item = old.m_containedItem!;
        // Day 38 comes with the second kind, so the first kind is put on the same node and takes
        // over its panes and item.
        old.Node.Remove<OBJwindow27Controller>();
        var window = old.Node.Add(new OBJwindowController
        {
            m_LeftChuanglian = old.m_LeftChuanglian,
            m_LeftBoli = old.m_LeftBoli,
            m_RightChuanglian = old.m_RightChuanglian,
            m_RightBoli = old.m_RightBoli,
            m_containedItem = item,
        });
        session.Wait(0.1);
        (Node Part, string Clip, bool Shown)[] cycle =
        [
            (old.m_LeftChuanglian, "rightchuanglianopen", false), (old.m_LeftBoli, "rightboliopen", true),
            (old.m_LeftBoli, "rightboli", false), (old.m_LeftChuanglian, "rightchuanglian", false),
        ];

        // Two rounds of the four steps show that the window starts over. The right side moves
        // along each time and must not disturb the left.
        foreach (var (part, clip, shown) in cycle.Concat(cycle))
        {
            window.OBJleftchuanglian();
            window.OBJrightchuanglian();
            Assert.True(part.IsPlaying(clip), clip);
            Assert.Equal((shown, shown), (item.IsActive, item.Collider.Enabled));
        }
    }

    [Fact]
    public void The_second_kind_shows_its_item_once()
    {
        var runner = new StepRunner().Run("day 38");
        var item = runner.Session.One("OBJWindow").Get<OBJwindow27Controller>().m_containedItem!;

        // The query is lazy: ToList taps, reads the item, then taps again, so each value belongs
        // to its own tap. A four-step cycle would show the item again at the sixth.
        var shown = Enumerable.Range(0, 7).Select(_ => runner.Run("tap OBJleftchuanglian; wait 0.1")).Select(_ => item.IsActive);

        Assert.Equal([false, true, false, false, false, false, false], shown.ToList());
    }

    [Theory]
    [InlineData("27")]
    [InlineData("38")]
    public void The_balloon_can_be_taken_thirteen_seconds_after_the_right_pane_opens(string day)
    {
        // The first tap does not start the clock: 15 + 12.8 = 27.8 seconds after it the balloon is
        // still out of reach, yet 13.1 seconds after the second tap it can be taken.
        var runner = new StepRunner().Run($"day {day}; tap OBJrightchuanglian; wait 15; tap OBJrightchuanglian; wait 12.8");
        var balloon = runner.Session.One(Items.Balloon2);
        Assert.False(balloon.Collider.Enabled);

        runner.Run("wait 0.3");

        Assert.True(balloon.Collider.Enabled);
    }
}
