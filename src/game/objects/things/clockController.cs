namespace Quillmoor.Game;

/// <summary>A wall clock. It either creeps on by itself, or goes five minutes on at every tap and counts the taps.</summary>
public sealed class clockController : Tappable
{
    const double CreepInterval = 0.5;

    double jishi = CreepInterval;

    /// <summary>The hour hand.</summary>
    public required Node mObjshizhen { get; init; }

    /// <summary>The minute hand.</summary>
    public required Node mObjfenzhen { get; init; }

    public required AudioSource effect_clicked { get; init; }
    public bool manualControll { get; init; }

    /// <summary>The greater this is, the slower the hands creep.</summary>
    public double mtimeSpeed { get; set; } = 150;

    public int clickedTimes { get; set; }

    public void effect_TimeTiTa() => effect_clicked.Play();

    public void hitObjState()
    {
        if (!manualControll)
            return;
        Advance(minutes: 5);
        effect_TimeTiTa();
        clickedTimes++;
        Log($"clicked clock{clickedTimes}");
        Post(Notes.TimeClicked, this);
    }

    /// <summary>Turns both hands clockwise.</summary>
    public void Advance(double minutes)
    {
        mObjfenzhen.Rotation -= minutes * 6;
        mObjshizhen.Rotation -= minutes / 2;
    }

    protected override void OnTap(Node hit) => hitObjState();

    protected override void Update()
    {
        base.Update();
        if (!manualControll)
            Creep();
    }

    void Creep()
    {
        if (mtimeSpeed == 0)
            mtimeSpeed = 1;
        jishi -= World.StepTime;

        // Thirty sixtieths do not add up to exactly a half.
        if (jishi > 1e-9)
            return;
        jishi = CreepInterval;
        Advance(minutes: 10 / mtimeSpeed);
    }
}
