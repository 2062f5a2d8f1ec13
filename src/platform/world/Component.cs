namespace Quillmoor.Platform;

/// <summary>One piece of behaviour on a scene object.</summary>
public abstract class Component
{
    bool _detached;

    public Node Node { get; private set; } = null!;
    public World World => Node.World;

    /// <summary>A component that is not enabled neither starts nor updates, and is neither drawn nor hit.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Node?.World.TreeChanged();
            field = value;
        }
    } = true;

    public bool Exists => !_detached;
    public bool IsActive => Enabled && Exists && Node.IsActive;

    internal bool Started { get; set; }

    /// <summary>Runs when the component is put on its object.</summary>
    protected virtual void Awake() { }

    /// <summary>Runs once, before the first update; for a hidden object, when it is first shown.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected virtual void OnDestroy() { }

    /// <summary>Starts a timed sequence, which dies with this object.</summary>
    protected Sequence After(double seconds, Action step) => World.Tweens.After(Node, seconds, step);

    /// <summary>Calls again and again until it is killed or this object dies. Killing all tweens does not stop it.</summary>
    protected Sequence Repeat(double first, double every, Action step) => World.Timers.After(Node, first, step).ThenEvery(every, step);

    protected void Observe(string name, Action handler) => World.Notifications.Observe(this, name, _ => handler());

    protected void Observe<TSender>(string name, Action<TSender> handler) =>
        World.Notifications.Observe(this, name, note => handler((TSender)note.Sender!));

    protected void StopObserving(string name) => World.Notifications.Forget(this, name);

    protected void Post(string name, object? sender = null) => World.Notifications.Post(name, sender);

    protected void Log(string line) => World.Log(line);

    internal void AttachTo(Node node)
    {
        Node = node;
        Awake();
    }

    internal void Detach()
    {
        if (_detached)
            return;
        _detached = true;
        OnDestroy();
    }
}
