/*
 * Pulls blocks of samples straight from voices and compares them number by number. Each call to
 * AddTo carries on where the last one stopped, so the order and count of the calls decide which
 * part of the theme is compared.
 */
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
        // Counts from 1 because the opening is already taken: a theme of 8 seconds has 80 tenths,
        // so 79 more are read, and the next block must be the opening again.
        for (var tenth = 1; tenth < Math.Round(Content.Shipped.SoundLength("theme") * 10); tenth++)
            NextTenthOfASecond();
        Assert.Equal(opening, NextTenthOfASecond());
    }

    [Fact]
    public void A_new_volume_is_reached_over_one_block_without_a_jump()
    {
        var music = new AudioSource("theme");
        using var turned = new Voice(music, Content.Shipped.ReadSound("theme"));
        using var untouched = new Voice(new AudioSource("theme"), Content.Shipped.ReadSound("theme"));
        float[] Next(Voice voice)
        {
            var block = new float[2 * 512];
            Assert.True(voice.AddTo(block));
            return block;
        }

        Assert.Equal(Next(untouched), Next(turned));
        music.Volume = 0;
        // Both voices are read in step, so dividing one by the other leaves only the gain.
        // Near-silent samples are left out, as their quotient would be mostly rounding error.
        var (full, fading) = (Next(untouched), Next(turned));
        var gains = Enumerable.Range(0, full.Length).Where(i => Math.Abs(full[i]) > 1e-3).Select(i => fading[i] / full[i]).ToList();
        Assert.InRange(gains.Count, 100, full.Length);
        Assert.InRange(gains[0], 0.98, 1);
        // An even fall over 512 steps is about 0.002 a step, so 0.02 leaves room for about ten
        // steps skipped as too quiet.
        Assert.All(gains.Zip(gains.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -1e-6, 0.02));
        Assert.Equal(0, fading[^1]);
        Assert.All(Next(turned), sample => Assert.Equal(0, sample));
    }
}
