using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 9, the bedroom at night: a closet that opens at midnight, and the uncle's face in its cat flap.</summary>
static class Day09Scene
{
    const int TapsToMidnight = 6;

    // Between the orders in which the cat hides and runs.
    const int Cover = 2;

    // Small enough to sit between the left arrow and the cupboard.
    const double CatSize = 0.85;

    // Where the chase goes, the furniture goes with it.
    static readonly Vec Lift = Day09Controller.Lift;

    static readonly Vec Basket = (-12, -4.1), BehindTheDoor = Lift + (11.15, -1.37);

    public static void Build(LevelStage stage)
    {
        stage.Room("bedroom");
        var dark = new Darkness(stage, switchAt: (3.9, 2.7));

        stage.Furnish(Left, ("midnightNote", 1.5, 5.2), ("dresser", 2, -0.3), ("floorLamp", -6.2, 1.4), ("rugRound", 1.9, -5 + Lift.Y),
            ("catBasket", 2.4, -4.9 + Lift.Y), ("toyBlocks", -5.2, -4.4));
        stage.Item(Items.Battery2, (Left + 2, 1.72)).Turned(-25);

        // The closet is up two steps, which put the cat flap where the raised chase has the uncle's face.
        stage.Scenery("closetStep", Lift + (Left - 2.55, -1.4));

        // Nothing that the day needs is in the closet, since a clock tapped past midnight keeps it shut for good.
        var door = stage.Door(Lift + (Left - 2.55, 2.3), inside: stage.Item(Items.Hammer, Lift + (Left - 2.55, 3.9)));
        door.Node.OutOfReach();

        // His face is in the same place whether he looks through the flap or stands before the door.
        var uncle = stage.Uncle(Lift + (Left - 2.55, -0.5), "cast/uncle");
        uncle.Node.OutOfReach().Playing("headGrin").Under(stage.Group("Doorway", Lift + (0, 0.85)));
        door.Node.Cue("opendoor", 0, () => uncle.Node.Play("idle"));
        dark.Conceal(uncle.Node, eyesAt: (0, 1.56), eyesPicture: Darkness.UncleEyes);

        stage.Furnish(Middle, ("pictureHeart", -5, 6.4), ("rugStriped", -0.2, -4.4), ("teddy", 6.1, -0.5), ("slippers", -2.3, -3));

        // A big pouffe, which has its seat where the cat runs to and its feet on the floor.
        stage.Scenery("pouffe", Lift + (0.75, -1.35)).Scaled(1.3);
        stage.Scenery("bed", Lift + (-3.3, -0.2)).InOrder(Cover);
        HouseAMouse(stage.Crack(Lift + (-2.4, 3.6)).Node, dark);
        var clock = stage.Clock((1.3, 5.2), minutes: -5 * TapsToMidnight, clickedTimes: Day09Controller.DoorTime - TapsToMidnight);
        var girl = stage.Girl((2.45, -3.4)).Node;
        var cat = stage.Cat((0, -30), clip: "catsleep");

        // The floor on which the script places the cat is scaled about the basket, and raised with the chase.
        cat.Node.OutOfReach().Under(stage.Group("Floor", Lift + Basket * (1 - CatSize)).Scaled(CatSize)).Scale = Vec.One;
        cat.Node.Cue("catsitdown", 0, dark.Reveal).Cue("catsitdown", 0, () => girl.Play("cheer")).SoundingOn("catRun", "whoosh");
        girl.Cue("giggle", 1.5, () => girl.Play("idleLeft")).CueOnNote(Notes.TimeClicked, () =>
        {
            if (clock.clickedTimes == Day09Controller.DoorTime)
                girl.Play(dark.Switch.IsOn ? "sad" : "giggle");
        });

        stage.Furnish(Right, ("windowNight", 2.8, 4.8), ("childDrawing", -2.6, 5), ("sideTable", 3.7, -0.9), ("rug", 0, -4.7),
            ("rockingHorse", 3.4, -4.1));
        var battery = stage.Item(Items.Battery1, Lift + (Right - 0.7, -0.65)).InOrder(Cover + 1);
        var cupboard = stage.Cupboard("OBJguizi", "props/cupboard", Lift + (Right - 0.7, -0.6), battery);
        cupboard.Node.InOrder(Cover).Scaled(1.15).WithDoorReach("open", "close");
        HideBehind(cupboard, cat.Node, dark);
        var flashlight = stage.Item(Items.Flashlight, (Right + 3.7, 0.55)).Turned(-22).Add(new OBJshoudiantongController());
        ShowCharge(stage, flashlight);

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

    static void HouseAMouse(Node crack, Darkness dark)
    {
        var mouse = dark.Luminous("props/wokenMouse", crack.Position).Hidden();
        crack.Cue("liefeng", 0.4, mouse.Show).SoundingOn("liefeng", "whistle", 0.6);
    }

    // While the open door shields the cat, it rattles: that is the player's cue to shut it.
    static void HideBehind(OBJguiziController cupboard, Node cat, Darkness dark)
    {
        bool Shielded() => cupboard.IsOpen && cat.Position.DistanceTo(BehindTheDoor) < 0.1;

        dark.Conceal(cat, eyesAt: (0, 0.35), peeping: Shielded);
        cupboard.Node.SoundingOn("rattle", "clunk").EachStep(() =>
        {
            if (Shielded())
                cupboard.Node.Play("rattle");
            else if (cupboard.Node.IsPlaying("rattle"))
                cupboard.Node.Sprite.Hold("open");
        });
    }

    static void ShowCharge(LevelStage stage, OBJshoudiantongController flashlight)
    {
        var gauge = stage.Root.AddPicture("props/batteryGauge", flashlight.Node.Position).InOrder(Orders.Item - 1);
        gauge.CueOnce(() => flashlight.loadedBatteryNum >= 1, () => gauge.Play("half"))
            .CueOnce(() => flashlight.loadedBatteryNum == 2, () => gauge.Play("full"))
            .CueOnce(() => !flashlight.Node.Exists, gauge.Hide);

        // Batteries are dropped on the gauge's empty slots, too.
        flashlight.Node.Touchable(new Box(-1.1, -0.7, 0.9, 1.7));
    }
}
