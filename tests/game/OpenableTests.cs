namespace Quillmoor.Tests;

/// <summary>Things that open and shut, and the moment at which their contents follow.</summary>
public class OpenableTests : EmptyWorld
{
    [Fact]
    public void The_cat_box_shows_its_contents_first_and_is_heard_when_its_door_has_swung()
    {
        var (node, inside) = (World.Scene.AddPicture("props/catBox"), Thing().Hidden());
        var door = node.AddSound("beep");
        var box = node.Add(new OBJmaoxiangziController { itemsContained = inside, effect_opengate = door });

        box.hitObjState();
        Run(0.15);
        Assert.False(inside.IsActive);
        Run(0.3);
        Assert.Equal((true, false), (inside.IsActive, door.IsPlaying));
        Run(0.07);
        Assert.True(door.IsPlaying);

        box.hitObjState();
        Run(0.25);
        Assert.False(inside.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_microwave_shows_a_thing_put_in_as_it_opens_only_in_place_of_another(bool heldSomething)
    {
        var session = Play("day 4");
        var microwave = session.One("OBJWeibolu").Get<OBJWeiboluController>();
        var (first, late) = (microwave.Node.AddChild("first").Hidden(), microwave.Node.AddChild("late").Hidden());
        microwave.itemsContained = heldSomething ? first : null;

        microwave.playOpenGate();
        microwave.itemsContained = late;
        session.Wait(0.2);

        Assert.Equal((false, heldSomething), (first.IsActive, late.IsActive));
    }

    // Day 4's clock is the microwave's timer: its display counts the minutes of the taps that heat the cat, not of
    // those made with the door open, and its light stays on until the cat has had enough.
    [Theory]
    [InlineData(1, "5", true)]
    [InlineData(3, "15", false)]
    public void Day_4s_microwave_counts_the_minutes_that_heat_the_cat(int taps, string minutes, bool stillRunning)
    {
        var session = Play($"day 4; tap OBJbingxiang; tap {Items.FrozenCat}; drag {Items.FrozenCat} OBJWeibolu; wait 2.5; "
            + $"tap OBJWeibolu; tap OBJclock; tap OBJWeibolu; wait 0.5; tap OBJclock {taps}; wait 1.2");
        var microwave = session.One("OBJWeibolu");
        var shown = session.World.AllNodes.Where(node => node.IsActive && node.Find<Sprite>()?.Picture.Name == "scenery/digit")
            .OrderBy(node => node.Position.X)
            .Select(digit => Enumerable.Range(0, 10).Single(n => digit.IsPlaying($"digit{n}")));

        Assert.Equal((minutes, stillRunning), (string.Concat(shown), microwave.IsPlaying("running")));
    }
}
