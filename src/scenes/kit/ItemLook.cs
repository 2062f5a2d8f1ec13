namespace Quillmoor.Scenes;

/// <summary>Gives an item another look for one day: in the scene, in the bar and under the pointer.</summary>
/// <param name="dress">Called at every step for each picture of the item, since the bar and the drag keep making fresh ones.</param>
public sealed class ItemLook(string key, Action<Node> dress) : Component
{
    readonly string _picture = $"items/{key}";

    protected override void Update()
    {
        foreach (var component in World.Active)
        {
            if (component is Sprite sprite && sprite.Picture.Name == _picture)
                dress(sprite.Node);
        }
    }
}
