namespace Quillmoor.Game;

/// <summary>Reports the first thing that a dropped item touches, and never a second.</summary>
public sealed class OBJColliderEventHandle : ContactSensor
{
    public bool isStayed { get; set; }
    public Node selfOBJ => Node;
    public Node? otherOBJ { get; private set; }

    protected override void OnContact(Node other)
    {
        Enabled = false;
        if (isStayed)
            return;
        (isStayed, otherOBJ) = (true, other);
        Log($"obj01:{Node.Name} ***** obj02:{other.Name}");
        Post(Notes.ItemTouched, this);
    }
}
