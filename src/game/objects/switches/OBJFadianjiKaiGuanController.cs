namespace Quillmoor.Game;

/// <summary>The generator's switch. It starts on, and the sparks show for as long as it is.</summary>
public sealed class OBJFadianjiKaiGuanController : Tappable
{
    public required Node m_OBJFadianjiState { get; init; }
    public required Node m_OBJFlash { get; init; }
    public StateKaiGuan mStateKaiGuan { get; private set; } = StateKaiGuan.StateOn;

    public bool IsOn => mStateKaiGuan == StateKaiGuan.StateOn;

    /// <summary>Flickers for ever. It starts at full brightness, or a second flicker could catch the first dim and stay so.</summary>
    public static void Flicker(Node light) =>
        light.Tween(() => 1, alpha => light.Sprite.Color = Color.White.WithAlpha(alpha), 0.1, light.World.Random.Between(0.1, 0.2))
            .Eased(Ease.InOutSine).Yoyo();

    public void turnOff() => Throw("kaiguanOff", "stateOff");

    public void turnOn() => Throw("kaiguanOn", "stateOn");

    protected override void Start() => Flicker(m_OBJFlash);

    protected override void OnTap(Node hit)
    {
        Log(nameof(OBJFadianjiKaiGuanController));
        if (IsOn)
            turnOff();
        else
            turnOn();
        mStateKaiGuan = IsOn ? StateKaiGuan.StateOff : StateKaiGuan.StateOn;
        m_OBJFlash.SetActive(IsOn);
        Post(Notes.FDJKaiGuanClicked);
    }

    void Throw(string leverClip, string stateClip)
    {
        Node.Play(leverClip);
        m_OBJFadianjiState.Play(stateClip);
        SoundManager.effect_YouxijiBtn();
    }
}
