using System.Xml.Linq;

namespace Quillmoor.Tests;

/// <summary>The cards of the last days show the room as it stands when their ending comes.</summary>
public class LateCardTests
{
    // 32-1: the dog is there only until the cat is soaped, so he is angered while the cat is still muddy.
    // 35-2: the vet spends the whole day in the paddling pool next door, and never comes to the fridge.
    // 37-1: the red-hot key appears only as the microwave is opened, and the door then stays open for good.
    [Theory]
    [InlineData("cards/32-1", "props/mud", null, true)]
    [InlineData("cards/35-2", "cast/uncle", null, false)]
    [InlineData("cards/37-1", "props/microwave", "opengate", true)]
    public void ACardShowsWhatIsThereAndHowItStands(string card, string picture, string? clip, bool there)
    {
        var svg = XDocument.Load(Repository.PathOf($"content/art/{card}.svg"));
        var uses = svg.Descendants().Where(element => element.Name.LocalName == "use" && (string?)element.Attribute("href") == picture);
        if (there)
            Assert.Contains(clip, uses.Select(use => (string?)use.Attribute("data-clip")));
        else
            Assert.Empty(uses);
    }
}
