/*
 * Builds a bare clock, taps it three times and lets five seconds pass, so that each mode is
 * exposed to both influences. A manual clock turns 30 degrees a tap and ignores time; the other
 * ignores taps, does not count them, and turns more slowly the larger mtimeSpeed is.
 */
namespace Quillmoor.Tests;

/// <summary>The hands of the wall clock, in both of its modes.</summary>
public class ClockTests
{
    [Theory]
    [InlineData(true, 150, -90, 3)]
    [InlineData(false, 150, -4, 0)]
    [InlineData(false, 0, -600, 0)]
    public void ThreeTapsAndFiveSecondsTurnTheHands(bool manual, double speed, double degrees, int counted)
    {
        var session = new Session("04");
        var face = session.World.Scene.AddChild("Clock");
        var clock = face.Add(new clockController
        {
            mObjshizhen = face.AddChild("Hours"),
            mObjfenzhen = face.AddChild("Minutes"),
            effect_clicked = face.Add(new AudioSource("clock")),
            manualControll = manual,
            mtimeSpeed = speed,
        });

        for (var tap = 0; tap < 3; tap++)
            clock.hitObjState();
        session.Wait(5.05);

        Assert.Equal(degrees, clock.mObjfenzhen.Rotation, 6);
        // The hour hand makes a twelfth of the turn: -90 degrees gives -7.5.
        Assert.Equal(degrees / 12, clock.mObjshizhen.Rotation, 6);
        Assert.Equal(counted, clock.clickedTimes);
    }
}
