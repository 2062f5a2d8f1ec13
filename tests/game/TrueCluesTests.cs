using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Tests;

/// <summary>What is drawn does not say that the cat is where it is not.</summary>
public class TrueCluesTests
{
    // The first ten days only: later, the cat often shows as part of something else at its ending (a carrier, a block
    // of ice, a lion, a cat carried up out of sight), where the place of the cat itself says nothing of the card.
    public static TheoryData<string, string> RoutesToBadEndingsOfTheFirstTenDays
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var day in Enumerable.Range(1, 10))
            {
                foreach (var route in Route.ReadFile(Repository.PathOf($"tests/routes/day{day:00}.play")))
                {
                    if (route.Lines.Any(line => line.Text.StartsWith("expect lose")))
                        data.Add($"day{day:00}.play", route.Title);
                }
            }
            return data;
        }
    }

    // The player is looking at the mishap. A card that has the cat beside it says that the cat was there too.
    [Theory]
    [MemberData(nameof(RoutesToBadEndingsOfTheFirstTenDays))]
    public void A_card_shows_the_cat_only_if_it_was_in_the_view_where_the_ending_came(string file, string title)
    {
        var runner = new StepRunner();
        var endings = new List<(string Name, bool CatInView)>();
        runner.Started += session => session.Game.LevelEnded += name => endings.Add((name, CatInView(session.World)));
        var failure = Route.ReadFile(Repository.PathOf($"tests/routes/{file}")).Single(route => route.Title == title).Play(runner);
        Assert.True(failure is null, failure);

        var gallery = runner.Session.World.Shared<GameLoseDataController>();
        foreach (var (name, inView) in endings.Where(ending => ending.Name != "clear"))
        {
            var card = gallery.allAchievePic[AchieveAndLoseManager.GetInstance.EntryOf(name) - 1];
            Assert.True(inView || !Repository.PicturesIn(card).Contains("cast/cat"), $"{card} shows the cat, which was in another view at {name}");
        }
    }

    // Glowing yellow eyes in the dark are the cat's. The uncle looks out of every hiding place with his own.
    [Theory]
    [InlineData("eyes")]
    [InlineData("pupils")]
    public void The_eyes_under_the_bed_are_the_uncles_from_his_box(string part)
    {
        Assert.Equal(ColoursOfPart("cast/uncleBox", part), ColoursOfPart("cast/uncleBed", part));
    }

    // In the dark nothing shows of a figure but its eyes: the cat's are yellow slits, and whoever else is there looks out
    // with round white ones, as the uncle does from every hiding place.
    [Theory]
    [InlineData("day 8; tap OBJkaiguan; wait 1")]
    [InlineData("day 9; tap OBJkaiguan; tap btnLeft; wait 1")]
    public void Only_the_cat_has_a_cats_eyes_in_the_dark(string route)
    {
        var session = Play(route);
        (Node Figure, string Eyes)[] figures = [(session.One("OBJCat"), Darkness.CatEyes), (session.One("OBJdashu"), Darkness.UncleEyes)];
        var eyes = session.World.AllNodes
            .Where(node => node.IsActive && node.Find<Sprite>()?.Picture.Name is Darkness.CatEyes or Darkness.UncleEyes).ToList();

        Assert.Equal(2, eyes.Count);
        Assert.All(eyes, each => Assert.Equal(
            figures.MinBy(figure => figure.Figure.Position.DistanceTo(each.Position)).Eyes, each.Sprite.Picture.Name));
    }

    // The day's picture comes just before the day. Day 8 has the cat in the wall, its tail out of the crack, and the
    // uncle's eyes in the dark; day 10 has it asleep by the play tent, not under the television.
    [Fact]
    public void The_pictures_before_a_day_put_the_cat_where_the_day_has_it()
    {
        Assert.DoesNotContain(Darkness.CatEyes, Repository.PicturesIn("days/08"));

        var day10 = Repository.UsesIn("days/10").ToDictionary(use => (string)use.Attribute("href")!, use => double.Parse(
            Regex.Match((string)use.Attribute("transform")!, @"translate\((-?[\d.]+)").Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.True(Math.Abs(day10["cast/cat"] - day10["scenery/playTent"]) < Math.Abs(day10["cast/cat"] - day10["props/television"]));
    }

    // The day's picture is of the view that the day opens on, and it counts true: day 13 has four hats there, three on
    // the table and one on the presents; day 10 keeps the remote on a shelf in another view; day 18's pot grows three of
    // the one mushroom planted in it.
    [Theory]
    [InlineData("day 13", "days/13", "props/partyHat")]
    [InlineData("day 10", "days/10", "items/" + Items.Remote)]
    [InlineData("day 18; tap Imageitem19mogu02; drag Imageitem19mogu02 OBJHuapeng; wait 2", "days/18", "items/" + Items.Mushroom2)]
    [InlineData("day 18; tap Imageitem19mogu02; drag Imageitem19mogu02 OBJHuapeng; wait 2", "days/18", "items/" + Items.Mushroom4)]
    public void The_picture_before_a_day_has_as_many_as_the_view_it_shows(string route, string day, string picture)
    {
        var world = Play(route).World;
        var inView = world.AllNodes.Count(node => node.IsActive && node.Find<Sprite>() is { Enabled: true } sprite
            && sprite.Picture.Name == picture
            && Math.Abs(node.Position.X - world.Camera.Node.Position.X) < gameCameraController.ViewWidth / 2);

        Assert.Equal(inView, Repository.UsesIn(day).Count(use => (string?)use.Attribute("href") == picture));
    }

    // Day 5's fridge hides the uncle: the child's drawing on its door is of him, in none of the cat's orange.
    [Fact]
    public void The_drawing_on_the_fridge_that_hides_the_uncle_is_no_cat() =>
        Assert.DoesNotContain("#f7a04b", File.ReadAllText(Repository.PathOf("content/art/cast/uncleFridge.svg")));

    static IEnumerable<string> ColoursOfPart(string name, string part)
    {
        var picture = Content.Shipped.Pictures.Get(name);
        var svg = new StreamReader(picture.Layers.Single(layer => picture.PartName(layer.Part) == part).ReadSvg()).ReadToEnd();
        return Regex.Matches(svg, "(?:fill|stroke)=\"(#\\w+)\"").Select(match => match.Groups[1].Value).Distinct().Order();
    }

    // Hidden or not: a cat shut in something may still be shown on the card of what became of it.
    static bool CatInView(World world) =>
        world.AllNodes.Any(node => node.Exists && node.Find<OBJCatController>() is not null
            && Math.Abs(node.Position.X - world.Camera.Node.Position.X) < gameCameraController.ViewWidth / 2);
}
