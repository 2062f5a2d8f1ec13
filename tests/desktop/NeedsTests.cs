/*
 * Fills an empty world with shown and hidden pictures and labels, then checks what Painter lists
 * for it.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests;

/// <summary>What a scene is going to draw, which is made ahead while the scene before it plays.</summary>
public class NeedsTests : EmptyWorld
{
    [Fact]
    public void A_scene_needs_its_pictures_hidden_or_not_and_the_text_that_shows()
    {
        World.Scene.AddPicture("props/saucerBeam");
        World.Scene.AddPicture("props/saucerBeam", (3, 0), "hiddenBeam").Hide();
        Thing("shown").Add(new Label { Text = "Hello", Size = 0.5, Room = (4, 1) });
        Thing("hidden").Add(new Label { Text = "Goodbye", Size = 0.5, Room = (4, 1) }).Node.Hide();
        // A label without text shows but has nothing to draw, so it must add no lettering.
        Thing("blank").Add(new Label { Size = 0.5, Room = (4, 1) });

        var needs = Painter.NeedsOf(World);

        var layers = Content.Shipped.Pictures.Get("props/saucerBeam").Layers.Length;
        // With 3 layers in the picture, 6 are needed but only 3 are marked as shown. Hidden text,
        // unlike a hidden picture, is not listed at all.
        Assert.Equal(2 * layers, needs.Layers.Count);
        Assert.Equal(layers, needs.Layers.Count(need => need.Shown));
        Assert.Equal(["Hello"], needs.Letterings.Select(need => need.Lettering.Text));
    }
}
