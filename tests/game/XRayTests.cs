namespace Quillmoor.Tests;

/// <summary>The X-ray tells the truth about the boxes, however they were dealt.</summary>
public class XRayTests
{
    [Fact]
    public void TheScreenLeadsToTheCatInEachOfTheSixDeals()
    {
        var seedsOfDeals = Enumerable.Range(1, 40).DistinctBy(Deal).ToList();

        Assert.Equal(6, seedsOfDeals.Count);
        foreach (var seed in seedsOfDeals)
        {
            new StepRunner().Run($"seed {seed}; day 30; tap {Items.Tape}; solve boxes cat")
                .Run($"tap {Items.Scalpel}; drag {Items.Scalpel} 13.2 -0.5; expect clear");
        }
    }

    [Fact]
    public void AnEmptyMachineShowsNothingAndItsButtonIgnoresTapsWhilePressed()
    {
        var runner = new StepRunner().Run($"day 30; tap {Items.Tape}; solve boxes dog; wait 1; press 13.2 -0.5; release; wait 3");
        var session = runner.Session;
        session.Log.Clear();

        runner.Run("press 17.1 -0.3; release; wait 0.07; press 17.1 -0.3; release");
        Assert.All(session.One("OBJTV").Children, picture => Assert.Equal(Color.White.WithAlpha(0), picture.Sprite.Color));
        session.Wait(1);

        Assert.Equal([Notes.XRayOn, Notes.XRayOff], session.Log.Where(line => line is Notes.XRayOn or Notes.XRayOff));
    }

    // The boxes are dealt anew at every start, so a picture that shows a box's sticker beside its content is wrong
    // two times in three, and on the one day where the stickers are the clue.
    [Theory]
    [InlineData("days/30")]
    [InlineData("cards/30-1")]
    [InlineData("cards/30-2")]
    [InlineData("cards/30-3")]
    public void NeitherTheDaysPictureNorItsCardsShowWhichBoxHeldWhom(string picture)
    {
        string[] boxes = [$"items/{Items.Box1}", $"items/{Items.Box2}", $"items/{Items.Box3}"];
        Assert.Empty(Repository.PicturesIn(picture).Intersect(boxes));
    }

    static string Deal(int seed) =>
        string.Concat(Play($"seed {seed}; day 30; wait 0.1").Log.Where(line => line is "1 " or "2 " or "3 "));
}
