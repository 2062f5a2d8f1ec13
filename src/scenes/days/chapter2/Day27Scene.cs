using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 27, weighing day in the waiting room: the uncle's weight on the scales keeps the barrier shut.</summary>
static class Day27Scene
{
    const double Floor = -5.3, ScalesX = 0.95;

    public static void Build(LevelStage stage)
    {
        stage.Room("waitingRoom");

        stage.Furnish(Left, ("bunting", 0, 6.3), ("clinic/noticeBoard", -3.2, 4.4), ("clinic/wallClock", -0.1, 4.2),
            ("clinic/receptionDesk", -2.4, -0.2), ("clinic/floorMat", 0.6, -4.5), ("clinic/fern", -3.8, -4.4),
            ("clinic/tortoise", 0.8, -4.2));
        stage.Balloon(Items.Balloon3, (Left - 2.55, 1.55));
        stage.MedicineCabinet((Left + 2.6, 1.2), stage.Item(Items.Balloon1, (Left + 2.6, 2.25)));

        stage.Furnish(Middle, ("bunting", 0, 6.8), ("clinic/pawSign", -3.7, 4.2), ("clinic/rosettes", 4.1, 4.6),
            ("clinic/bench", -3.9, 0), ("clinic/palm", 5, 1), ("clinic/railing", 2.8, Floor + 0.65),
            ("clinic/petBed", 4.2, Floor + 0.3), ("clinic/bigScales", ScalesX, Floor));
        var cat = stage.Cat((4.15, Floor + 1.3));
        stage.Scenery("clinic/railingFront", (2.7, Floor - 0.45)).InOrder(Orders.Cat + 1);

        // The script sizes her for a parent that is this much larger than life.
        var girl = stage.Girl((-2.6, Floor + 2.3), "coatIdleLeft");
        girl.Node.Under(stage.Group("Actors", (0.3, -0.5)).Scaled(1 / 0.6)).Scaled(0.6).Mirrored();

        // Raised, so that he floats right out of the picture.
        var uncle = stage.Vet((ScalesX, Floor + 2.75)).Under(stage.Group("Lift", (0, 3.6)));
        WeighHim(uncle.InOrder(Orders.Item - 1), stage.Scenery("clinic/scalesNeedle", (ScalesX, Floor + 9.6)));

        stage.Furnish(Right, ("clinic/bench", -0.8, -0.2), ("clinic/waterCooler", 3.6, 0.8), ("clinic/posterTeeth", 4.2, 4.8),
            ("clinic/magazineTable", -1.8, -4.2), ("clinic/hamsterWheel", 2.2, -4));
        var window = stage.WindowWithPigeon((Right - 1, 4));

        var hoisted = Post(stage, ScalesX - 1.75, "zhuziup", travel: 5.6);
        hoisted.AddPicture("props/barrierRope", (0, 7.8));
        hoisted.AddPicture("props/barrierBoom", (0, -0.35)).InOrder(Orders.Item);

        stage.Direct(new Day27Controller
        {
            m_OActorGirl = girl,
            m_ODashu = uncle,
            m_OCat = cat,
            m_OBJWindow = window,
            m_Imageitem46qiqiu02 = stage.BalloonFromTheFair(window, restsAt: (Right + 1.9, 1)),
            m_SpriteZhuziLeft = hoisted,
            m_SpriteZhuziRight = Post(stage, ScalesX + 1.75, "zhuzidown", travel: -3.7),
        });
        girl.Node.SoundingOn("girlzzwalk", "steps").SoundingOn("girlzzWinGame", "catHappy");
        uncle.Cue("doctorFloat", 0.3, cat.cathappymusic);
    }

    /// <summary>With each balloon that he is given to hold, the needle falls by a third.</summary>
    static void WeighHim(Node uncle, Node needle)
    {
        const double Third = 60;
        needle.Rotation = -1.5 * Third;
        foreach (var (index, lean) in ((double[])[-4, -32, 24]).Index())
        {
            uncle.HeldBalloon(knot: (1.44, 1.45), lean, reach: index == 0 ? 3.4 : 2.9).Shown += () =>
            {
                needle.RotateTo((index - 0.5) * Third, 0.7).Eased(Ease.OutBounce);
                uncle.Play(index < 2 ? "doctorHold" : "doctorFloat");
            };
        }
        uncle.SoundingOn("doctorFloat", "whoosh").SoundingOn("doctorFloat", "lever", 0.2);
    }

    /// <summary>One post of the barrier. It is cut off at the floor, so that it can sink into its socket.</summary>
    static Node Post(LevelStage stage, double x, string animation, double travel)
    {
        var socket = stage.Group("Socket", (x, Floor));
        socket.Add(new Mask(new Box(-1, 0, 4, 20)));
        Vec shut = (0, 1.8);
        var slide = new Track(Channel.Move, [(0, shut), (0.5, shut), (1.8, shut + (0, travel))]);
        return socket.AddPicture("props/barrierPost", shut).InOrder(Orders.Spot)
            .Add(new KeyframeAnimator().With(animation, slide)).Node;
    }
}
