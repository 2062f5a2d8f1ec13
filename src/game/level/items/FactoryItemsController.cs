namespace Quillmoor.Game;

/// <summary>A recipe for a scene object.</summary>
public sealed record Template(string Name, Action<Node> Build)
{
    public Node CopyUnder(Node parent, string name)
    {
        var copy = parent.AddChild(name);
        Build(copy);
        return copy;
    }
}

/// <summary>How each item looks in the bar and what it is in the scene. An unknown key yields the first template.</summary>
public sealed class FactoryItemsController : Manager
{
    public required List<Template> ItemList { get; init; }
    public required List<Template> OBJList { get; init; }

    public Template CreatItemByName(string key) => Find(ItemList, key);

    public Template CreatOBJByName(string key) => Find(OBJList, key);

    static Template Find(List<Template> templates, string key) => templates.Find(template => template.Name == key) ?? templates[0];
}
