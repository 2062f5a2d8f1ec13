namespace Quillmoor.Platform;

/// <summary>One running game: its objects, its time and its scenes. It advances in fixed steps and needs no window.</summary>
public sealed class World
{
    public const int StepsPerSecond = 60;
    public const double StepTime = 1.0 / StepsPerSecond;

    readonly List<Node> _leaving = [];
    readonly Dictionary<Type, Component> _shared = [];
    Component[]? _active;
    string? _nextScene;
    bool _mayHaveNewcomers;

    public World(Host host, Vec screenSize)
    {
        (Host, ScreenSize) = (host, screenSize);
        Tweens = new Tweens(this);
        Timers = new Tweens(this);
        Notifications = new Notifications(Log);
        Pointer = new Pointer(this);
        Persistent = new Node(this, "Persistent");
        Overlay = new Node(this, "Overlay");
        (Scene, Camera, Canvas) = EmptyScene();
    }

    public Host Host { get; }
    public Random Random => Host.Random;
    public Tweens Tweens { get; }
    public Notifications Notifications { get; }
    public Pointer Pointer { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vec ScreenSize { get; set; }

    public long Steps { get; private set; }
    public double Time => Steps * StepTime;
    public DateTimeOffset UtcNow => Host.StartTime.AddSeconds(Time);

    /// <summary>How each scene is built, by name.</summary>
    public Dictionary<string, Action<World>> Scenes { get; } = [];
    public string SceneName { get; private set; } = "";

    /// <summary>The parent of what survives scene loads.</summary>
    public Node Persistent { get; }

    /// <summary>The parent of the scene's objects, which are drawn by sorting order and then by depth.</summary>
    public Node Scene { get; private set; }
    public Camera Camera { get; private set; }

    /// <summary>The parent of the scene's widgets. It rides on the camera and is drawn over the scene, in tree order.</summary>
    public Node Canvas { get; private set; }

    /// <summary>A canvas above the scene's that survives scene loads.</summary>
    public Node Overlay { get; }

    /// <summary>Every enabled component of every active object, parents first.</summary>
    public ReadOnlySpan<Component> Active => _active ??= CollectActive();

    public IEnumerable<Node> AllNodes => Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Like <see cref="Tweens"/>, for the timers that killing all tweens must spare.</summary>
    internal Tweens Timers { get; }

    Node[] Roots => [Persistent, Scene, Camera.Node];

    public void Log(string line) => Host.Log?.Invoke(line);

    /// <summary>Asks for another scene. It is built at the end of the step.</summary>
    public void LoadScene(string name) =>
        _nextScene = Scenes.ContainsKey(name)
            ? name
            : throw new ContentException($"Scene \"{SceneName}\": there is no scene \"{name}\"");

    /// <summary>Keeps a component for the whole run as the one of its class. A later one destroys its object.</summary>
    public void Share(Component component)
    {
        if (_shared.TryAdd(component.GetType(), component))
            component.Node.SetParent(Persistent);
        else
            component.Node.Destroy();
    }

    public T Shared<T>() where T : Component => (T)_shared[typeof(T)];

    public void Step()
    {
        Steps++;
        Pointer.Step();
        StartNewcomers();
        foreach (var component in Active)
        {
            if (component.Started && component.IsActive)
                component.Update();
        }
        Tweens.Step();
        Timers.Step();
        ContactSensor.ReportAll(this);
        DestroyLeavers();
        LoadNextScene();

        // Once more, so that no frame shows an object that has not started.
        StartNewcomers();
    }

    internal void TreeChanged() => (_active, _mayHaveNewcomers) = (null, true);

    internal void DestroyAtEndOfStep(Node node) => _leaving.Add(node);

    void StartNewcomers()
    {
        while (_mayHaveNewcomers)
        {
            _mayHaveNewcomers = false;
            foreach (var component in Active)
            {
                if (component.Started || !component.IsActive)
                    continue;
                component.Started = true;
                component.Start();
            }
        }
    }

    void DestroyLeavers()
    {
        for (var i = 0; i < _leaving.Count; i++)
            _leaving[i].DestroyNow();
        _leaving.Clear();
    }

    void LoadNextScene()
    {
        if (_nextScene is null)
            return;
        (SceneName, _nextScene) = (_nextScene, null);
        Node[] old = [Scene, Camera.Node];
        (Scene, Camera, Canvas) = EmptyScene();
        Array.ForEach(old, node => node.DestroyNow());
        Notifications.ForgetDestroyed();
        Log($"Scene {SceneName}");
        Scenes[SceneName](this);
    }

    (Node Scene, Camera Camera, Node Canvas) EmptyScene()
    {
        var camera = new Node(this, "Main Camera").Add(new Camera());
        var canvas = camera.Node.AddChild("Canvas");
        Overlay.SetParent(camera.Node, keepPlace: false);
        return (new Node(this, "Scene"), camera, canvas);
    }

    Component[] CollectActive()
    {
        var active = new List<Component>();
        Array.ForEach(Roots, Collect);
        return [.. active];

        void Collect(Node node)
        {
            if (!node.ActiveSelf)
                return;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].Enabled)
                    active.Add(node.Components[i]);
            }
            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }
}
