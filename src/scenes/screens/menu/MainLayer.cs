/*
 * Lays out the menu's middle page from pictures, captions and buttons at fixed places. Clicks
 * reach the MenuSceneController through the menu function, which is called at the moment of the
 * click: MenuScene runs Fill while that controller is still being put together, so it cannot be
 * fetched any earlier. The gallery's button is kept aside because the red point that Fill returns
 * hangs on it.
 */
namespace Quillmoor.Scenes;

/// <summary>The menu's middle: the title, the girl and her cat, Start and the row of round buttons.</summary>
static class MainLayer
{
    /// <summary>Gives back the red point on the gallery's button.</summary>
    public static btnAchievementRedPointController Fill(Node layer, Func<MenuSceneController> menu)
    {
        layer.AddPicture("screens/menu/title", (0, 6.45)).Scaled(1.06);
        layer.AddText("tagline", (0, 4.57), 0.48, (9, 0.9));
        layer.AddPicture("screens/menu/rug", (0, -2.36));
        layer.AddPicture("cast/girl", (-1.7, 0.5)).Scaled(1.22).Playing("wave");
        layer.AddPicture("cast/cat", (2.1, -0.75)).Scaled(1.45).Playing("01");

        var start = layer.AddPlate("btnStart", (0, -4.5), (5.6, 1.6), Palette.Yellow, radius: 1, shadow: 0.12, glossy: true);
        start.AddText("start", Vec.Zero, 0.72, (4.6, 1.2));
        start.Clickable(() => menu().btnStartCallback());

        var gallery = AddRoundButton(layer, "btnGallery", "gallery", "star", -4, () => menu().btnAchievementCallback());
        AddRoundButton(layer, "btnStories", "stories", "book", -2, () => menu().btnDonghuaCallback());
        AddRoundButton(layer, "btnHelp", "help", "question", 0, () => menu().btnHelpCallback());
        AddRoundButton(layer, "btnSettings", "settings", "notes", 2, () => menu().Callback_btnSetting());
        AddRoundButton(layer, "btnAbout", "about", "info", 4, () => menu().Callback_btnAbout());
        return gallery.AddPicture("screens/menu/point", (0.46, 0.44), "ImageRedPoint").Add(new btnAchievementRedPointController());
    }

    static Node AddRoundButton(Node layer, string name, string captionKey, string icon, double x, Action click)
    {
        var button = layer.AddPlate(name, (x, -6.8), (1.24, 1.24), Palette.Cream, shadow: 0.08);
        button.AddPicture($"screens/menu/{icon}");
        button.AddText(captionKey, (0, -1.08), 0.32, (1.9, 0.6));
        // The press area is larger than the plate and shifted 0.3 down, from 0.75 above the centre
        // to 1.35 below, so that it takes in the caption at -1.08. It is 1.7 wide and the buttons
        // stand 2 apart, which leaves 0.3 between neighbours.
        return button.Clickable(click, Box.Sized(1.7, 2.1, (0, -0.3))).Node;
    }
}
