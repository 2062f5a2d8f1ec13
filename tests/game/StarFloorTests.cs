/*
 * Sweeps the floor of day 22 and counts the clips that its stars start.
 */
namespace Quillmoor.Tests;

/// <summary>The floor that twinkles once it has been swept.</summary>
public class StarFloorTests
{
    [Fact]
    public void OneStarTwinklesEveryHalfSecondAfterTheSweeping()
    {
        var session = Play("day 22; tap Imageitem13Saozhou; drag Imageitem13Saozhou OBJempty");
        var twinkled = new List<Node>();
        foreach (var star in session.Named("OBJStarController"))
            star.Sprite.ClipStarted += _ => twinkled.Add(star);

        session.Wait(2.8);
        Assert.Empty(twinkled);
        session.Wait(5);
        // Five seconds at one star per half second make ten, given that none started in the first
        // 2.8 seconds.
        Assert.Equal(10, twinkled.Count);
        Assert.True(twinkled.Distinct().Count() > 1);
    }
}
