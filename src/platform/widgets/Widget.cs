namespace Quillmoor.Platform;

/// <summary>A rectangle of the canvas that takes presses. A plain one only keeps them from what lies beneath.</summary>
public class Widget(Box area) : Component
{
    public Box Area { get; set; } = area;
    public Box WorldArea => Node.Transform.Apply(Area).Intersect(Mask.Around(Node));

    /// <summary>Whether drags and the wheel on this widget, and on those inside it, come here.</summary>
    protected virtual bool TakesDrags => false;

    internal Widget? DragHandler => TakesDrags ? this : Node.Parent?.FindInParents<Widget>()?.DragHandler;

    public static Widget? TopmostAt(World world, Vec point)
    {
        var active = world.Active;
        for (var i = active.Length - 1; i >= 0; i--)
        {
            if (active[i] is Widget widget && widget.WorldArea.Contains(point))
                return widget;
        }
        return null;
    }

    protected internal virtual void OnPress(Vec point) { }

    /// <summary>The press is over, be it as a click, as a drag or as neither.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragStart(Vec point) => OnDrag(point);

    protected internal virtual void OnDrag(Vec point) { }

    protected internal virtual void OnDragEnd(Vec point) { }

    protected internal virtual void OnWheel(double notches) { }

    protected Vec ToLocal(Vec worldPoint) => Node.Transform.Inverse().Apply(worldPoint);
}
