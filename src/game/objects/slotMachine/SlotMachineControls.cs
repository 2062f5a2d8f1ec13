namespace Quillmoor.Game;

/// <summary>The slot machine's lever, which is dead in manual mode.</summary>
public sealed class OBJyaoganController : Tappable
{
    public static readonly Vec RestingPlace = (2.280448, 0.6037639);

    public required OBJyouxijiController OBJyouxiji { get; init; }

    protected override bool TakesTaps => !OBJyouxiji.IsManual;

    public void hitObjState()
    {
        SoundManager.effect_youxijiYaoGan();
        Node.LocalMoveTo((2.431787, 0.2134093), 0.5).Eased(Ease.InOutSine);
        Node.LocalMoveTo(RestingPlace, 0.5).Eased(Ease.InOutSine).Delayed(0.5);
    }

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.ShakeYaogan, this);
    }
}

/// <summary>The slot machine's mode button. It answers only once a spin has run to its end.</summary>
public sealed class OBJanniuController : Tappable
{
    public required OBJyouxijiController OBJyouxiji { get; init; }

    /// <summary>True in manual mode.</summary>
    public bool shoudongFlag { get; private set; }

    protected override bool TakesTaps => OBJyouxiji.HasStopped;

    public void setAnniuDown() => Node.Play("clickedDown");

    public void setAnniuUp() => Node.Play("clickedUp");

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.AnniuClicked, this);
    }

    void hitObjState()
    {
        if (shoudongFlag)
            setAnniuUp();
        else
            setAnniuDown();
        shoudongFlag = !shoudongFlag;
        SoundManager.effect_YouxijiBtn();
    }
}
