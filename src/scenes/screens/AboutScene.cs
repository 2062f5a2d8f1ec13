/*
 * Builds the credits screen in one pass: paper with prints, a way back to the menu, four of the
 * cast on a rug, then a plate of texts and the epilogue button.
 */
namespace Quillmoor.Scenes;

/// <summary>The credits, under a curtain call of the whole cast.</summary>
static class AboutScene
{
    public static void Build(World world)
    {
        var screen = world.AddScreen("AboutScene", Color.Rgb(0xfff0c6)).WithPrints(Color.Rgb(0xfbe3a4));
        screen.AddIconButton("btnTop", "ui/arrowLeft", ScreenParts.BackPlace, () => ScreenExits.ToMainLayer(world));
        screen.AddPicture("screens/menu/title", (0, 6.9)).Scaled(0.85);

        screen.AddPicture("screens/menu/rug", (0, 1.25));
        screen.AddPicture("cast/uncle", (1.35, 3.45)).Scaled(0.8).Playing("wave");
        screen.AddPicture("cast/girl", (-1.05, 3.05)).Scaled(0.8).Playing("giggle");
        screen.AddPicture("cast/dog", (-3.3, 2.05)).Scaled(0.7).Playing("happy");
        screen.AddPicture("cast/cat", (3.45, 2)).Scaled(0.8).Playing("smug");

        // The texts are placed from the plate's middle, so the one at 2.3 stands at -0.85 on the
        // screen.
        var credits = screen.AddPlate("Credits", (0, -3.15), (9.8, 6.2), Palette.Cream);
        credits.AddText("aboutMaker", (0, 2.3), 0.62, (8.8, 1));
        credits.AddText("aboutCast", (0, 0.75), 0.42, (8.8, 1.9));
        credits.AddText("aboutThanks", (0, -0.75), 0.5, (8.8, 0.8), Palette.Red);
        credits.AddText("aboutLicences", (0, -2.05), 0.28, (8.8, 1.4), Palette.Brown);

        // The null click adds no handler here; the controller is handed the button through
        // btnEpilogue instead.
        screen.Add(new AboutSceneController { btnEpilogue = screen.AddButton("btnEpilogue", "epilogue", (0, -7.4), null, width: 5) });
    }
}
