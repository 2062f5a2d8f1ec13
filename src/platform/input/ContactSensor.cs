namespace Quillmoor.Platform;

/// <summary>A component that is told, in every step, what its object's collider touches.</summary>
public abstract class ContactSensor : Component
{
    protected abstract void OnContact(Node other);

    internal static void ReportAll(World world)
    {
        foreach (var component in world.Active)
        {
            if (component is ContactSensor { IsActive: true, Node.IsLeaving: false } sensor
                && sensor.Node.Find<Collider>() is { Enabled: true } collider && collider.Contact() is { } other)
                sensor.OnContact(other.Node);
        }
    }
}
