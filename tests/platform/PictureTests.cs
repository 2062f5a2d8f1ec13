/*
 * Writes small pictures and clips to a temporary folder, loads them through a PictureLibrary and
 * checks the poses, the shapes lent to other pictures and the error messages. The files have to be
 * written before the library is asked for a picture. The last test also needs a loaded scene,
 * because its errors must name the scene and the object.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Tests;

/// <summary>Pictures and their clips.</summary>
public sealed class PictureTests : EmptyWorld, IDisposable
{
    /// <summary>
    /// Has one named part, yet a pose array for it takes two entries, with the arm at index 1.
    /// </summary>
    const string Arm = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <g id="arm" data-pivot="10 0"><circle r="5"/></g>
        </svg>
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case finds the files of
    /// another.
    /// </summary>
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_running_loop_is_not_restarted_and_a_finished_clip_holds_its_pose()
    {
        _folder.Write("a.svg", Arm);
        _folder.Write("a.clips", "loop spin 2\n arm turn 0:0 2:200 linear\nclip lift 1\n arm turn 0:0 1:90 linear");
        var sprite = Thing().Add(new Sprite(new PictureLibrary(_folder.Path).Get("a")));

        (string, double)[] plays = [("spin", 0.5), ("spin", 0.5), ("spin", 1.5), ("lift", 0.5), ("lift", 0.5), ("lift", 9)];
        // The spin turns 100 degrees a second and a second Play lets it run on: 0.5 seconds give
        // 50, 1 gives 100, and 2.5 wrap round to 0.5 and 50 again. The lift is not a loop and
        // starts over when played again, hence 45 twice; after 9 seconds it rests at its last key,
        // 90.
        Assert.Equal([50, 100, 50, 45, 45, 90], plays.Select(TurnAfter));
        Assert.True(sprite.IsPlaying("lift"));

        double TurnAfter((string Clip, double Seconds) play)
        {
            sprite.Play(play.Clip);
            Run(play.Seconds);
            var pose = new PartPose[2];
            sprite.Pose(pose);
            return Math.Round(pose[1].Turn, 6);
        }
    }

    [Fact]
    public void A_picture_lends_the_same_shapes_and_definitions_once_it_has_let_go_of_its_own_tree()
    {
        _folder.Write("a.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
              <defs><linearGradient id="glow"><stop offset="0" stop-color="#fff"/></linearGradient></defs>
              <g id="arm" data-pivot="10 0"><circle r="5" fill="url(#glow)"/></g>
            </svg>
            """);
        _folder.Write("a.clips", "clip lift 1\n arm turn 0:0 1:90 linear");
        _folder.Write("b.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><use href="a" data-clip="lift"/><use href="a"/></svg>
            """);

        var borrowed = Borrowed(cutLenderFirst: false);
        Assert.Equal(borrowed, Borrowed(cutLenderFirst: true));
        Assert.Single(Regex.Matches(borrowed, "<linearGradient"));
        // A matrix starts with the cosine, the sine, the negated sine and the cosine of its angle,
        // here of 90 degrees. So data-clip borrows the pose at the end of the lift, not at its
        // start.
        Assert.Contains("matrix(0 1 -1 0", borrowed);

        string Borrowed(bool cutLenderFirst)
        {
            // A new library for each call, so that layers cut in one are not at hand in the other.
            var library = new PictureLibrary(_folder.Path);
            // Asking for the lender's layers makes it cut them before b borrows from it.
            if (cutLenderFirst)
                Assert.Single(library.Get("a").Layers);
            return string.Concat(library.Get("b").Layers.Select(layer => new StreamReader(layer.ReadSvg()).ReadToEnd()));
        }
    }

    [Theory]
    [InlineData(null, "", "art/a.svg is missing")]
    [InlineData("<svg", "", "art/a.svg: ")]
    [InlineData("<svg/>", "", "art/a.svg: the picture needs a viewBox")]
    [InlineData(Arm, "clip wave 1\n leg turn 0:1", "art/a.clips, line 2: the picture has no part \"leg\"")]
    [InlineData(Arm, "clip wave 1\n\n arm turn 1:0 0:x", "art/a.clips, line 3")]
    public void A_flawed_picture_is_an_error_that_names_its_file(string? svg, string clips, string message)
    {
        if (svg is not null)
            _folder.Write("a.svg", svg);
        _folder.Write("a.clips", clips);
        Assert.Contains(message, Assert.Throws<ContentException>(() => new PictureLibrary(_folder.Path).Get("a")).Message);
    }

    [Fact]
    public void Asking_for_what_is_not_there_names_the_scene_the_object_and_the_thing()
    {
        World.Scenes["room"] = _ => { };
        World.LoadScene("room");
        World.Step();
        var cat = World.Scene.AddPicture("cast/cat");
        // The same missing name is asked for in four ways. The object goes by the last piece of
        // its picture's path, "cat".
        Action[] requests = [() => cat.Play("fly"), () => cat.Sprite.Show("fly"), () => cat.AddSound("fly"), () => cat.Child("fly")];
        Assert.All(requests, request =>
            Assert.Matches("\"room\".*\"cat\".*\"fly\"", Assert.Throws<ContentException>(request).Message));

        // This file does exist, so the error has to come from its content.
        _folder.Write("sounds/noise.ogg", "not a sound");
        var error = Assert.Throws<ContentException>(() => new Content(_folder.Path).SoundLength("noise"));
        Assert.Contains("sounds/noise.ogg", error.Message);
    }
}
