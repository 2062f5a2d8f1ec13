namespace Quillmoor.Game;

/// <summary>A piece of pipe that makes a quarter turn at every tap, until it is locked.</summary>
public sealed class OBJguandaoController : Tappable
{
    double _restingAngle;
    Tween? _turn;

    public enum GuanDaoState { guandao_01, guandao_02, guandao_03, guandao_04 }

    public GuanDaoState mGuanDaoState { get; set; }
    public bool isLocked { get; set; }

    public GuanDaoState getTheStateOfGuanDao() => mGuanDaoState;

    public void trunTheDirection()
    {
        // Counted from where the last turn was going, so that quick taps cannot leave the pipe askew.
        _restingAngle += 90;
        _turn?.Kill();
        _turn = Node.RotateTo(_restingAngle, 0.15);
        mGuanDaoState = (GuanDaoState)(((int)mGuanDaoState + 1) % 4);
        SoundManager.effect_YouxijiBtn();
    }

    protected override void Start() => _restingAngle = Node.Rotation;

    protected override void OnTap(Node hit)
    {
        if (!isLocked)
            trunTheDirection();
    }
}
