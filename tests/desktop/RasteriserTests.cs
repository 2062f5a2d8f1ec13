using Quillmoor.Desktop;
using Quillmoor.Platform;

namespace Quillmoor.Tests;

/// <summary>
/// A layer is read from its SVG the first time it is drawn, and drawn from what was recorded then after that. Art made
/// ahead is painted band by band and packed as it goes.
/// </summary>
public class RasteriserTests
{
    [Theory]
    [InlineData("scenery/clinic/bathTiles")] // patterns
    [InlineData("scenery/clinic/sentryBox")] // clip paths
    [InlineData("scenery/clinic/heatHaze")] // gradients
    [InlineData("ui/icon")] // cut off at rounded corners
    [InlineData("scenery/rug")] // dashes
    public void A_layer_drawn_again_comes_out_as_it_did_the_first_time(string name)
    {
        // A library of its own, so that no other test has drawn these layers before.
        var library = new PictureLibrary(Path.Combine(Content.Shipped.Folder, "art"));
        foreach (var layer in library.Get(name).Layers)
        {
            using var first = Rasteriser.Draw(layer, density: 0.5);
            using var again = Rasteriser.Draw(layer, density: 0.5);

            Assert.Equal(first.Area, again.Area);
            Assert.Equal(Pixels(first), Pixels(again));
        }
    }

    [Theory]
    [InlineData("rooms/attic")]
    [InlineData("scenery/clinic/heatHaze")] // gradients, which dither by the row
    public void A_large_layer_painted_band_by_band_comes_out_as_it_does_painted_whole(string name)
    {
        var layer = Content.Shipped.Pictures.Get(name).Layers[0];
        using var whole = Rasteriser.Draw(layer, density: 0.5);
        var packed = Rasteriser.Draw(layer, density: 0.5, packed: true);
        Assert.True(packed.IsPacked);
        Assert.True(whole.Height * whole.Pitch > 4 << 20, "the layer should take more than one band");

        Assert.Equal(whole.Area, packed.Area);

        // Moved by the rows above it, a band's edges fall a hair differently: a few levels in a few pixels at most.
        var (painted, banded) = (Pixels(whole), Pixels(packed));
        packed.Dispose();
        var differing = painted.Zip(banded).Where(pair => pair.First != pair.Second).ToList();
        Assert.All(differing, pair => Assert.InRange(pair.First - pair.Second, -4, 4));
        Assert.InRange(differing.Count, 0, painted.Length / 1000);
    }

    static unsafe byte[] Pixels(Raster raster)
    {
        if (!raster.IsPacked)
            return new ReadOnlySpan<byte>((void*)raster.Pixels, raster.Height * raster.Pitch).ToArray();
        var pixels = new byte[raster.Height * raster.Width * 4];
        raster.UnpackByRows((rows, top, count) =>
            new ReadOnlySpan<byte>((void*)rows.Pixels, count * rows.Pitch).CopyTo(pixels.AsSpan(top * rows.Pitch)));
        return pixels;
    }
}
