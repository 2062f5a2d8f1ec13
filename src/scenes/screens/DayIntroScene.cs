/*
 * Builds the leaf that precedes a day, with colours and the girl's clip chosen by the selected
 * level. The controllers receive the number label and the picture to work on, while two walkers
 * cross below. The cover is added last, over the finished screen, and keeps presses from it.
 */
namespace Quillmoor.Scenes;

/// <summary>Before each day: a calendar leaf, the day's picture, and the girl on the cat's heels.</summary>
static class DayIntroScene
{
    public static void Build(World world)
    {
        // Day 20 still gets the warm paper and the plain walk; day 21 is the first with the blue
        // paper and the coat.
        var atHome = world.Shared<GameManager>().m_selectedLevel <= 20;
        var (paper, prints) = atHome ? (0xfbe9cf, 0xf5dab4) : (0xdde8f6, 0xc9d9ef);
        var screen = world.AddScreen("DayIntro", Color.Rgb(paper)).WithPrints(Color.Rgb(prints));

        var mount = screen.AddPlate("Mount", (0, 0.2), (9.7, 7.7), Palette.Cream, radius: 0.5).Turned(-2).PoppingIn(0.15);
        var picture = mount.AddDayPicture(Vec.Zero, ScreenParts.LockedCard);
        picture.Node.Scaled(1.24);

        var calendar = screen.AddPicture("screens/calendar", (0, 6.3)).Turned(3).PoppingIn();
        calendar.AddText("day", (0, 0.95), 0.72, (3, 1), Palette.Cream);
        var number = calendar.AddLabel("Number", (0, -0.62), 1.8, (3.2, 2.6));
        screen.Add(new WhichDayStartController { m_whichday = number, m_tipsImage = picture });

        Cross(screen.AddPicture("cast/girl", (-9, -6.15)).Scaled(0.8).Playing(atHome ? "walk" : "coatWalk"), 12.5);
        Cross(screen.AddPicture("cast/cat", (-5.4, -7.2)).Scaled(0.8).Playing("catRun"), 15);

        screen.AddCover("imgMengban").Add(new imgMengbanController());
    }

    /// <summary>
    /// Both walkers take the same time, so the cat, going 15 to the girl's 12.5, widens its lead
    /// from 3.6 to 6.1.
    /// </summary>
    static void Cross(Node walker, double distance) => walker.MoveBy((distance, 0), imgMengbanController.Seconds).Eased(Ease.Linear);
}
