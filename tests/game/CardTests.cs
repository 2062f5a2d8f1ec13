using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quillmoor.Tests;

/// <summary>A gallery card shows what its bad ending left in sight, and no more of it.</summary>
public class CardTests
{
    [Theory]
    [InlineData("seed 3; day 12; solve reels dog", "12-3", "items/Imageitem08Maoliang")]
    [InlineData("day 13; tap OBJmaozi00", "13-1", "cast/cat")]
    [InlineData("day 13; tap OBJmaozi00", "13-1", "props/peekingTail")]
    [InlineData("day 13; tap OBJmaozi00", "13-1", "props/jelly")]
    public void The_card_shows_as_many_as_the_ending_had_in_sight(string route, string card, string picture)
    {
        var session = Play($"{route}; expect lose {card}");
        var inSight = session.World.AllNodes.Count(node => node.IsActive && node.WorldOpacity > 0
            && node.Find<Sprite>() is { Enabled: true } sprite && sprite.Picture.Name == picture);

        Assert.Equal(inSight, Uses(card, picture).Count());
    }

    // 07-1: she slips with the power off, so the lever is in the generator and switched off.
    // 07-3: the uncle's box is in the left-hand view, which has a workbench to jump on and no barrel.
    // 29-1: the cat rises from the scale in the ward, not from the roof.
    // 32-1: the dog is there only until the cat is soaped, so he is angered while the cat is still muddy.
    // 35-2: the vet spends the whole day in the paddling pool next door, and never comes to the fridge.
    // 37-1: the red-hot key appears only as the microwave is opened, and the door then stays open for good.
    // 37-2: the key is "in several rooms", so no whole one flies out of the blast.
    [Theory]
    [InlineData("07-1", "props/generatorLever", "kaiguanOff", true)]
    [InlineData("07-3", "scenery/barrel", null, false)]
    [InlineData("29-1", "rooms/ward", null, true)]
    [InlineData("29-1", "rooms/roof", null, false)]
    [InlineData("32-1", "props/mud", null, true)]
    [InlineData("35-2", "cast/uncle", null, false)]
    [InlineData("37-1", "props/microwave", "opengate", true)]
    [InlineData("37-2", "items/Imageitem33key", null, false)]
    public void The_card_shows_what_is_there_and_how_it_stands(string card, string picture, string? clip, bool there)
    {
        var uses = Uses(card, picture).ToList();
        if (there)
            Assert.Contains(clip, uses.Select(use => (string?)use.Attribute("data-clip")));
        else
            Assert.Empty(uses);
    }

    // Whatever the card shares with the view in which the ending came stands on the same side of the rest as it
    // did there: 15-1's dog leaves by the kennel on the left, 28-2's kennels are not heart balloons, and at 37-1 and
    // 37-2 the girl stands to the right of the microwave.
    [Theory]
    [InlineData("day 15; tap Imageitem22gutou; drag Imageitem22gutou OBJdog", "15-1")]
    [InlineData("day 28; tap OBJCat", "28-2")]
    [InlineData("day 37; tap OBJbingxiang; tap Imageitem51Icekey; drag Imageitem51Icekey OBJWeibolu; tap OBJclock 5; tap OBJWeibolu; tap Imageitem33key", "37-1")]
    [InlineData("day 37; tap OBJbingxiang; tap Imageitem51Icekey; drag Imageitem51Icekey OBJWeibolu; tap OBJclock 6", "37-2")]
    public void The_card_keeps_left_and_right_as_the_ending_had_them(string route, string card)
    {
        var world = Play($"{route}; expect lose {card}").World;
        var cameraX = world.Camera.Node.Position.X;
        var inView = world.AllNodes
            .Where(node => node.IsActive && node.WorldOpacity > 0 && Math.Abs(node.Position.X - cameraX) < gameCameraController.ViewWidth / 2)
            .Select(node => (Node: node, Sprite: node.Find<Sprite>())).Where(each => each.Sprite is { Enabled: true })
            .GroupBy(each => each.Sprite!.Picture.Name).Where(group => group.Count() == 1 && !group.Key.StartsWith("rooms/"))
            .ToDictionary(group => group.Key, group => group.Single().Node.Position.X);
        var drawn = Repository.UsesIn($"cards/{card}").GroupBy(use => (string)use.Attribute("href")!)
            .Where(group => group.Count() == 1 && inView.ContainsKey(group.Key))
            .ToDictionary(group => group.Key, group => TranslationX(group.Single()));

        Assert.True(drawn.Count >= 2, $"{card} shares too little with its view to be compared");
        foreach (var (a, b) in drawn.Keys.SelectMany(a => drawn.Keys.Select(b => (a, b))).Where(pair => inView[pair.a] < inView[pair.b] - 1))
            Assert.True(drawn[a] < drawn[b], $"{card} draws {a} to the right of {b}, which stood on its left");
    }

    // The card is the ending's last moment: the girl stands on the side of the view where the ending left her.
    [Theory]
    [InlineData("day 18; tap Imageitem19mogu04; tap Imageitem19mogu02; drag Imageitem19mogu02 OBJshizi; "
        + "drag Imageitem19mogu04 OBJshizi", "18-2")]
    public void The_card_has_the_girl_on_the_side_where_the_ending_has_her(string route, string card)
    {
        var session = Play($"{route}; expect lose {card}");
        var girl = session.World.AllNodes.Single(node => node.IsActive && node.Find<Sprite>()?.Picture.Name == "cast/girl");

        Assert.Equal(Math.Sign(girl.Position.X - session.World.Camera.Node.Position.X), Math.Sign(TranslationX(Uses(card, "cast/girl").Single())));
    }

    static double TranslationX(XElement use)
    {
        var translation = Regex.Match((string?)use.Attribute("transform") ?? "", @"translate\((-?[\d.]+)");
        return translation.Success ? double.Parse(translation.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
    }

    static IEnumerable<XElement> Uses(string card, string picture) =>
        Repository.UsesIn($"cards/{card}").Where(use => (string?)use.Attribute("href") == picture);
}
