/*
 * Builds a shelf of four snapshots in two rows of two, each tapped through to the controller on
 * the screen. That controller is made before the buttons because their handlers are its methods.
 * Stories 1 to 3 also get a lock card and a button controller, which the prologue does without.
 */
namespace Quillmoor.Scenes;

/// <summary>The stories as four snapshots: the prologue, which is always open, and the three to be earned.</summary>
static class ComicScene
{
    public static void Build(World world)
    {
        var screen = world.AddScreen("ComicScene", Color.Rgb(0xfbdde4)).WithPrints(Color.Rgb(0xf6cad6));
        var shelf = screen.AddChild("Shelf");
        var comics = screen.Add(new TheManhuaSceneController { mTipsLayer = Dialog.AddMessageBox(screen) });
        shelf.AddRibbon("stories", ScreenParts.TitlePlace, Palette.Pink);
        shelf.AddIconButton("btnTop", "ui/arrowLeft", ScreenParts.BackPlace, comics.callback_btnTop);

        AddSnapshot(shelf, "btnPrologue", 0).Clickable(comics.EnterPrologue);
        for (var story = 1; story <= 3; story++)
        {
            var button = AddSnapshot(shelf, $"{story}", story);
            // The cover is the snapshot's first child, so AddSnapshot must add it before the text.
            // The lock then moves to the front of the cover's children, which is how the next line
            // finds it.
            button.Children[0].AddCard("Lock", Vec.Zero, ScreenParts.LockedCard).Node.MoveToFirst();
            button.Children[0].Children[0].AddPicture("props/padlock").Scaled(1.9);
            button.Clickable(() => comics.EnterManhua(button));
            button.Add(new TheManhuaButtonController());
        }

        // Without a store page, the girl and the cat fill the place of the two buttons.
        if (world.Shared<GameManager>().Settings.StorePage is null)
        {
            shelf.AddPicture("cast/girl", (-1.4, -6.5)).Scaled(0.7).Playing("girlReadBook");
            shelf.AddPicture("cast/cat", (1.5, -7.3)).Scaled(0.8).Playing("catsleep");
            return;
        }
        shelf.AddButton("btnRate", "rate", (-2.3, -6.8), comics.rate, Palette.Steel);
        shelf.AddButton("btnFeedback", "feedback", (2.3, -6.8), comics.feedback);
    }

    static Node AddSnapshot(Node shelf, string name, int story)
    {
        // Story 3 gives row 1, column 1, and so stands at (2.6, -1.75); equal row and column tilt
        // it by 2, the others by -2.
        var (row, column) = Math.DivRem(story, 2);
        var snapshot = shelf.AddPlate(name, (column * 5.2 - 2.6, 3.6 - row * 5.35), (4.8, 4.8), Palette.Cream, radius: 0.3);
        snapshot.AddCard("Cover", (0, 0.48), $"screens/menu/story{story}").Node.Scaled(0.6);
        snapshot.AddText($"storyName{story}", (0, -1.78), 0.44, (4.3, 0.9));
        return snapshot.Turned(row == column ? 2 : -2).PoppingIn(story * 0.06);
    }
}
