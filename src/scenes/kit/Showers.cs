namespace Quillmoor.Scenes;

/// <summary>For the days on which somebody is washed.</summary>
public static class Showers
{
    /// <summary>A shower head whose water falls to 2.2 below it. It is hidden until a script runs it.</summary>
    public static Node Shower(this LevelStage stage, Vec at)
    {
        var shower = stage.Group("Shower", at).InOrder(Orders.Cat + 1).Sounding("shower").Hidden();
        shower.AddPicture("props/shower");
        shower.AddPicture("props/water", (-0.22, -1.1));
        return shower;
    }
}
