namespace Quillmoor.Game;

/// <summary>The root of a pattern of drifting prints, which are its great-grandchildren.</summary>
public sealed class CawFactoryController : Component
{
    static readonly Vec Slide = (-720, -960);

    Vec orgPos;

    public required Node aCawPrint { get; init; }

    /// <summary>Prints that are made while this is set stand still for good.</summary>
    public bool stopFlag { get; set; }

    /// <summary>Slides the whole pattern, again and again.</summary>
    public void moveCaw()
    {
        // Only each step's share is added, so that the slide blends with other moves.
        var slid = Vec.Zero;
        aCawPrint.Tween(() => slid, now => (aCawPrint.LocalPosition, slid) = (aCawPrint.LocalPosition + now - slid, now), Slide, 10)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                aCawPrint.Position = orgPos;
                moveCaw();
            });
    }

    protected override void Start() => orgPos = aCawPrint.Position;
}

/// <summary>One print: it drifts down and to the left, comes back in at the far side, and spins at a speed of its own.</summary>
public sealed class aCawController : Component
{
    public const double HalfWidth = 750;
    public const double HalfHeight = 900;

    bool stopMoveingFlag;
    int rand;

    protected override void Awake() => stopMoveingFlag = Node.Parent!.Parent!.Parent!.Get<CawFactoryController>().stopFlag;

    protected override void Start() => rand = World.Random.Next(-10, 10);

    protected override void Update()
    {
        if (stopMoveingFlag)
            return;
        var place = Node.LocalPosition + (-2, -2);
        if (place.X <= -HalfWidth)
            place = (HalfWidth, place.Y);
        if (place.Y <= -HalfHeight)
            place = (place.X, HalfHeight);
        Node.LocalPosition = place;
        Node.Rotation += rand * 10 * World.StepTime;
    }
}
