/*
 * Builds the weighing room, whose safe code comes from the same Queue table that draws the waiting
 * animals. Build places the views and gives the cat, scale, safe, wheels and girl to the
 * Day29Controller. TieBunchTo hangs a hidden bunch of balloons on the cat, and StageTheFlight
 * plays the others' reactions from the moment the bunch is shown until the cat has landed. The
 * flight relies on the order of the Bunch table, because it picks its last balloon by index.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 29, weighing day on the ward. The safe's code is the number of rabbits, ducklings and tortoises in the queue.
/// </summary>
static class Day29Scene
{
    /// <summary>
    /// The number of places in each row is a digit of the code: 4 rabbits, 6 ducklings and 2
    /// tortoises give 4, 6, 2. Adding or removing a place changes the picture and the code
    /// together. The order of the rows is the order of the wheels.
    /// </summary>
    static readonly (string Picture, Vec[] Places)[] Queue =
    [
        ("clinic/rabbit", [(-3.9, 0.85), (-2.45, 0.85), (3.7, 2.15), (-3.2, -4.2)]),
        ("clinic/duckling", [(-1, 0.45), (2.1, 1.75), (-1.7, 4.75), (-0.6, -2.2), (0.9, -2.4), (2.7, -4)]),
        ("clinic/tortoise", [(-2.7, -2.1), (2.6, -5)]),
    ];

    public static void Build(LevelStage stage)
    {
        stage.Room("ward");

        stage.Furnish(Left, ("clinic/blindWindow", 2.8, 5.3), ("clinic/steelShelf", -2.4, 3.9),
            ("clinic/wallClock", -3.6, 6.2), ("clinic/bench", -2.45, 0.05), ("clinic/trolley", 2.9, 0.05),
            ("clinic/petBed", -3.2, -5));
        // Each animal becomes one piece of furniture, placed relative to the left view.
        foreach (var (picture, places) in Queue)
            stage.Furnish(Left, [.. places.Select(place => (picture, place.X, place.Y))]);

        stage.Furnish(Middle, ("clinic/weightChart", 3.8, 5.2), ("clinic/porthole", -3.6, 6), ("clinic/floorMat", 2, -4.7));
        var scale = stage.Root.AddPicture("props/scale", (1.6, -0.2), "OBJTiZhongCheng").InOrder(Orders.Furniture);
        // The needle is a child of the scale, so its place is relative to the scale; the scale's
        // controller receives it below.
        var needle = scale.AddPicture("props/scaleNeedle", (1.3, 1.7));
        var vet = stage.Vet((-3.5, 1.5)).Scaled(0.9);
        var girl = stage.Girl((-2, -3.85), "girlzzidle").Node.Scaled(0.9);
        var cat = stage.Cat(Day29Controller.OnTheScale, GameActorsState.ActorsZhayanjing, "smug");
        var clawMarks = cat.Node.AddPicture("props/clawMarks", (-1.2, 1.2)).Hidden();
        // The slash starts on being shown, so whoever reveals the marks need not know about the
        // clip.
        clawMarks.Shown += () => clawMarks.Play("slash");
        StageTheFlight(cat.Node, TieBunchTo(cat.Node), girl, vet);
        cat.Node.Cue("catAngry", 0, () => girl.Play("coatWalk")).Cue("catAngry", 0.3, () => girl.Play("coatShock"));
        girl.SoundingOn("zhuashang", "scratch").Cue("zhuashang", 0, () => vet.Play("doctorShock"));

        stage.Furnish(Right, ("clinic/countingSign", -1.6, 4.2), ("clinic/dartboard", 3.5, 4.2), ("clinic/foodSacks", 3.4, -0.1),
            ("clinic/floorMat", -1.2, -3.2), ("clinic/scratchPost", 3, -4.1), ("clinic/petBed", -2.4, -5.1));
        stage.Item(Items.Dart, (Right + 3, 3.8));
        var safe = stage.Safe((Right - 1.6, 0.4), inside: stage.Item(Items.BalloonBunch, (Right - 1.6, 0.5)).Scaled(1.3));
        // The counts are taken from Queue and not written out, so the wheels cannot disagree with
        // the animals on show.
        var wheels = stage.SafeWheels(Queue[0].Places.Length, Queue[1].Places.Length, Queue[2].Places.Length);
        wheels.AddBadges(Queue, (badge, kind) => badge.AddPicture($"scenery/{kind.Picture}").FittedInto(0.92));

        stage.Direct(new Day29Controller
        {
            m_OCat = cat,
            m_OTizhongcheng = scale.Add(new OBJTiZhongChengController { OBJJiantou = needle }),
            m_baoxianxiang = safe,
            m_baoxianguiLayer = wheels,
            m_girl02 = girl,
        });
    }

    /// <summary>
    /// Scales by the longer side, so the shape is kept and nothing exceeds size. A picture of 2 by
    /// 4 fitted into 0.92 is scaled by 0.23 and becomes 0.46 by 0.92. The node needs a picture with
    /// some size, as the longer side is the divisor.
    /// </summary>
    static void FittedInto(this Node node, double size) =>
        node.Scaled(size / Math.Max(node.Sprite.Picture.Bounds.Width, node.Sprite.Picture.Bounds.Height));

    // The balloons are tied round the cat's middle and float beside it, so that they stay in sight, and within reach of the dart,
    // until the cat is carried up out of the room. The first is the one that is left, so it stands upright once the cat has landed.
    static readonly (Color Colour, Vec Knot, double Lean, double Size)[] Bunch =
        [(Palette.Yellow, (-0.45, -0.35), 34, 0.75), (Palette.Red, (-0.45, -0.35), 62, 0.8), (Palette.Teal, (0.45, -0.35), -46, 0.8)];

    static Node TieBunchTo(Node cat)
    {
        // One touch area covers the whole bunch, so a dart need not hit a particular balloon.
        var bunch = cat.AddChild("qiqiugroup").InOrder(Orders.Girl).Touchable(new Box(-2.5, -0.5, 2.6, 1.95));
        // Balloons are added in table order, which makes the yellow one Children[0], the one that
        // StageTheFlight straightens.
        foreach (var (colour, knot, lean, size) in Bunch)
            bunch.AddPicture("props/balloon", knot).Scaled(size).Tinted(colour).Turned(lean).Sounding("pop");
        return bunch.Add(new qiqiugroupcontroller()).Node.Hidden();
    }

    /// <summary>
    /// Call this before the bunch is first shown, since the alarm hangs on its Shown event. The
    /// times under catJump count from the start of the jump, although catdiaozhe takes over at 0.5:
    /// the cat hangs until 1.95, then sits, and the ding and the vet's laugh follow 1 later, at
    /// 2.95.
    /// </summary>
    static void StageTheFlight(Node cat, Node bunch, Node girl, Node vet)
    {
        bunch.Sounding("whoosh").Shown += () =>
        {
            bunch.Sound.Play();
            girl.Play("coatShock");
            vet.Play("doctorShock");
        };
        cat.SoundingOn("catJump", "fall", 0.6).SoundingOn("catsitdown", "thud")
            .Cue("catJump", 0.5, () => cat.Play("catdiaozhe"))
            .Cue("catJump", 1.95, () =>
            {
                cat.Play("catsitdown");
                var left = bunch.Children[0];
                // The balloon leaves its knot at the cat's side for the middle, and its lean goes
                // from 34 to 0 in the same 0.2.
                left.LocalMoveTo((0, 0.8), 0.2);
                left.RotateTo(0, 0.2);
                girl.Play("coatWave");
                vet.Play("doctorIdle");
            })
            .SoundingOn("catsitdown", "ding", 1)
            .Cue("catsitdown", 1, () => vet.Play("doctorLaugh"))
            .Cue("cathappymusic", 0, () => girl.Play("coatCheer"));
    }
}
