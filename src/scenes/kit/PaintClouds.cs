namespace Quillmoor.Scenes;

/// <summary>For the days with the blue spray can.</summary>
public static class PaintClouds
{
    /// <summary>A cloud of paint over somebody, with the can at its right. It is hidden until a script sprays it.</summary>
    public static Node PaintCloud(this Node victim, Vec offset, double size)
    {
        var cloud = victim.AddChild("PaintCloud", offset).InOrder(Orders.Cat + 2).Sounding("spray").Hidden();
        cloud.AddPicture("props/paintCloud").Scaled(size);
        var can = cloud.AddPicture($"items/{Items.BluePaint}", (1.3 * size + 0.5, -0.2)).Turned(12);
        cloud.Shown += () => can.FadeTo(0, 0.2).Delayed(0.7);
        return cloud;
    }
}
