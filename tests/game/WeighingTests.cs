using System.Text.RegularExpressions;
using Quillmoor.Desktop;
using SkiaSharp;

namespace Quillmoor.Tests;

/// <summary>The scales and the balloons that lighten them, also beyond what their day asks of them.</summary>
public class WeighingTests
{
    [Fact]
    public void TheNeedlesTurnsAddUpEvenIfTheyOverlap()
    {
        var session = Play("day 29; wait 0.2");
        var scale = session.One("OBJTiZhongCheng").Get<OBJTiZhongChengController>();

        scale.State03MaomiAndBalloon();
        session.Wait(1.1);

        Assert.Equal(-150, scale.OBJJiantou.Rotation, 6);
    }

    [Fact]
    public void BalloonsPopInTheirOrderAndTheCountGoesOn()
    {
        var session = Play("day 29");
        var bunch = session.One("OBJCat").Child("qiqiugroup").Get<qiqiugroupcontroller>();
        bunch.Node.Show();

        foreach (var left in (bool[][])[[true, false, true], [true, false, false], [false, false, false], [false, false, false]])
        {
            bunch.BalloonBlast();
            session.Wait(1.05);
            Assert.Equal(left, bunch.Node.Children.Select(balloon => balloon.ActiveSelf));
        }
        Assert.Equal(4, bunch.balloonNum);
    }

    // The cat floats away when it passes 7.5, the top of the room is at 9.6, and pause and hint lie above 7.9.
    [Theory]
    [InlineData(720, 960, false)]
    [InlineData(720, 960, true)]
    [InlineData(240, 1000, false)]
    [InlineData(400, 1000, true)]
    [InlineData(1400, 500, false)]
    [InlineData(1400, 500, true)]
    public void TheBunchIsInSightAndWithinReachUntilTheCatIsCarriedOff(int width, int height, bool onePopped)
    {
        var steps = "day 29; give Imageitem46qiqiu04; give Imageitem48feibiao; drag Imageitem46qiqiu04 OBJCat";
        var session = new StepRunner { ScreenSize = (width, height) }.Run(onePopped ? steps + "; drag Imageitem48feibiao qiqiugroup" : steps).Session;
        var world = session.World;
        var bunch = session.One("qiqiugroup");
        Assert.Equal(onePopped ? 1 : 0, bunch.Get<qiqiugroupcontroller>().balloonNum);

        long lastReached = 0;
        while (true)
        {
            var ended = session.Endings.Count > 0;
            var when = $"with the cat at {session.One("OBJCat").Position.Y:0.00}";
            foreach (var balloon in bunch.Children.Take(3).Where(balloon => balloon.IsActive))
            {
                var frame = balloon.Sprite.Picture.Bounds;
                foreach (var corner in (Vec[])[(frame.MinX, frame.MinY), (frame.MinX, frame.MaxY), (frame.MaxX, frame.MinY), (frame.MaxX, frame.MaxY)])
                    Assert.True(world.Camera.Sees(balloon.Transform.Apply(corner)), $"a balloon is out of sight {when}");
            }

            // While the dart flies back into the bar, nothing can be reached.
            if (!session.IsLocked)
            {
                var area = bunch.Collider.WorldArea;
                var reachable = Enumerable.Range(0, 21 * 21)
                    .Select(i => new Vec(area.MinX + area.Width * (i % 21) / 20, area.MinY + area.Height * (i / 21) / 20))
                    .Where(point => point.Y < 7.9 && Math.Abs(point.X) < 5.4)
                    .Count(point => world.Pointer.TargetAt(point) == bunch.Collider);
                Assert.True(reachable > 20, $"the dart can hardly reach the bunch {when}");
                lastReached = world.Steps;
            }

            if (ended)
                break;
            session.Step();
        }
        Assert.Equal("29-1", session.Endings.Single().Name);
        Assert.Equal(session.Endings[0].Step - 1, lastReached);
    }

    // The cat flies off with three balloons or two, and one is the count that wins; so the card of its flight shows
    // none of them, only the strings that go up out of the picture.
    [Fact]
    public void TheCardOfTheCatCarriedOffShowsNoBalloonToCount()
    {
        var world = new World(new Host { Content = Content.Shipped, Store = new MemoryStore(), Random = new Random(1) }, (720, 960));
        var card = world.Scene.AddPicture("cards/29-1");
        var bounds = card.Sprite.Picture.Bounds;
        card.Scale = Vec.One * world.Camera.View.Width / bounds.Width;
        card.Position = bounds.Centre * -card.Scale.X;
        using var photographer = new Photographer(360, 480);
        using var shot = photographer.Shoot(world);

        // The top of the card, above the knot that the cat hangs from.
        var top = (int)((1 - bounds.Height * card.Scale.Y / world.Camera.View.Height) / 2 * shot.Height);
        // The colours of every balloon there is.
        SKColor[] balloons = [0xffcf4f45, 0xffee6a5b, 0xfff2a93b, 0xffffc94d, 0xff3a9188, 0xff4fb0a5];
        var seen = from y in Enumerable.Range(top, shot.Height / 24)
                   from x in Enumerable.Range(0, shot.Width)
                   let pixel = shot.GetPixel(x, y)
                   where balloons.Any(balloon => Math.Abs(balloon.Red - pixel.Red) + Math.Abs(balloon.Green - pixel.Green)
                       + Math.Abs(balloon.Blue - pixel.Blue) < 30)
                   select (x, y);
        Assert.Empty(seen);
    }

    // The uncle may be given the three balloons in any order, and the needle moves a third for each. A mark in one balloon's
    // colour would say that this balloon was holding him when another one was.
    [Fact]
    public void TheUnclesDialCountsHisBalloonsWithoutSayingWhichTheyAre()
    {
        var dial = File.ReadAllText(Repository.PathOf("content/art/scenery/clinic/bigScales.svg"));
        var marks = Regex.Matches(dial, """<use href="#balloon"[^>]*fill="(#\w+)""").Select(mark => mark.Groups[1].Value).ToList();

        Assert.Equal(3, marks.Count);
        Assert.Single(marks.Distinct());
    }
}
