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

        var drawn = XDocument.Load(Repository.PathOf($"content/art/cards/{card}.svg")).Descendants()
            .Count(element => element.Name.LocalName == "use" && (string?)element.Attribute("href") == picture);
        Assert.Equal(inSight, drawn);
    }
}
