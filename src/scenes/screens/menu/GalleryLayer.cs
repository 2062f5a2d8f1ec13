/*
 * Builds the gallery page and the dialog that shows one card large. AddDetailWindow has to run
 * first, because Fill takes the window it returns and passes it on to the button that FillButton
 * puts in a cell. Fill gives FillButton to AchievementLayerController as a template instead of
 * making cells itself. Cells and window both get their card from AddLockableCard, so the child
 * name "Lock" and the locked material agree between them.
 */
namespace Quillmoor.Scenes;

/// <summary>The gallery of bad endings: an album that scrolls, and the window in which one card is read.</summary>
static class GalleryLayer
{
    /// <summary>Gives back the label that counts the cards found.</summary>
    public static lblAchievementNumController Fill(Node layer, configDetailAchievementItem window)
    {
        var album = layer.AddPlate("Album", (0, -0.45), (10.4, 15.3), Palette.Cream);
        layer.AddRibbon("gallery", ScreenParts.TitlePlace, Palette.Red);

        var list = album.AddChild("List", (0, -0.85)).Add(new ScrollList(Box.Sized(10, 12.7), columns: 3, cellSize: (3.15, 2.85)));
        album.AddChild("Rule", (0, 5.5)).Add(new Fill(Box.Sized(10.3, 0.05)) { Color = Palette.Ink });
        album.AddPlate("Thumb", (4.93, 0), (0.22, 1.6), Palette.Orange, radius: 0.11, shadow: 0).Add(new ScrollThumb(list));
        // No cell is made here: the controller receives the list, a function that turns an empty
        // node into a card button, and the locked material. The lambda captures the window, so the
        // cells share one.
        layer.Add(new AchievementLayerController
        {
            contentList = list,
            btnTemplate = cell => FillButton(cell, window),
            mMaterial = ScreenParts.LockedCard,
        });

        // The count is read once, while the page is built, so the "/ total" label does not follow
        // later changes to the list.
        var total = layer.World.Shared<GameLoseDataController>().allAchievePic.Count;
        var tally = album.AddChild("Tally", (0, 6.15));
        tally.AddText("galleryFound", (-1.45, 0), 0.44, (4, 0.8), Palette.Brown);
        tally.AddLabel("Total", (2.4, 0), 0.44, (1.6, 0.8), Palette.Brown).Text = $"/ {total}";
        return tally.AddLabel("TextAchievementNum", (1.3, 0), 0.66, (1.2, 1), Palette.Red).Node.Add(new lblAchievementNumController());
    }

    public static configDetailAchievementItem AddDetailWindow(Node screen)
    {
        var dialog = new Dialog(screen, "DetailAchievementLayer", "loseTitle", Palette.Red, height: 10.8);
        var window = dialog.Root.Add(new configDetailAchievementItem
        {
            mSprite = AddLockableCard(dialog.Panel, "Card", (0, 1)).Scaled(1.12).Turned(2).Sprite,
            mNew = dialog.Panel.AddNewBadge("NewBadge", (-3.6, 3.75)),
            mTextTips = dialog.Panel.AddLabel("Text", (0, -3.75), 0.48, (8.4, 2.2)),
            mMaterial = ScreenParts.LockedCard,
        });
        dialog.AddCloseButton(window.setInVisable);
        return window;
    }

    static achieveButtonStateController FillButton(Node cell, configDetailAchievementItem window)
    {
        var show = cell.AddChild("ImageShow");
        AddLockableCard(show, "ImageContent", (0, 0.08)).Scaled(0.4);
        show.AddPlate("textNum", (0, -1.02), (0.9, 0.52), Palette.Cream, shadow: 0)
            .Add(new Label { Size = 0.32, Color = Palette.Ink });
        show.AddNewBadge("ImageNew", (-0.85, 0.98)).Scaled(0.72).Hide();

        var button = cell.Add(new achieveButtonStateController { mDetailAchievementLayer = window });
        cell.Clickable(button.OnBtnObjClick, Box.Sized(2.9, 2.5));
        return button;
    }

    static Node AddLockableCard(Node parent, string name, Vec at)
    {
        var card = parent.AddCard(name, at, ScreenParts.LockedCard).Node;
        card.AddPicture("props/padlock", name: "Lock").Scaled(1.9).MoveToFirst();
        return card;
    }

    /// <summary>Shows, beside the list, how far down it has been scrolled.</summary>
    sealed class ScrollThumb(ScrollList list) : Component
    {
        protected override void Update()
        {
            // With a list 12.7 high and a thumb of 1.6, travel is 12.7 - 1.6 - 0.4 = 10.7, which
            // leaves 0.2 free at either end. At offset 0 the thumb sits 5.35 above the list's
            // centre, and at MaxOffset 5.35 below it.
            var travel = list.Area.Height - Node.Sprite.Picture.Bounds.Height - 0.4;
            var y = list.Node.LocalPosition.Y + travel * (0.5 - list.Offset / list.MaxOffset);
            Node.LocalPosition = Node.LocalPosition with { Y = y };
        }
    }
}
