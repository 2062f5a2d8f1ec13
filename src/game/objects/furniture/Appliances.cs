namespace Quillmoor.Game;

/// <summary>What the fridge, the microwave and the sofa share.</summary>
public abstract class Appliance : Openable
{
    protected override (string Open, string Close) Clips => ("opengate", "closegate");
    protected override bool MovesContents => itemsContained is not null;
}

/// <summary>The fridge, which reports its taps.</summary>
public sealed class OBJbingxiangController : Appliance
{
    public enum BingXiangState { bingxiang_Opend, bingxiang_Closed }

    public BingXiangState mBingXiangState => IsOpen ? BingXiangState.bingxiang_Opend : BingXiangState.bingxiang_Closed;

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.BingxiangClicked, Node);
    }
}

/// <summary>The microwave. It reports a tap that opens or shuts it, but not a script's opening and shutting.</summary>
public sealed class OBJWeiboluController : Appliance
{
    public enum WeiboluState { weibolu_Opend = 1, weibolu_Closed = 2 }

    public bool isEnableTouch { get; init; } = true;
    public required AudioSource effect_finished { get; init; }

    public WeiboluState mWeiboluState => IsOpen ? WeiboluState.weibolu_Opend : WeiboluState.weibolu_Closed;

    protected override bool TakesTaps => isEnableTouch;

    public void playOpenGate() => SetOpen(true);

    public void playCloseGate() => SetOpen(false);

    public void OpenIfShut()
    {
        if (!IsOpen)
            playOpenGate();
    }

    public void playFinished() => effect_finished.Play();

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(IsOpen ? Notes.WeiboluOpen : Notes.WeiboluClose, this);
    }
}

/// <summary>The sofa, whose cushion lifts.</summary>
public sealed class OBJSofaController : Appliance;

/// <summary>A cat carrier without the cat; its door is heard when it has swung.</summary>
public sealed class OBJmaoxiangziController : Openable
{
    public enum MaoXiangZiState { MaoXiangZi_Opend, MaoXiangZi_Closed }

    public MaoXiangZiState mMaoXiangZiState => IsOpen ? MaoXiangZiState.MaoXiangZi_Opend : MaoXiangZiState.MaoXiangZi_Closed;

    protected override (string Open, string Close) Clips => ("maoxiangziOpenNoCat", "maoxiangziCloseNoCat");
    protected override double ContentsDelay => 0.2;

    public override void effect_opengate_play() => After(0.5, base.effect_opengate_play);
}

/// <summary>A computer that folds open.</summary>
public sealed class OBJComputerController : Openable
{
    public enum ComputerState { opened, closed }

    /// <summary>Its screen asks for the phone.</summary>
    public bool isShowQRCode { get; init; }

    public ComputerState mComputerState => IsOpen ? ComputerState.opened : ComputerState.closed;

    protected override (string Open, string Close) Clips =>
        isShowQRCode ? ("day40Computeropen", "day40Computerclose") : ("Computeropen", "Computerclose");

    public void open() => SetOpen(true);

    public void close() => SetOpen(false);
}
