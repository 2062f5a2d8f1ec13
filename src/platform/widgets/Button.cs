namespace Quillmoor.Platform;

/// <summary>A widget that gives under a press and reports a click.</summary>
public sealed class Button(Box area) : Widget(area)
{
    const double PressedScale = 0.92;

    Vec? _restingScale;

    public event Action? Clicked;

    /// <summary>When false the button still takes presses, but does not react.</summary>
    public bool Interactable { get; set; } = true;

    protected internal override void OnPress(Vec point)
    {
        if (!Interactable)
            return;
        _restingScale = Node.Scale;
        Node.Scale *= PressedScale;
    }

    protected internal override void OnRelease() => (Node.Scale, _restingScale) = (_restingScale ?? Node.Scale, null);

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
