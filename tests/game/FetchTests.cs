namespace Quillmoor.Tests;

/// <summary>Day 15's dog, and what he brings back.</summary>
public class FetchTests
{
    // The dog comes home past the kennel, and with the washing the uncle stands over its step.
    [Theory]
    [InlineData(Items.Washing, 5.5)]
    [InlineData(Items.Washing, 8)]
    [InlineData(Items.Cotton, 6.5)]
    public void Whoever_comes_back_past_the_kennel_is_in_front_of_the_bone_on_its_step(string item, double seconds)
    {
        var session = Play($"day 15; tap {item}; drag {item} OBJdog; wait {seconds}");
        var bone = session.One(Items.Bone);
        Assert.True(Layering.Of(bone).CompareTo(Layering.Of(session.One("kennel"))) > 0);

        var passing = Drawn(session.One("OBJdog")).ToList();
        Assert.NotEmpty(passing);
        Assert.All(passing, node => Assert.True(Layering.Of(node).CompareTo(Layering.Of(bone)) > 0, node.Name));
    }

    static IEnumerable<Node> Drawn(Node node) =>
        node.Children.SelectMany(Drawn).Prepend(node).Where(each => each.IsActive && each.Find<Sprite>() is { Enabled: true });
}
