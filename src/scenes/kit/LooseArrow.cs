namespace Quillmoor.Scenes;

/// <summary>For the days on which the left arrow has come loose.</summary>
public static class LooseArrow
{
    /// <summary>The spot that takes it, just where the button belongs in the middle view.</summary>
    public static Node ArrowSocket(this LevelStage stage) =>
        stage.Spot("props/arrowSpot", gameCameraController.LeftArrowPlace).Scaled(0.84).Touchable(Box.Sized(1.8, 1.8));
}
