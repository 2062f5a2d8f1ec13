namespace Quillmoor.Platform;

/// <summary>The box in which a scene object can be tapped and touched.</summary>
public sealed class Collider(Box area) : Component
{
    public Box Area { get; set; } = area;
    public Box WorldArea => Node.Transform.Apply(Area);

    /// <summary>The collider at a world point whose object is drawn in front.</summary>
    public static Collider? FrontmostAt(World world, Vec point, Collider? except = null)
    {
        Collider? front = null;
        foreach (var component in world.Active)
        {
            if (component is Collider collider && collider != except && collider.WorldArea.Contains(point)
                && (front is null || Layering.Of(collider.Node).CompareTo(Layering.Of(front.Node)) >= 0))
                front = collider;
        }
        return front;
    }

    /// <summary>What this collider touches: the frontmost one under its centre, else the one that it overlaps most.</summary>
    public Collider? Contact()
    {
        var area = WorldArea;
        if (FrontmostAt(World, area.Centre, except: this) is { } under)
            return under;

        (Collider? best, var most) = (null, 0.0);
        foreach (var component in World.Active)
        {
            if (component is Collider other && other != this && other.WorldArea.Intersect(area).Area is var overlap && overlap > most)
                (best, most) = (other, overlap);
        }
        return best;
    }
}

/// <summary>How far in front a scene object is. Of two equal ones, the later in the tree is in front.</summary>
public static class Layering
{
    public static (int Order, double Nearness) Of(Node node) => (node.SortingOrder, -node.Depth);
}
