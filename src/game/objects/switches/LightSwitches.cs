namespace Quillmoor.Game;

/// <summary>Whether a switch is on.</summary>
public enum StateKaiGuan { StateOn, StateOff }

/// <summary>A switch whose state changes at once, while the dark follows a moment later.</summary>
public abstract class LightSwitch(double darkDelay) : Tappable
{
    public StateKaiGuan mStateKaiGuan { get; set; }

    /// <summary>The dark, shown while the switch is off.</summary>
    public Node? m_uiShoudiantongMengban { get; init; }

    public bool IsOn => mStateKaiGuan == StateKaiGuan.StateOn;

    public void turnOff() => Flick("trunOff", dark: true);

    public void turnOn() => Flick("trunOn", dark: false);

    protected void Toggle()
    {
        if (IsOn)
            turnOff();
        else
            turnOn();
        mStateKaiGuan = IsOn ? StateKaiGuan.StateOff : StateKaiGuan.StateOn;
        Post(IsOn ? Notes.KaiguanTurnOn : Notes.KaiguanTurnOff, this);
    }

    void Flick(string clip, bool dark)
    {
        Node.Play(clip);
        SoundManager.effect_youxijiClicked();
        After(darkDelay, () => m_uiShoudiantongMengban?.SetActive(dark));
    }
}

/// <summary>A room's light switch.</summary>
public sealed class OBJkaiguan02Controller() : LightSwitch(darkDelay: 0.3)
{
    protected override void OnTap(Node hit)
    {
        Toggle();
        Post(Notes.Kaiguan02Clicked);
    }
}

/// <summary>The loose switch. It only switches off, and only once it has been fitted to something.</summary>
public sealed class OBJkaiguan03Controller() : LightSwitch(darkDelay: 0.2)
{
    public bool isReadySwitch { get; set; }

    protected override void OnTap(Node hit)
    {
        if (isReadySwitch && IsOn)
            Toggle();
        Post(Notes.Kaiguan03Clicked);
    }
}
