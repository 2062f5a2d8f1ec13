/*
 * Builds the chapter list and the day panels of the menu's selection layer. AddList makes the
 * buttons that lead to the menu controller, and AddPanel lays out one chapter's grid of days.
 * Within a panel the day buttons share one cursor and one picture, which FillDayButton passes to
 * each button's state controller, and the ChapterPanel given by the caller collects the buttons in
 * order.
 */
namespace Quillmoor.Scenes;

/// <summary>The selection layer's panels: the list of chapters, and each chapter's twenty days.</summary>
static class Chapters
{
    const int Columns = 5, Rows = 4;

    static readonly Vec DaySize = (1.5, 1.36);
    /// <summary>
    /// The pitch exceeds the size by 0.38 both ways, which is the gap between buttons. Five columns
    /// span 9.02 of the board's 10.1, so a larger pitch soon runs over the edge.
    /// </summary>
    static readonly Vec DayPitch = (1.88, 1.74);

    // Out of sight and on no button: a day that had the cursor without being selected would ignore its taps.
    static readonly Vec CursorParked = (0, 30);

    /// <summary>
    /// The controller is asked for at each tap rather than now, so the list can be built before the
    /// controller exists.
    /// </summary>
    public static Node AddList(Node layer, Func<MenuSceneController> menu)
    {
        var list = layer.AddChild("PanelButtonChapter03");
        list.AddRibbon("chapters", ScreenParts.TitlePlace, Palette.Orange);
        AddChapterButton(list, 1, 3.55).Clickable(() => menu().chapter1Clicked());
        AddChapterButton(list, 2, -1.7).Clickable(() => menu().chapter2Clicked());

        var third = list.AddPlate("btnChapter3", (0, -6.1), (9.8, 2.9), Palette.Steel);
        third.AddPicture("cast/uncleBox", (-2.05, 0));
        third.AddText("chapter3", (2.6, 0.45), 0.42, (3.9, 0.7));
        third.AddText("chapter3Name", (2.6, -0.35), 0.56, (3.9, 0.9));
        third.Clickable(() => menu().chapter3Clicked());
        return list;
    }

    /// <summary>
    /// FirstLevel must be set on the marks beforehand, since the days are numbered from it here.
    /// The marks join the panel only once their button list is filled.
    /// </summary>
    public static Node AddPanel(Node layer, Vec at, int chapter, ChapterPanel marks)
    {
        var panel = layer.AddChild($"PanelButtonChapter{chapter:00}", at);
        panel.AddRibbon($"chapter{chapter}Name", ScreenParts.TitlePlace, ColourOf(chapter));
        var picture = panel.AddDayPicture((0, 3.38), CoverOf(chapter));

        var board = panel.AddPlate("Days", (0, -3.95), (10.1, 8.3), Palette.Cream);
        board.AddText("dayAdvice", (0, -3.6), 0.36, (9, 0.6), Palette.Brown);
        var cursor = board.AddPicture("screens/menu/cursor", CursorParked, "Cursor");
        for (var i = 0; i < Columns * Rows; i++)
        {
            // For i = 7 this gives row 1, column 2, and so btnLevel08 at (0, 1.24); with a
            // FirstLevel of 21 it stands for day 28.
            var (row, column) = Math.DivRem(i, Columns);
            var button = board.AddChild($"btnLevel{i + 1:00}", ((column - 2) * DayPitch.X, 2.98 - row * DayPitch.Y));
            FillDayButton(button, marks.FirstLevel + i, cursor, picture);
            marks.mBtnList.Add(button);
        }
        return panel.Add(marks).Node;
    }

    static Color ColourOf(int chapter) => chapter == 1 ? Palette.Red : Palette.Blue;

    static string CoverOf(int chapter) => $"screens/menu/chapter{chapter}";

    static Node AddChapterButton(Node list, int chapter, double y)
    {
        var button = list.AddPlate($"btnChapter{chapter}", (0, y), (9.8, 4.7), Palette.Cream);
        button.AddCard("Cover", (-2.05, 0), CoverOf(chapter)).Node.Scaled(0.68).Turned(chapter == 1 ? 2 : -2);
        button.AddText($"chapter{chapter}", (2.6, 1.5), 0.42, (3.9, 0.7), Palette.Brown);
        button.AddText($"chapter{chapter}Name", (2.6, 0.68), 0.68, (3.9, 1), ColourOf(chapter));
        button.AddText($"chapter{chapter}Days", (2.6, -0.15), 0.38, (3.9, 0.7));
        button.AddPicture("ui/arrowRight", (2.6, -1.25));
        return button;
    }

    // Both looks are buttons that go by the day's number; the panels count their own buttons from 1.
    static void FillDayButton(Node button, int day, Node cursor, TipImageController picture)
    {
        // The open look starts hidden and the locked one shown, in the same spot; the state
        // controller holds both.
        var open = button.AddPlate($"btnDay{day:00}", Vec.Zero, DaySize, Palette.Yellow, radius: 0.4, shadow: 0.1).Hidden();
        var locked = button.AddPlate($"btnDay{day:00}_locked", Vec.Zero, DaySize, Color.Rgb(0xdde3ea), radius: 0.4, shadow: 0);
        button.AddPicture("screens/menu/skipped", (0.6, 0.55), $"Skipped{day:00}");
        open.Add(new Label { Text = $"{day}", Size = 0.68, Color = Palette.Ink });
        locked.Add(new Label { Text = $"{day}", Size = 0.56, Color = Color.Rgb(0x8494a6) });
        locked.AddPicture("props/padlock", (0.6, -0.46)).Scaled(0.42);

        var state = button.Add(new LevelButtonStateController
        {
            Text_blue = open,
            Text_gray = locked,
            m_Oyoubiao = cursor,
            ImageActor = picture,
        });
        // Both looks lead to the same callback, so a tap on a locked day reaches the controller
        // too.
        open.Clickable(state.clickedCallBack);
        locked.Clickable(state.clickedCallBack);
    }
}
