/*
 * Feeds pointer events to an otherwise empty world and checks who answers. The constructor's probe
 * logs the name of whatever is tapped at each update, so the tap tests send input first, then run
 * the world and read Log. Contacts are asked of a collider directly, with no step run.
 */
namespace Quillmoor.Tests;

/// <summary>Who gets a press, and what a dropped thing touches.</summary>
public class PointerTests : EmptyWorld
{
    public PointerTests() => Thing("tap log").Add(new Probe(update: () =>
    {
        if (World.Pointer.Tapped is { } hit)
            Log.Add(hit.Name);
    }));

    [Fact]
    public void Twenty_clicks_within_one_frame_all_arrive()
    {
        Solid("cat", Vec.Zero);
        // The probe logs at most one name an update, so twenty entries need twenty updates: the
        // clicks must queue, and the sixty steps of Run(1) work them off.
        for (var i = 0; i < 20; i++)
            Click(Vec.Zero);
        Run(1);
        Assert.Equal(20, Log.Count);
    }

    [Fact]
    public void A_tap_goes_to_what_is_drawn_in_front_and_never_through_a_widget()
    {
        // Order outranks depth, and then the smaller z is in front. The dialog swallows the first
        // click, which therefore logs nothing.
        Node[] frontToBack =
        [
            World.Canvas.AddCover("dialog"), Solid("high", (0, 0, 5)).InOrder(1),
            Solid("near", (0, 0, -1)), Solid("far", (0, 0, 2)),
        ];
        foreach (var node in frontToBack)
        {
            Click(Vec.Zero);
            Run(0.1);
            node.Hide();
        }
        Assert.Equal(["high", "near", "far"], Log);
    }

    [Fact]
    public void A_contact_is_with_what_lies_under_the_centre_else_with_the_largest_overlap()
    {
        var item = Solid("item", Vec.Zero).Collider;
        // Item spans -1 to 1, so these overlap it by widths of 0.1 and 0.9. Neither covers its
        // centre, and an order of 9 does not help the smaller overlap.
        Solid("grazed", (-1.9, 0)).InOrder(9);
        Solid("overlapped", (1.1, 0));
        Assert.Equal("overlapped", item.Contact()?.Node.Name);

        // Both new boxes cover the centre, so order decides, though small overlaps by an area of
        // 0.01 and behind by 4.
        Solid("small", Vec.Zero).Touchable(Box.Sized(0.1, 0.1)).InOrder(1);
        Solid("behind", Vec.Zero);
        Assert.Equal("small", item.Contact()?.Node.Name);
    }

    [Theory]
    [InlineData(PointerAction.Release, 0, 1, 0)]
    [InlineData(PointerAction.Cancel, 0, 0, 0)]
    [InlineData(PointerAction.Release, 0.8, 0, 0.8)]
    [InlineData(PointerAction.Cancel, 500, 0, 36)]
    public void In_a_list_a_drag_scrolls_and_is_no_click(PointerAction end, double dragBy, int clicks, double offset)
    {
        // Ten cells of height 4 in a window of 4 leave 40 - 4 = 36 to scroll, which is where the
        // drag by 500 stops.
        var list = World.Canvas.AddChild("list").Add(new ScrollList(Box.Sized(4, 4), columns: 1, cellSize: (4, 4)));
        for (var i = 0; i < 10; i++)
            list.AddCell("cell").Clickable(() => Log.Add("click"), Box.Sized(4, 4));

        Send(PointerAction.Press, Vec.Zero);
        Send(PointerAction.Move, (0, dragBy));
        Send(end, (0, dragBy));
        // The press is over, so this move must not shift the offset.
        Send(PointerAction.Move, (0, -1));
        Click((0, -4)); // on a cell, but outside the list's window
        Run(0.2);
        Assert.Equal((clicks, offset), (Log.Count, Math.Round(list.Offset, 6)));
    }

    Node Solid(string name, Vec at) => Thing(name, at).Touchable(Box.Sized(2, 2));
}
