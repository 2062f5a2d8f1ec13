namespace Quillmoor.Game;

/// <summary>The measure in which the arrows' and the flashlight's places are given: 25 to a unit of the stage.</summary>
public static class CanvasUnits
{
    public const double PerUnit = 25;

    public static Vec ToStage(Vec point) => point / PerUnit;

    public static Vec FromStage(Vec point) => point * PerUnit;
}
