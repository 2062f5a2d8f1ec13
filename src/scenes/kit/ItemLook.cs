namespace Quillmoor.Scenes;

/// <summary>Gives an item another look for one day: wherever its picture is at rest, in the scene or in the bar, it plays a clip.</summary>
public sealed class ItemLook(string key, string clip) : Component
{
    readonly string _picture = $"items/{key}";

    protected override void Update()
    {
        foreach (var component in World.Active)
        {
            if (component is Sprite { Clip: null } sprite && sprite.Picture.Name == _picture)
                sprite.Play(clip);
        }
    }
}
