namespace Quillmoor.Game;

/// <summary>A dropped item and the first thing that it touched.</summary>
public sealed record Drop(Node Item, Node Touched)
{
    public string Key => Items.KeyOf(Item.Name);
}

/// <summary>The names that a drop rule accepts, written as one name or as a list.</summary>
public sealed class OneOf : List<string>
{
    public static implicit operator OneOf(string name) => [name];
}
