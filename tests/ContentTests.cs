/*
 * Holds the names written in the source against the shipped content. The source files are joined
 * into one string, from which Named picks literals by regular expression; what is left after
 * Except is missing from the content. Names put together at run time escape those patterns, so
 * other tests go through the Items fields, the characters' methods, the days and the endings
 * instead. Drawing is checked on every layer of every picture. The static fields are shared by the
 * tests, which only read them.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;
using Quillmoor.Desktop;

namespace Quillmoor.Tests;

/// <summary>All that the code names is in the content, also on paths that no route takes.</summary>
public class ContentTests
{
    static readonly PictureLibrary Pictures = Content.Shipped.Pictures;
    static readonly LocalizationManager Texts = LocalizationManager.GetInstance;
    static readonly AchieveAndLoseManager Endings = AchieveAndLoseManager.GetInstance;
    static readonly string Code = string.Join('\n', Repository.Files("src", "*.cs").Select(File.ReadAllText));

    [Fact]
    public void Every_picture_can_be_drawn()
    {
        using var photographer = new Photographer(12, 16);
        var session = new Session("1");
        // Nothing is asserted about this scene: only an exception while it is built, stepped or
        // shot can fail the test here.
        session.World.Scenes["all pictures"] = world => Pictures.NamesIn("").ToList().ForEach(name => world.Scene.AddPicture(name));
        session.World.LoadScene("all pictures");
        session.Step();
        photographer.Shoot(session.World).Dispose();

        // That shows each picture at rest. A layer that only a clip shows is drawn first when a player reaches it.
        var failures = LayersThatCannotBeDrawn(Pictures);
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    /// <summary>
    /// Tests the checker itself. The loose rect is layer 0, so the lid's broken image is reported
    /// as layer 1, and the label, which can be drawn, must not be listed.
    /// </summary>
    [Fact]
    public void A_hidden_layer_that_cannot_be_drawn_is_named_with_its_picture()
    {
        using var folder = new TemporaryFolder();
        folder.Write("props/box.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
              <rect x="-40" y="-40" width="80" height="80"/>
              <!-- An address that cannot even be parsed is one of the few things that the SVG reader gives up on. -->
              <g id="lid" display="none"><rect width="10" height="10"/><image href="file://[" width="10" height="10"/></g>
              <g id="label"><circle r="5"/></g>
            </svg>
            """);
        Assert.Equal(["art/props/box.svg, layer 1 of the part \"lid\": Invalid URI: The hostname could not be parsed."],
            LayersThatCannotBeDrawn(new PictureLibrary(folder.Path)));
    }

    [Fact]
    public void Every_clip_picture_sound_and_text_that_the_code_names_exists()
    {
        // Clips are pooled by name over all pictures, together with those that the code makes
        // through With, so this proves that a clip exists somewhere, not that the actor playing it
        // has it.
        var clips = Pictures.NamesIn("").SelectMany(name => Pictures.Get(name).Clips).Select(clip => clip.Name).ToHashSet();
        clips.UnionWith(Named("""\.With\("(\w+)", """));
        // Only a literal first argument counts: Cue("girlDun", 0, ...) yields girlDun, while
        // Play(node, clip) yields nothing.
        Assert.Empty(Named("""\b(?:Play|Playing|IsPlaying|Hold|Cue|SoundingOn|Roar|Stir|Idle|Go|Flick)\("(\w+)"[,)]""").Except(clips));

        // An interpolated name such as $"items/{Items.CatFood}" does not match, because a brace is
        // not in the character class. The comparison of Items below covers those.
        Assert.Empty(Named("\"((?:cast|props|items|rooms|scenery|ui|screens|cards|days)/[\\w/-]+)\"").Except(Pictures.NamesIn("")));
        // From SoundingOn("opengate", "fridge") this takes fridge, where the clip pattern took
        // opengate. The last quote is written as ["] because a bare one would run into the quotes
        // that close the raw string.
        Assert.All(Named("""(?:AddSound\(|Sounding\(|SoundingOn\("\w+", |sound: )"(\w+)["]"""),
            sound => Assert.True(Content.Shipped.SoundLength(sound) > 0));
        Assert.Empty(Named("""\b(?:Text|Tell|AddText|LocalizationText)\("(\w+)["]""").Except(Texts.Keys));

        var items = typeof(Items).GetFields().Select(field => $"items/{field.GetValue(null)}");
        // Equal works both ways: a constant without a picture fails, and so does a picture without
        // a constant. The order must match too, hence the ordinal sort.
        Assert.Equal(items.Order(StringComparer.Ordinal), Pictures.NamesIn("items"));
    }

    [Theory]
    [InlineData(typeof(OBJCatController), "cast/cat")]
    [InlineData(typeof(OBJGirlController), "cast/girl")]
    [InlineData(typeof(OBJDogController), "cast/dog")]
    [InlineData(typeof(OBJshiziController), "cast/lion")]
    public void Each_character_has_the_clips_of_all_its_operations(Type controller, string picture)
    {
        var actor = new Session("1").World.Scene.AddPicture(picture).Add((Component)Activator.CreateInstance(controller)!);
        // A controller without this property gives null here and is passed over.
        controller.GetProperty("effect_ShiziJiao")?.SetValue(actor, actor.Node.AddSound("roar"));
        // All operations run on one actor, one after another, and an exception from any of them
        // fails the test. Methods with parameters are skipped; property getters have none, so they
        // are called as well.
        foreach (var operation in controller.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            if (operation.GetParameters().Length == 0)
                operation.Invoke(actor, null);
        }
    }

    [Fact]
    public void Every_day_has_its_picture_its_hints_and_a_route_without_gifts_to_each_of_its_endings()
    {
        foreach (var day in Days.All.Keys)
        {
            Pictures.Get($"days/{day}");
            // For a day "5" the keys are Day5Tips03, Day5Tips02 and Day5Tips01.
            Assert.All([3, 2, 1], left => Assert.Contains($"Day{day}Tips{left:00}", Texts.Keys));

            // A route with any line that starts with "give" is dropped whole. Of the rest, "expect
            // lose 12-1" yields 12-1 and "expect clear" yields clear. Other lines yield an empty
            // string, which does no harm, as these values are only subtracted from the endings
            // wanted.
            var reached = Route.ReadFile(Repository.PathOf($"tests/routes/day{day}.play"))
                .Where(route => !route.Lines.Any(line => line.Text.StartsWith("give")))
                .SelectMany(route => route.Lines)
                .Select(line => Regex.Match(line.Text, @"^expect (?:lose )?(clear|\d+-\d)").Groups[1].Value);
            // int.Parse would throw on "38b", so its one ending is written out. For other days it
            // drops leading zeros, and the dash keeps day 1 from claiming the endings of day 12.
            var endings = day == "38b" ? ["38-1"] : Endings.Keys.Where(key => key.StartsWith($"{int.Parse(day)}-"));
            Assert.Empty(endings.Append("clear").Except(reached));
        }
    }

    [Fact]
    public void Every_bad_ending_in_the_code_has_its_line_its_card_and_its_text()
    {
        // The keys must number their entries from 1 to 78 in order, without gap or repeat, since
        // the entry less one is the index into the gallery's arrays below.
        Assert.Equal(Enumerable.Range(1, 78), Endings.Keys.Select(Endings.EntryOf));
        var gallery = new Session("1").World.Shared<GameLoseDataController>();
        // Lose(12, 1) is captured as "12, 1" and looked up as 12-1.
        foreach (var ending in Named(@"(?:Lose\(|UncleJumpsOut\([\w.]+, )(\d+, \d)\)"))
        {
            var entry = Endings.EntryOf(ending.Replace(", ", "-"));
            Pictures.Get(gallery.allAchievePic[entry - 1]);
            Assert.NotEqual(TextTable.MissingKey, gallery.allAchieveKey[entry - 1]);
        }
    }

    /// <summary>Every layer of every picture, shown at rest or not, drawn small on all processors.</summary>
    static List<string> LayersThatCannotBeDrawn(PictureLibrary library)
    {
        // Pictures are drawn in parallel, so failures arrive in no fixed order; the sort at the
        // end makes the list repeatable.
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(library.NamesIn(""), name =>
        {
            foreach (var (index, layer) in library.Get(name).Layers.Index())
            {
                // Caught layer by layer, so that one failure does not hide the others.
                try
                {
                    Rasteriser.Draw(layer, density: 0.05).Dispose();
                }
                catch (Exception e)
                {
                    var part = layer.Picture.PartName(layer.Part);
                    failures.Add($"art/{name}.svg, layer {index} of the part \"{part}\": {e.GetBaseException().Message}");
                }
            }
        });
        return [.. failures.Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// The wanted name has to be the first capturing group, so any group before it in a pattern
    /// must be written (?:...).
    /// </summary>
    static IEnumerable<string> Named(string pattern) => Regex.Matches(Code, pattern).Select(match => match.Groups[1].Value).Distinct();
}
