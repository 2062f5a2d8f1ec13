/*
 * Checks how a stroke plan splits a frame into what may be drawn from a back copy, what from a
 * front copy, and what has to be drawn in its turn. Each test feeds the plan two frames through
 * SecondFrame, then asks Take how many strokes a copy can supply; with mark set, the outcome can
 * be read from Places. Strokes are plain squares, so overlaps can be worked out from their
 * coordinates.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests;

/// <summary>Which strokes of a frame may be drawn from the flat copies under and over the rest.</summary>
public class StrokePlanTests
{
    static readonly Box Screen = new(0, 0, 720, 960);

    static Stroke Clear() => new(StrokeKind.Clear, 0, default, default, default, Color.White);

    static Stroke Patch(double x, double y, double size, double alpha = 1) =>
        new(StrokeKind.Fill, 0, Screen, new Box(x, y, x + size, y + size), default, Color.Black.WithAlpha(alpha));

    /// <summary>
    /// Weigh judges a frame against the remembered one, so Remember has to come between the two
    /// calls; without it the second frame would have nothing to be still against.
    /// </summary>
    static StrokePlan SecondFrame(List<Stroke> first, List<Stroke> second)
    {
        var plan = new StrokePlan();
        plan.Weigh(first);
        plan.Remember();
        plan.Weigh(second);
        return plan;
    }

    /// <summary>
    /// The cat covers 100 to 150 and the lamp 120 to 160, so the lamp must go over it. The sign at
    /// 500 touches neither and joins the back although it comes later in the list.
    /// </summary>
    [Fact]
    public void A_still_stroke_goes_under_or_over_a_moving_one_only_where_it_does_not_lie_in_its_way()
    {
        // The room, a cat that breathes, a lamp in front of the cat, a sign far from it, and a shade over all.
        List<Stroke> Frame(double breath) =>
            [Clear(), Patch(0, 0, 700), Patch(100, 100, 50 + breath), Patch(120, 120, 40), Patch(500, 500, 40), Patch(0, 0, 720, 0.2)];
        var plan = SecondFrame(Frame(0), Frame(1));

        Assert.Equal(3, plan.Take(null, Place.Back, mark: true));
        Assert.Equal(2, plan.Take(null, Place.Front, mark: true));
        Assert.Equal([Place.Back, Place.Back, Place.Changing, Place.Front, Place.Back, Place.Front], plan.Places);
    }

    /// <summary>
    /// The patch at 300 is clear of the cat but lies on the room, which is already in front, so it
    /// has to follow the room there.
    /// </summary>
    [Fact]
    public void A_stroke_behind_a_moving_one_that_it_overlaps_stays_in_its_turn()
    {
        // The cat now comes first, so the room that lies under it cannot be taken back below it.
        List<Stroke> Frame(double breath) => [Patch(100, 100, 50 + breath), Clear(), Patch(0, 0, 700), Patch(300, 300, 10)];
        var plan = SecondFrame(Frame(0), Frame(1));

        Assert.Equal(0, plan.Take(null, Place.Back, mark: true));
        Assert.Equal(3, plan.Take(null, Place.Front, mark: true));
        Assert.Equal([Place.Changing, Place.Front, Place.Front, Place.Front], plan.Places);
    }

    [Fact]
    public void What_is_faded_as_one_is_never_taken_apart()
    {
        var begin = new Stroke(StrokeKind.BeginGroup, 0, Screen, new Box(0, 0, 100, 100), default, default, (720, 960));
        var end = new Stroke(StrokeKind.EndGroup, 0, Screen, new Box(0, 0, 100, 100), default, Color.White.WithAlpha(0.5));
        List<Stroke> frame = [Clear(), Patch(400, 400, 100), begin, Patch(10, 10, 20), end, Patch(600, 600, 10)];
        var plan = SecondFrame(frame, [.. frame]);

        Assert.Equal(3, plan.Take(null, Place.Back, mark: true));
        Assert.Equal([Place.Back, Place.Back, Place.Grouped, Place.Grouped, Place.Grouped, Place.Back], plan.Places);
    }

    /// <summary>
    /// The sign covers 500 to 540. A cat at 480 to 530 cuts into it, which leaves two usable
    /// strokes; a room of another size leaves just the clear.
    /// </summary>
    [Fact]
    public void A_copy_is_kept_only_while_all_its_strokes_can_still_come_from_it()
    {
        Stroke room = Patch(0, 0, 700), sign = Patch(500, 500, 40);
        List<Stroke> copy = [Clear(), room, sign];
        List<Stroke> catAway = [Clear(), room, Patch(100, 100, 50), sign];
        List<Stroke> catOnSign = [Clear(), room, Patch(480, 480, 50), sign];

        var plan = SecondFrame(catAway, [.. catAway.Take(3), Patch(100, 100, 60), sign]);
        Assert.Equal(3, plan.Take(copy, Place.Back, mark: false));

        plan = SecondFrame(catAway, catOnSign);
        Assert.Equal(2, plan.Take(copy, Place.Back, mark: false));
        Assert.Equal(1, plan.Take([Clear(), Patch(0, 0, 600)], Place.Back, mark: false));
    }

    [Fact]
    public void The_box_of_a_copy_is_in_whole_pixels_on_the_screen()
    {
        List<Stroke> frame = [Patch(-50, 10.5, 100), Patch(600.2, 900, 100)];
        var plan = SecondFrame(frame, [.. frame]);
        plan.Take(null, Place.Back, mark: true);

        var (bounds, area) = plan.Covered(Place.Back, Screen);
        // The bounds round outwards, 10.5 to 10 and 700.2 to 701, after clipping to the screen.
        // The area keeps its fractions: 50 by 100 plus 100 by 60 makes 11000.
        Assert.Equal(new Box(0, 10, 701, 960), bounds);
        Assert.Equal(50 * 100 + 100 * 60, area, 6);
    }
}
