namespace Quillmoor.Platform;

/// <summary>A value from 0 to 1, set by pressing or dragging along a level track of the given length.</summary>
public sealed class Slider(double length, Node knob) : Widget(Box.Sized(length + 1.2, 1.4))
{
    public event Action<double>? ValueChanged;

    public double Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            PlaceKnob();
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    protected override bool TakesDrags => true;

    protected override void Awake() => PlaceKnob();

    protected internal override void OnPress(Vec point) => OnDrag(point);

    protected internal override void OnDrag(Vec point) => Value = ToLocal(point).X / length + 0.5;

    void PlaceKnob() => knob.LocalPosition = ((Value - 0.5) * length, 0);
}
