/*
 * Stages the epilogue on an ordinary level stage, stripped of the buttons a day would have. Build
 * furnishes the yard, puts girl and cat at opposite ends, adds the guests, the cover, the counter
 * and a changed message box, and then gives the lot to a DayEnd, which directs the scene. The
 * guests are not directed by it: they hang on cues of the girl's "girlWinGame" clip, so they
 * respond whenever that clip plays.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>The epilogue, in the yard: everybody has come to see the cat get caught on purpose.</summary>
static class EpilogueScene
{
    public static void Build(World world)
    {
        // This is no day: there is nothing to pause, hint at or carry, and no level number to go by.
        var stage = new LevelStage(world);
        stage.HideButtons("btnPause", "btnHint", "GameMenu");
        var level = stage.Root.Get<DaysController>();
        level.setLeftBtnDisable();
        level.setRightBtnDisable();

        stage.Room("yard");
        stage.Furnish(Middle, ("sun", 3.6, 7.4), ("cloud", -0.6, 8.2), ("tree", -5.4, 3), ("birdhouse", 6, 1.4),
            ("bunting", -3.6, 2.2), ("bunting", 3.6, 2.2), ("bush", 0.4, -0.2), ("rugRound", 0, -3.9), ("flowers", -5.6, -7.6),
            ("flowers", 5.6, -7.6));
        var girl = stage.Girl((9, -3.59)).Node;
        var cat = stage.Cat((-9, -4.94)).Node.SoundingOn("catJump02", "catHappy");
        AddGuests(stage.Root, girl);

        // Cover and counter share a parent behind the buttons, and the counter is added second.
        // Keep that order, as it decides how the two are stacked.
        var cover = AddCover(stage.Frame.BehindButtons);
        var counter = stage.Frame.BehindButtons.AddPlate("Counter", (0, -7.4), (4.8, 1.6), Palette.Cream);
        counter.AddText("day", (-1.1, 0), 0.7, (2, 1.2), Palette.Brown);

        // The initialiser also does work: MakeRoomForTheHug alters the message box and makes the
        // OK button, so both are ready before Direct receives the DayEnd.
        stage.Direct(new DayEnd
        {
            m_OActorGirl = girl,
            m_OCat = cat,
            m_MenuScene = cover,
            m_tipsLayer = stage.Frame.MessageBox,
            btnOk = MakeRoomForTheHug(stage.Frame.MessageBox.Node),
            m_dayTips = counter.AddLabel("Day", (0.95, 0), 1, (2.2, 1.5)),
        });
    }

    static void AddGuests(Node root, Node girl)
    {
        Node Guest(string picture, Vec at, string cheer)
        {
            var guest = root.AddPicture(picture, at).InOrder(Orders.Item);
            // The cheer is tied to the girl's clip and not to a clock, 0.2 seconds into it, so the
            // guests stay in step with the hug however long it takes to come.
            girl.Cue("girlWinGame", 0.2, () => guest.Play(cheer));
            return guest;
        }

        // The lion and the uncle are given a clip to play until the cheer replaces it; the other
        // two guests get none here.
        Guest("cast/lion", (3.7, 0.3), "happy").Playing("shiziidle");
        Guest("cast/uncle", (-3.7, 0.4), "laugh").Playing("wave");
        Guest("cast/dog", (-3.5, -3.3), "happy");
        Guest("items/Imageitem38e", (3.7, -3), "honk");

        var glory = root.AddPicture("ui/glory", (0, -1.2)).InOrder(Orders.Spot).Hidden();
        girl.SoundingOn("girlWinGame", "cheer").Cue("girlWinGame", 0, () =>
        {
            glory.Show();
            // The scale is put back to 0.3 before it grows, so the burst starts small again if the
            // clip is played twice.
            glory.Scaled(0.3).ScaleTo(Vec.One, 0.4).Eased(Ease.OutBack);
        });
    }

    static Node AddCover(Node parent)
    {
        var cover = parent.AddCover("MenuScene", Palette.Mint);
        cover.AddText("epilogueCover", (0, 5), 0.9, (9.6, 3));
        cover.AddPicture("scenery/rugRound", (0, -2.6)).Scaled(1.6);
        cover.AddPicture("cast/girl", (-2, 0.5)).Scaled(1.3).Playing("girlReadBook");
        cover.AddPicture("cast/cat", (2.5, -1.3)).Scaled(1.3).Playing("catsleep");
        return cover;
    }

    /// <summary>Lifts the message box into the sky, and gives it the OK that ends the game.</summary>
    static Button MakeRoomForTheHug(Node messageBox)
    {
        // A tint with alpha 0 clears the box's own backdrop, so that the yard can be seen while
        // the message is up.
        var panel = messageBox.Tinted(Palette.Ink.WithAlpha(0)).Child("scene");
        messageBox.Scaled(0.85).LocalPosition = (0, 5.9);
        panel.Child("ribbon").Hide();
        panel.AddRibbon("epilogueTitle", panel.Child("ribbon").LocalPosition, Palette.Red);
        // The old ribbon and back button are hidden, not removed, because their places are read
        // for the new ones. OK is made without a click action; the button is returned and handed
        // to the DayEnd as btnOk.
        return panel.AddButton("btnOk", "ok", panel.Child("btnBack").Hidden().LocalPosition, null);
    }
}
