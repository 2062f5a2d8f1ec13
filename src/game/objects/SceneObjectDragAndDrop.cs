namespace Quillmoor.Game;

/// <summary>Lets the pointer drag any object that has a collider; handy for trying out places in a scene.</summary>
public sealed class SceneObjectDragAndDrop : Component
{
    Node? target;
    Vec offset;

    protected override void Update()
    {
        var pointer = World.Pointer;
        if (pointer.Tapped is { } hit)
        {
            (target, offset) = (hit, hit.Position - pointer.Position);
            Log($"target position :{hit.Position}");
        }
        if (!pointer.IsDown)
            target = null;
        target?.Position = pointer.Position + offset;
    }
}
