using Quillmoor.Desktop;

namespace Quillmoor.Tests;

/// <summary>The sound files, as the mixer plays them.</summary>
public class SoundTests
{
    [Fact]
    public void The_theme_starts_over_on_the_very_sample_after_its_last()
    {
        using var voice = new Voice(new AudioSource("theme") { Loop = true }, Content.Shipped.ReadSound("theme"));
        float[] NextTenthOfASecond()
        {
            var block = new float[Mixer.SampleRate / 10 * 2];
            Assert.True(voice.AddTo(block));
            return block;
        }

        var opening = NextTenthOfASecond();
        for (var tenth = 1; tenth < Math.Round(Content.Shipped.SoundLength("theme") * 10); tenth++)
            NextTenthOfASecond();
        Assert.Equal(opening, NextTenthOfASecond());
    }
}
