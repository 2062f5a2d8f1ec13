namespace Quillmoor.Game;

/// <summary>The weighing scale. Each change of load turns its needle by a fixed angle, and the turns add up.</summary>
public sealed class OBJTiZhongChengController : Component
{
    double _reading;

    /// <summary>The needle.</summary>
    public required Node OBJJiantou { get; init; }

    public void State01Maomi() => turnDegredd(120);

    public void State02None() => turnDegredd(-120);

    public void State03MaomiAndBalloon() => turnDegredd(30);

    /// <summary>Turns clockwise from where the last turn ends, even if the needle has not got there yet.</summary>
    public void turnDegredd(double ang)
    {
        _reading -= ang;
        OBJJiantou.RotateTo(_reading, 1).Eased(Ease.OutBounce);
    }

    protected override void Awake() => _reading = OBJJiantou.Rotation;
}
