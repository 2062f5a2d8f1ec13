using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 9, the bedroom at night: a closet that opens at midnight, and the uncle's face in its cat flap.</summary>
static class Day09Scene
{
    const int TapsToMidnight = 6;

    // Between the orders in which the cat hides and runs.
    const int Cover = 2;

    public static void Build(LevelStage stage)
    {
        stage.Room("bedroom");
        var dark = new Darkness(stage, switchAt: (3.9, 2.7));

        stage.Furnish(Left, ("midnightNote", 1.5, 5.2), ("dresser", 2, 0.2), ("floorLamp", -6.2, 1.4), ("rugRound", 1.9, -5),
            ("catBasket", 2.4, -4.9), ("toyBlocks", -5.2, -4.4));
        stage.Item(Items.Battery2, (Left + 2, 2.35));

        // Nothing that the day needs is in the closet, since a clock tapped past midnight keeps it shut for good.
        var door = stage.Door((Left - 2.55, 2.3), inside: stage.Item(Items.Hammer, (Left - 2.55, 3.9)));
        door.Node.OutOfReach();

        // His face is in the same place whether he looks through the flap or stands before the door.
        var uncle = stage.Uncle((Left - 2.55, -0.5), "cast/uncle");
        uncle.Node.OutOfReach().Playing("headGrin").Under(stage.Group("Doorway", (0, 0.85)));
        door.Node.Cue("opendoor", 0, () => uncle.Node.Play("idle"));
        dark.Conceal(uncle.Node, eyesAt: (0, 1.56));

        stage.Furnish(Middle, ("pictureHeart", -2.4, 6.3), ("rugStriped", -0.2, -4.4), ("teddy", 6.1, -0.5), ("slippers", -2.3, -3));
        stage.Scenery("bed", (-2.9, -0.4)).InOrder(Cover);
        stage.Crack((-2.4, 3.6));
        var clock = stage.Clock((1.3, 5.2), minutes: -5 * TapsToMidnight, clickedTimes: Day09Controller.DoorTime - TapsToMidnight);
        var girl = stage.Girl((2.6, -3)).Node;
        var cat = stage.Cat((0, -30), clip: "catsleep");
        dark.Conceal(cat.Node.OutOfReach(), eyesAt: (0, 0.35));
        cat.Node.Cue("catsitdown", 0, dark.Reveal).Cue("catsitdown", 0, () => girl.Play("cheer")).SoundingOn("catRun", "whoosh");
        girl.Cue("giggle", 1.5, () => girl.Play("idleLeft")).CueOnNote(Notes.TimeClicked, () =>
        {
            if (clock.clickedTimes == Day09Controller.DoorTime)
                girl.Play(dark.Switch.IsOn ? "sad" : "giggle");
        });

        stage.Furnish(Right, ("windowNight", 2.8, 4.8), ("childDrawing", -2.6, 5), ("sideTable", 3.7, -0.9), ("rug", 0, -4.7),
            ("rockingHorse", 3.4, -4.1));
        var battery = stage.Item(Items.Battery1, (Right - 0.95, -0.55)).InOrder(Cover + 1);
        var cupboard = stage.Cupboard("OBJguizi", "props/cupboard", (Right - 0.95, -0.6), battery);
        cupboard.Node.InOrder(Cover).Scaled(1.15);
        var flashlight = stage.Item(Items.Flashlight, (Right + 3.7, 0.55)).Turned(-22).Add(new OBJshoudiantongController());

        stage.Direct(new Day09Controller
        {
            m_OCat = cat,
            m_ODashu = uncle,
            m_kaiguan = dark.Switch,
            m_uiShoudiantongMengban = dark.Beam,
            m_Oclock = clock,
            m_shoudiantong = flashlight,
            m_guizi = cupboard,
            m_ODoor = door,
        });
    }
}
