namespace Quillmoor.Scenes;

/// <summary>Wall cupboards that start open, with their door hanging over something on the right.</summary>
public static class WallCupboards
{
    /// <summary>The cupboard without its controller. Its door takes taps too, for as long as it stands open.</summary>
    public static Node OpenWallCupboard(this LevelStage stage, string name, Vec at, string picture = "props/wallCupboard", double doorEdge = 3.35)
    {
        var cupboard = stage.Prop(name, picture, at);
        var withDoor = cupboard.Collider.Area with { MaxX = doorEdge };
        return cupboard.Touchable(withDoor).Cue("open", 0, () => cupboard.Touchable(withDoor)).Cue("close", 0, () => cupboard.Touchable());
    }
}
