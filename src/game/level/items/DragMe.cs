namespace Quillmoor.Game;

/// <summary>Lets a bar entry be dragged: an icon follows the pointer, and is released into the scene or the trash can.</summary>
public class DragMe(Box area, string picture) : Widget(area)
{
    // A picture's native size on the canvas, against its size in the scene. With the icon's scale that comes to about
    // one, so that the player sees how much room the item will take.
    const double NativeSize = 1.8;
    const double IconScale = 0.55;

    Node? _icon;

    protected override bool TakesDrags => true;

    Node GameMenu => World.Canvas.Child("GameMenu");

    protected override void OnDragStart(Vec point)
    {
        _icon = GameMenu.AddChild(Node.Name);
        _icon.Scale = Vec.One * IconScale;
        _icon.AddChild("Picture").AddSprite(picture).Node.Scale = Vec.One * NativeSize;
        OnDrag(point);
        Post(Notes.DragBegan, _icon);
        Post(Notes.DragIconReady, _icon);
    }

    protected override void OnDrag(Vec point)
    {
        if (_icon is not { Exists: true })
            return;
        SetDraggedPosition(_icon, point);
        OnIconMoved(_icon);
    }

    protected override void OnDragEnd(Vec point)
    {
        if (_icon is not { Exists: true })
            return;
        SetDraggedPosition(_icon, point);
        OnIconReleased(_icon);
        var trashCan = GameMenu.Child("ImgLajitong").Get<ImgLajitongController>();
        if (trashCan.mImgLajitongState == ImgLajitongController.ImgLajitongState.lajitong_open)
        {
            Post(Notes.DropOnTrash, _icon);
            return;
        }
        Post(Notes.DropIntoScene, _icon);
        _icon.Destroy();
        Node.Destroy();
    }

    protected virtual void OnIconMoved(Node icon) { }

    protected virtual void OnIconReleased(Node icon) { }

    // The pointer can leave the window; the icon stays in sight, so that nothing is dropped into a view unseen.
    void SetDraggedPosition(Node icon, Vec point)
    {
        var seen = World.Camera.WorldToScreen.Inverse().Apply(World.Camera.Viewport);
        icon.Position = (Math.Clamp(point.X, seen.MinX, seen.MaxX), Math.Clamp(point.Y, seen.MinY, seen.MaxY));
    }
}

/// <summary>The flashlight's drag, which also reports every move and the release.</summary>
public sealed class DragShouDianMe(Box area, string picture) : DragMe(area, picture)
{
    protected override void OnIconMoved(Node icon) => Post(Notes.ShouDianDragOn, icon);

    protected override void OnIconReleased(Node icon) => Post(Notes.ShouDianDragEnd, icon);
}
