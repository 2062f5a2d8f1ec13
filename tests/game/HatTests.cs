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

        Vec[] expected = [start[3], start[0], start[1] + (0, 1), start[2]];
        Assert.All(hats.Zip(expected), pair => Assert.Equal(0, pair.First.Position.DistanceTo(pair.Second), 6));
    }
}
