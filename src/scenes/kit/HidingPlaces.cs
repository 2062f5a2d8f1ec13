namespace Quillmoor.Scenes;

/// <summary>Chests, cupboards and hats, with something inside.</summary>
public static class HidingPlaces
{
    public static OBJguiziController ToyChest(this LevelStage stage, Vec at, Node inside) =>
        stage.Cupboard("OBJguizi", "props/toyChest", at, inside, sound: "chest");

    public static OBJguiziController MedicineCabinet(this LevelStage stage, Vec at, Node inside) =>
        stage.Cupboard("OBJguizi", "props/medicineCabinet", at, inside);

    /// <summary>
    /// A wall cupboard, without its controller, that starts open with its door hanging over something on the right.
    /// The door takes taps too, for as long as it stands open.
    /// </summary>
    public static Node OpenWallCupboard(
        this LevelStage stage, string name, Vec at, string picture = "props/wallCupboard", double doorEdge = 3.35)
    {
        var cupboard = stage.Prop(name, picture, at);
        var withDoor = cupboard.Collider.Area with { MaxX = doorEdge };
        return cupboard.Touchable(withDoor).Cue("open", 0, () => cupboard.Touchable(withDoor))
            .Cue("close", 0, () => cupboard.Touchable());
    }

    /// <summary>A hat that starts down, over its content.</summary>
    public static OBJmaoziController Hat(this LevelStage stage, string name, string picture, Vec at, Node content)
    {
        var hat = stage.Prop(name, picture, at).InOrder(Orders.Girl);
        return hat.Add(new OBJmaoziController { itemContained = content.HiddenUnder(hat) });
    }

    /// <summary>Hides a thing in a hat, with which it then travels. Once shown, it takes taps before the hat does.</summary>
    public static Node HiddenUnder(this Node content, Node hat) => content.Under(hat).InOrder(Orders.Cat).Hidden();
}
