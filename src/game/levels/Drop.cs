namespace Quillmoor.Game;

/// <summary>A dropped item and the first thing that it touched.</summary>
public sealed record Drop(Node Item, Node Touched)
{
    public string Key => Items.KeyOf(Item.Name);

    /// <summary>The item stays at a world point as scenery: it takes neither taps nor drops.</summary>
    public void LeaveAt(Vec place)
    {
        Item.Position = place;
        Item.Collider.Enabled = false;
    }

    /// <summary>The item stays at a world point and cannot be picked up again, but can still be touched.</summary>
    public void FixAt(Vec place)
    {
        Item.Position = place;
        Item.Remove<OBJCanPickUpActorController>();
    }
}

/// <summary>The names that a drop rule accepts, written as one name or as a list.</summary>
public sealed class OneOf : List<string>
{
    public static implicit operator OneOf(string name) => [name];
}
