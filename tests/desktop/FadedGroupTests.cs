/*
 * Shoots the same scene without the beam, with it at half opacity and at full, and compares the
 * pixel in the middle of the three shots.
 */
using Quillmoor.Desktop;
using SkiaSharp;

namespace Quillmoor.Tests;

/// <summary>A picture of several parts is faded as one, on the renderer that the contact sheets use.</summary>
public class FadedGroupTests
{
    [Fact]
    public void Half_faded_art_lies_half_way_between_itself_and_what_is_behind_it()
    {
        using var photographer = new Photographer(90, 120);
        var (empty, half, whole) = (Middle(photographer, null), Middle(photographer, 0.5), Middle(photographer, 1));
        // If the beam missed the middle, all three pixels would be alike and the check below would
        // pass without proving anything.
        Assert.NotEqual(empty, whole);

        // With 40 behind and 200 in front, half must lie between 116 and 124.
        foreach (var channel in new Func<SKColor, byte>[] { c => c.Red, c => c.Green, c => c.Blue })
            Assert.InRange(channel(half), (channel(empty) + channel(whole)) / 2 - 4, (channel(empty) + channel(whole)) / 2 + 4);
    }

    static SKColor Middle(Photographer photographer, double? opacity)
    {
        var session = new Session("1");
        session.World.Scenes["beam"] = world =>
        {
            if (opacity is { } fade)
                world.Scene.AddPicture("props/saucerBeam").Opacity = fade;
        };
        session.World.LoadScene("beam");
        session.Step();
        using var shot = photographer.Shoot(session.World);
        return shot.GetPixel(shot.Width / 2, shot.Height / 2);
    }
}
