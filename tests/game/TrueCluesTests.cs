using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quillmoor.Desktop;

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

    // Day 27's picture has the uncle float off on the day's own three balloons, so a player looks for no other colour.
    [Fact]
    public void The_balloons_before_day_27_are_the_days_own()
    {
        var drawn = ColoursOfPart("cast/uncle", "balloons");
        foreach (var balloon in new[] { Items.Balloon1, Items.Balloon2, Items.Balloon3 })
            Assert.NotEmpty(ColoursOfPart($"items/{balloon}", "all").Except([Ink, "#fff"]).Intersect(drawn));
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

    // The day's picture comes just before the day. Day 8 has the cat in the wall, looking out of the hammered crack as
    // it does in the day, and only the uncle's eyes in the dark; day 10 has it asleep by the play tent, not under the
    // television.
    [Fact]
    public void The_pictures_before_a_day_put_the_cat_where_the_day_has_it()
    {
        var day08 = Across("days/08");
        Assert.Equal(day08["props/crack"], day08[Darkness.CatEyes]);
        Assert.DoesNotContain("props/hangingTail", day08.Keys);
        Assert.True(Math.Abs(day08[Darkness.UncleEyes] - day08["props/crack"]) > 200);

        var day10 = Across("days/10");
        Assert.True(Math.Abs(day10["cast/cat"] - day10["scenery/playTent"]) < Math.Abs(day10["cast/cat"] - day10["props/television"]));
    }

    // Before day 31 the tank has no fish yet: it is still in its egg, and only the cat dreams of one.
    [Fact]
    public void The_picture_before_day_31_has_the_egg_not_yet_hatched()
    {
        var egg = Assert.Single(Repository.UsesIn("days/31"), use => (string?)use.Attribute("href") == "items/Imageitem52fishegg");
        Assert.Null((string?)egg.Attribute("data-clip"));
    }

    // Round, with a fish as big as itself inside, the egg was taken for a fish in a bubble. An egg stands taller than wide.
    [Fact]
    public void The_fish_egg_is_shaped_as_an_egg()
    {
        var picture = Content.Shipped.Pictures.Get("items/Imageitem52fishegg");
        using var egg = Rasteriser.Draw(picture.Layers.Single(layer => picture.PartName(layer.Part) == "egg"), density: 0.5);
        Assert.InRange(egg.Area.Height / egg.Area.Width, 1.15, 1.6);
    }

    // Nor does it show a step as done, or a thing where the day does not have it at the start. Day 22's sign is shut in
    // the cabinet, day 23's goose is in her cage in another view, and day 32's cat is muddy in the pink tub.
    [Theory]
    [InlineData("days/22", "items/Imageitem35xiaoxindihua", false)]
    [InlineData("days/22", "props/signOutline", true)]
    [InlineData("days/23", "items/Imageitem38e", false)]
    [InlineData("days/32", "props/foam", false)]
    [InlineData("days/32", "props/mud", true)]
    [InlineData("days/32", "scenery/clinic/bathtub", true)]
    [InlineData("days/32", "scenery/clinic/tub", false)]
    public void The_picture_before_a_day_shows_how_the_day_starts(string picture, string part, bool shown) =>
        Assert.Equal(shown, Repository.PicturesIn(picture).Contains(part));

    // Day 21's carrier has its padlock towards the vet, and day 40's carrier stands on the vet's right, behind the bill.
    [Theory]
    [InlineData("days/21", "cast/uncle", "props/padlock", "props/catBox")]
    [InlineData("days/40", "cast/uncle", "props/bill", "props/catBox")]
    public void The_picture_before_a_day_puts_things_in_the_days_order_from_left_to_right(string picture, string left, string middle, string right)
    {
        var across = Across(picture);
        Assert.True(across[left] < across[middle] && across[middle] < across[right], $"{picture}: {left} {middle} {right}");
    }

    // A balloon that is seen through a window looks like the one to take only on the days that let it float in.
    [Theory]
    [InlineData("day 27", "farBalloon", true)]
    [InlineData("day 38", "farBalloon", true)]
    [InlineData("day 34", "OBJqiqiu", false)]
    [InlineData("day 38b", "OBJqiqiu", false)]
    public void A_balloon_outside_looks_like_an_item_only_where_it_is_one(string day, string balloon, bool item) =>
        Assert.Equal(item, Play(day).One(balloon).Sprite.Picture.Name.StartsWith("items/"));

    // Day 38b hunts for a bag of cat food: no sack of food stands about in its views to be mistaken for it.
    [Fact]
    public void No_food_sack_stands_about_where_the_cat_food_bag_is_hunted_for() =>
        Assert.DoesNotContain(Play("day 38b").World.AllNodes, node => node.Find<Sprite>()?.Picture.Name == "scenery/clinic/foodSacks");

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

    // On day 5 the cat comes down only to a girl who does not care. Once it plays with the paper ball, she must not
    // turn to it with open arms and hearts, as if a catch were on its way: the next step is the book, not a wait.
    [Fact]
    public void After_the_paper_ball_the_girl_turns_her_back_on_the_cat()
    {
        var session = Play($"day 5; tap {Items.PaperBall1}; drag {Items.PaperBall1} OBJempty; wait 2");
        var (girl, cat) = (session.One("OBJActorGirl"), session.One("OBJCat"));
        var picture = girl.Sprite.Picture;
        var pose = new PartPose[picture.PartCount];
        girl.Sprite.Pose(pose);
        PartPose Of(string part) => pose[Enumerable.Range(0, picture.PartCount).Single(index => picture.PartName(index) == part)];

        // Drawn facing right: the whole picture's own mirroring and the figure's make the way she looks.
        var facing = Math.Sign(girl.Scale.X * Of("all").Scale.X);
        Assert.NotEqual(Math.Sign(cat.Position.X - girl.Position.X), facing);
        Assert.False(Of("heartA").Shown || Of("heartB").Shown);
    }

    // What flies off the white cat, or off the uncle in her costume on day 28, is a sign of love, not a second heart
    // that lies on the floor to be picked up.
    [Theory]
    [InlineData("baimao")]
    [InlineData("uncleInside")]
    public void What_leaves_the_white_cat_has_no_outline(string clipName)
    {
        var picture = Content.Shipped.Pictures.Get("items/" + Items.WhiteCat);
        var clip = picture.FindClip(clipName)!;
        var pose = new PartPose[picture.PartCount];
        var flying = new HashSet<int>();
        for (var time = 0.0; time < clip.Length; time += 0.05)
        {
            picture.Pose(clip, time, time, pose);
            flying.UnionWith(Enumerable.Range(0, pose.Length).Where(part => pose[part].Opacity > 0 && pose[part].Move.DistanceTo(Vec.Zero) > 50));
        }

        Assert.NotEmpty(flying);
        Assert.All(picture.Layers.Where(layer => flying.Contains(layer.Part)), layer =>
            Assert.False(Outlined(layer), $"{picture.PartName(layer.Part)} flies off with an ink outline"));
    }

    // The alarm clock on day 17's bomb only shows that it is timed: the switch goes in the ball, the scissors take the wires.
    [Fact]
    public void The_clock_on_the_bomb_takes_nothing_and_has_no_outline()
    {
        var picture = Content.Shipped.Pictures.Get("props/sootBomb");
        var clock = picture.Layers.Where(layer => picture.PartName(layer.Part) == "clock").ToList();

        Assert.NotEmpty(clock);
        Assert.All(clock, layer => Assert.False(Outlined(layer)));
    }

    const string Ink = "#4a2f2a";

    static bool Outlined(Layer layer) =>
        XDocument.Load(layer.ReadSvg()).Descendants().Where(element => element.Name.LocalName is "path" or "rect" or "circle" or "ellipse" or "use")
            .Any(shape => (string?)shape.AncestorsAndSelf().Select(element => element.Attribute("stroke")).FirstOrDefault(stroke => stroke is not null) == Ink);

    /// <summary>How far across a picture each thing it draws stands.</summary>
    static Dictionary<string, double> Across(string picture) =>
        Repository.UsesIn(picture).ToDictionary(use => (string)use.Attribute("href")!, use => double.Parse(
            Regex.Match((string)use.Attribute("transform")!, @"translate\((-?[\d.]+)").Groups[1].Value, CultureInfo.InvariantCulture));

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
