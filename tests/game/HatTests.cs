/*
 * Hurries the hats with calls to hitObjState while they are still moving, then waits and compares
 * their positions with those noted at the start. This catches a movement that begins from a
 * half-finished one and so ends in the wrong place. The last test watches the top hat's tail at
 * each step of a route, since a brief glimpse would be missed by a look at the end.
 */
namespace Quillmoor.Tests;

/// <summary>Hats come to rest where they should, however they are hurried.</summary>
public class HatTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void QuickTapsLeaveTheHatWhereItsStateSays(int taps, bool lifted)
    {
        var session = Play("day 20");
        var hat = session.One("OBJmaozi00").Get<OBJmaoziController>();
        var content = hat.itemContained!;
        var (hatAt, contentAt) = (hat.Node.Position.Y, content.Position.Y);

        // Taps come 0.04 seconds apart, before the hat has settled. An odd number must leave it
        // lifted by 1 with its content shown, an even number down with the content hidden.
        for (var tap = 0; tap < taps; tap++)
        {
            hat.hitObjState();
            session.Wait(0.04);
        }
        session.Wait(0.5);

        Assert.Equal(hatAt + (lifted ? 1 : 0), hat.Node.Position.Y, 6);
        Assert.Equal(contentAt, content.Position.Y, 6);
        Assert.Equal(lifted, content.IsActive);
    }

    [Fact]
    public void TheShuffleEndsInItsFixedOrderEvenIfAHatIsLiftedWhileItSlides()
    {
        var session = Play("day 13; wait 0.5");
        var hats = Enumerable.Range(0, 4).Select(number => session.One($"OBJmaozi0{number}")).ToArray();
        var start = hats.Select(hat => hat.Position).ToArray();

        session.WaitUntil(() => !session.IsLocked, 5);
        hats[2].Get<OBJmaoziController>().hitObjState();
        session.Wait(0.5);

        // Entry i is where hat i must end: the first hat takes the fourth place and the others
        // each move one place down. Hat 2 is also 1 higher because it was lifted.
        Vec[] expected = [start[3], start[0], start[1] + (0, 1), start[2]];
        Assert.All(hats.Zip(expected), pair => Assert.Equal(0, pair.First.Position.DistanceTo(pair.Second), 6));
    }

    // The cat hair leaves the arrow under the top hat and the wand the cat: only then may the hat show a tail.
    [Theory]
    [InlineData("wait 3", false)]
    [InlineData("""
        tap OBJmaozi00; tap Imageitem14Arrow; drag Imageitem14Arrow OBJempty
        tap OBJguizi03; tap Imageitem41xiannvbang; drag Imageitem41xiannvbang OBJdashu; wait 3
        """, true)]
    public void TheTopHatShowsTheCatsTailOnlyWithTheCatInIt(string then, bool tail)
    {
        var runner = new StepRunner().Run("day 20; tap Imageitem24maomao; drag Imageitem24maomao OBJmaozi01");
        var hat = runner.Session.One("OBJmaozi00").Sprite;
        var part = Enumerable.Range(0, hat.Picture.PartCount).Single(part => hat.Picture.PartName(part) == "tail");
        // Pose fills a buffer with one entry for each part, so it is sized from the picture and
        // reused at each step.
        var pose = new PartPose[hat.Picture.PartCount];
        var seen = false;
        runner.Session.Stepped += () =>
        {
            hat.Pose(pose);
            seen |= pose[part].Opacity > 0;
        };

        runner.Run(then);

        Assert.Equal(tail, seen);
    }
}
