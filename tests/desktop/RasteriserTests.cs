using Quillmoor.Desktop;
using Quillmoor.Platform;

namespace Quillmoor.Tests;

/// <summary>A layer is read from its SVG the first time it is drawn, and drawn from what was recorded then after that.</summary>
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

    static unsafe byte[] Pixels(Raster raster) =>
        new ReadOnlySpan<byte>((void*)raster.Pixels, raster.Height * raster.Pitch).ToArray();
}
