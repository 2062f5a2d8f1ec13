using Quillmoor.Desktop;

namespace Quillmoor.Tests;

/// <summary>Art that waits for its scene is packed as runs of pixels, and must come back just as it was.</summary>
public class PixelRunsTests
{
    [Theory]
    [InlineData(new uint[] { 7 }, 2)]
    [InlineData(new uint[] { 0, 0, 0, 0, 0, 0 }, 2)]
    [InlineData(new uint[] { 1, 2, 3, 4 }, 5)]
    [InlineData(new uint[] { 1, 1, 2, 2, 3, 3 }, 7)]
    [InlineData(new uint[] { 5, 0, 0, 0, 0, 6, 7, 7, 7 }, 8)]
    [InlineData(new uint[] { 0, 0, 0, 9, 0, 0, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF }, 8)]
    public void Pixels_come_back_as_they_were_and_runs_take_two_words(uint[] pixels, int packedLength)
    {
        Assert.Equal(packedLength, PixelRuns.PackedLength(pixels));
        var packed = new uint[packedLength];
        PixelRuns.Pack(pixels, packed);

        var unpacked = new uint[pixels.Length];
        PixelRuns.Unpack(packed, unpacked);
        Assert.Equal(pixels, unpacked);

        // A few at a time, as rows are unpacked for the graphics card, a stretch breaks off and goes on in the next call.
        for (var each = 1; each < pixels.Length; each++)
        {
            var (cursor, again) = (new PixelRuns.Cursor(), new uint[pixels.Length]);
            for (var at = 0; at < pixels.Length; at += each)
                PixelRuns.Unpack(packed, again.AsSpan(at, Math.Min(each, pixels.Length - at)), ref cursor);
            Assert.Equal(pixels, again);
        }
    }
}
