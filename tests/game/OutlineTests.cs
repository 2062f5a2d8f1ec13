using System.Xml.Linq;
using Quillmoor.Desktop;

namespace Quillmoor.Tests;

/// <summary>The ink outline says "try me": nothing that takes no tap and no drop shows it.</summary>
public class OutlineTests
{
    const string Ink = "#4a2f2a";

    // An item behind a door that stands open takes no tap until the door is shut, so none of it may show around the door.
    [Theory]
    [InlineData("day 11; tap btnRight", Items.Mushroom3)]
    [InlineData("day 20; tap Imageitem24maomao; drag Imageitem24maomao OBJmaozi01; tap OBJmaozi00; tap Imageitem14Arrow; "
        + "drag Imageitem14Arrow OBJempty; tap btnLeft", Items.FairyWand)]
    public void An_open_door_hides_wholly_what_it_keeps_out_of_reach(string route, string item)
    {
        var session = Play($"{route}; wait 1");
        var thing = session.One(item);
        Assert.False(thing.Collider.Enabled);

        using var photographer = new Photographer(360, 480);
        using var shown = photographer.Shoot(session.World);
        thing.Sprite.Enabled = false;
        using var hidden = photographer.Shoot(session.World);

        Assert.Equal(shown.Bytes, hidden.Bytes);
    }

    // The alarm clock on day 17's bomb only shows that it is timed: the switch goes in the ball, the scissors take the wires.
    [Theory]
    [InlineData("props/sootBomb", "clock")]
    public void A_part_that_takes_nothing_is_drawn_without_the_ink(string picture, string part)
    {
        var drawn = XDocument.Load(Repository.PathOf($"content/art/{picture}.svg")).Descendants()
            .Single(element => (string?)element.Attribute("id") == part).DescendantsAndSelf()
            .Where(element => element.Name.LocalName is "path" or "circle" or "ellipse" or "rect" or "polygon");

        Assert.DoesNotContain(drawn, element => element.AncestorsAndSelf()
            .Select(each => (string?)each.Attribute("stroke")).FirstOrDefault(stroke => stroke is not null) == Ink);
    }
}
