namespace Quillmoor.Platform;

/// <summary>What the mouse did. A cancel is a release that is no click: the window has lost the focus.</summary>
public enum PointerAction { Move, Press, Release, Cancel, Wheel }

/// <summary>One thing that the mouse did, at a pixel of the window.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vec Pixel, double Notches = 0);

/// <summary>Turns the mouse's events into clicks and drags on widgets, and taps on the scene.</summary>
public sealed class Pointer(World world)
{
    const double DragThreshold = 0.2;

    readonly Queue<PointerEvent> _queue = [];
    Vec _pixel, _pressPixel;
    Widget? _pressed, _dragged;

    public bool IsDown { get; private set; }

    /// <summary>The pointer's place in the world.</summary>
    public Vec Position => world.Camera.ScreenToWorld(_pixel);

    /// <summary>Where the last press began, in the world.</summary>
    public Vec PressPosition => world.Camera.ScreenToWorld(_pressPixel);

    /// <summary>The scene object that a press of this very step has landed on.</summary>
    public Node? Tapped { get; private set; }

    public void Send(PointerEvent e) => _queue.Enqueue(e);

    /// <summary>What a press at a world point would reach: the topmost widget, else the frontmost collider.</summary>
    public Component? TargetAt(Vec point) =>
        !world.Camera.Sees(point) ? null : Widget.TopmostAt(world, point) ?? (Component?)Collider.FrontmostAt(world, point);

    // A step takes either the waiting moves or one press or release. So the shortest click is never lost, and the
    // game has seen a drag arrive before it sees it end.
    internal void Step()
    {
        Tapped = null;
        var moved = false;
        while (_queue.TryPeek(out var e))
        {
            if (e.Action != PointerAction.Cancel && e.Pixel != _pixel)
            {
                _pixel = e.Pixel;
                moved = IsDown;
                Drag();
            }
            var isButton = e.Action is PointerAction.Press or PointerAction.Release or PointerAction.Cancel;
            if (isButton && moved)
                return;

            _queue.Dequeue();
            if (e.Action == PointerAction.Wheel)
                Widget.TopmostAt(world, Position)?.DragHandler?.OnWheel(e.Notches);
            if (!isButton)
                continue;

            Release(mayClick: e.Action == PointerAction.Release);
            if (e.Action == PointerAction.Press)
                Press();
            return;
        }
    }

    void Press()
    {
        (IsDown, _pressPixel) = (true, _pixel);
        var target = TargetAt(Position);
        Tapped = (target as Collider)?.Node;
        _pressed = target as Widget;
        _pressed?.OnPress(Position);
    }

    void Drag()
    {
        if (_dragged is { Exists: true })
            _dragged.OnDrag(Position);
        else if (_pressed is { DragHandler: { } handler } pressed
            && _pixel.DistanceTo(_pressPixel) > DragThreshold * world.Camera.PixelsPerUnit)
        {
            _pressed = null;
            pressed.OnRelease();

            // Something may have come up over the widget since it was pressed.
            _dragged = TargetAt(PressPosition) == pressed ? handler : null;
            _dragged?.OnDragStart(Position);
        }
    }

    void Release(bool mayClick)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (IsDown, _pressed, _dragged) = (false, null, null);
        if (dragged is { Exists: true })
            dragged.OnDragEnd(Position);
        pressed?.OnRelease();
        if (mayClick && pressed is not null && TargetAt(Position) == pressed)
            pressed.OnClick();
    }
}
