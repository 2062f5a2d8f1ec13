namespace Quillmoor.Scenes;

/// <summary>Hats with something under them.</summary>
public static class Hats
{
    /// <summary>A hat that starts down, over its content.</summary>
    public static OBJmaoziController Hat(this LevelStage stage, string name, string picture, Vec at, Node content)
    {
        var hat = stage.Prop(name, picture, at).InOrder(Orders.Girl);
        return hat.Add(new OBJmaoziController { itemContained = content.HiddenUnder(hat) });
    }

    /// <summary>Hides a thing in a hat, with which it then travels. Once shown, it takes taps before the hat does.</summary>
    public static Node HiddenUnder(this Node content, Node hat) => content.Under(hat).InOrder(Orders.Cat).Hidden();
}
