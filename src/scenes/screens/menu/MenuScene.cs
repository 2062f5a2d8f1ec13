namespace Quillmoor.Scenes;

/// <summary>The menu: gallery, main layer and chapters side by side, a view apart, with the dialogs above them.</summary>
static class MenuScene
{
    const double View = gameCameraController.ViewWidth;

    public static void Build(World world)
    {
        // The canvas shrinks with the camera: it is still laid out in units of the stage, and one slide is one view.
        world.Camera.Node.Scaled(MenuSceneController.SlideWidth / View);
        var screen = world.AddScreen("MenuScene", Palette.Mint).WithPrints(Color.Rgb(0xb7dcd1));
        var gallery = screen.AddChild("AchievementLayer", (-View, 0));
        var main = screen.AddChild("MainLayer");
        var select = screen.AddChild("SelectLayer", (View, 0));
        MenuSceneController Menu() => screen.Get<MenuSceneController>();

        screen.Add(new MenuSceneController
        {
            MainLayer = main,
            SelectLayer = select,
            AchievementLayer = gallery,
            ImageRedPoint = MainLayer.Fill(main, Menu),
            PanelButtonChapter03 = Chapters.AddList(select, Menu),
            PanelButtonChapter01 = Chapters.AddPanel(select, (View, 0), 1, new chapter01PanelController()),
            PanelButtonChapter02 = Chapters.AddPanel(select, (View, 0), 2, new chapter02PanelController()),
            m_ActorChongwu = select.AddPicture("cast/dog", (View + 4.15, 1.02), "Pet").Scaled(0.62).Mirrored().Playing("happy"),
            TextAchievementNum = GalleryLayer.Fill(gallery, GalleryLayer.AddDetailWindow(screen)),
            SettingLayer = AddSettings(screen),
            mTipsLayer = Dialog.AddMessageBox(screen),
            blockLayer = screen.AddCover("blockLayer").Hidden(),
        });
        select.AddIconButton("btnTop", "ui/arrowLeft", ScreenParts.BackPlace, Menu().btnTopCallback);
        gallery.AddIconButton("btnGalleryTop", "ui/arrowRight", ScreenParts.BackPlace with { X = 4.5 },
            Menu().btnAchieveMentTopCallback);
    }

    static Node AddSettings(Node screen)
    {
        var dialog = new Dialog(screen, "SettingLayer", "settings", Palette.Teal, height: 9.4);
        var panel = dialog.Panel;

        // Low enough to hide the Start button whole, and to keep its ribbon off the title.
        panel.LocalPosition = (0, -0.6);
        panel.AddPicture("cast/cat", (0, 1.9)).Scaled(1.15).Playing("cathappymusic");
        panel.AddText("music", (0, -0.2), 0.54, (6, 0.9));
        panel.AddPicture("screens/menu/notes", (-3.85, -1.4)).Scaled(0.7);
        panel.AddPicture("screens/menu/notes", (3.85, -1.4)).Scaled(1.3);
        var settings = dialog.Root.Add(new SettingLayerController { mSlider = panel.AddVolumeSlider((0, -1.4), 5.4) });
        panel.AddButton("btnBack", "back", (0, dialog.ButtonRow), settings.callback_BtnBack);
        return dialog.Root;
    }
}
