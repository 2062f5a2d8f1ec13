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

    // 32-1: the dog is there only until the cat is soaped, so he is angered while the cat is still muddy.
    // 35-2: the vet spends the whole day in the paddling pool next door, and never comes to the fridge.
    // 37-1: the red-hot key appears only as the microwave is opened, and the door then stays open for good.
    [Theory]
    [InlineData("32-1", "props/mud", null, true)]
    [InlineData("35-2", "cast/uncle", null, false)]
    [InlineData("37-1", "props/microwave", "opengate", true)]
    public void The_card_shows_what_is_there_and_how_it_stands(string card, string picture, string? clip, bool there)
    {
        var uses = Uses(card, picture).ToList();
        if (there)
            Assert.Contains(clip, uses.Select(use => (string?)use.Attribute("data-clip")));
        else
            Assert.Empty(uses);
    }

    // The card is the ending's last moment: the girl stands on the side of the view where the ending left her.
    [Theory]
    [InlineData("day 18; tap Imageitem19mogu04; tap Imageitem19mogu02; drag Imageitem19mogu02 OBJshizi; "
        + "drag Imageitem19mogu04 OBJshizi", "18-2")]
    public void The_card_has_the_girl_on_the_side_where_the_ending_has_her(string route, string card)
    {
        var session = Play($"{route}; expect lose {card}");
        var girl = session.World.AllNodes.Single(node => node.IsActive && node.Find<Sprite>()?.Picture.Name == "cast/girl");
        var onCard = Regex.Match((string)Uses(card, "cast/girl").Single().Attribute("transform")!, @"translate\((-?[\d.]+)");

        Assert.Equal(Math.Sign(girl.Position.X - session.World.Camera.Node.Position.X),
            Math.Sign(double.Parse(onCard.Groups[1].Value, CultureInfo.InvariantCulture)));
    }

    static IEnumerable<XElement> Uses(string card, string picture) =>
        Repository.UsesIn($"cards/{card}").Where(use => (string?)use.Attribute("href") == picture);
}
