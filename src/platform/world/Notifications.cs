namespace Quillmoor.Platform;

/// <summary>A posted message. Its sender is a scene object, a component or none.</summary>
public readonly record struct Notification(string Name, object? Sender);

/// <summary>Delivers posts at once, to the observers of their name in the order in which these registered.</summary>
public sealed class Notifications(Action<string> log)
{
    // The arrays are replaced, never changed, so a registration made during a delivery counts from the next post.
    readonly Dictionary<string, (Component Owner, Action<Notification> Handler)[]> _observers = [];

    /// <summary>Registers a handler, unless its owner already observes the name.</summary>
    public void Observe(Component owner, string name, Action<Notification> handler)
    {
        var observers = _observers.GetValueOrDefault(name, []);
        if (observers.All(observer => observer.Owner != owner))
            _observers[name] = [.. observers, (owner, handler)];
    }

    public void Forget(Component owner, string name) =>
        _observers[name] = [.. _observers.GetValueOrDefault(name, []).Where(observer => observer.Owner != owner)];

    public void Post(string name, object? sender = null)
    {
        if (sender is Node { Exists: false } or Component { Exists: false })
            return;
        var observers = _observers.GetValueOrDefault(name, []);
        if (observers.Length == 0)
            log($"Nobody observes \"{name}\"");
        foreach (var (owner, handler) in observers)
        {
            if (owner.Exists)
                handler(new Notification(name, sender));
        }
    }

    internal void ForgetDestroyed()
    {
        foreach (var (name, observers) in _observers.ToList())
            _observers[name] = [.. observers.Where(observer => observer.Owner.Exists)];
    }
}
