namespace Quillmoor.Tests;

/// <summary>A world with nothing in it, for testing the platform by itself.</summary>
public abstract class EmptyWorld
{
    protected EmptyWorld()
    {
        var host = new Host { Content = Content.Shipped, Store = new MemoryStore(), Random = new Random(1), Log = Log.Add };
        World = new World(host, (720, 960));
    }

    protected World World { get; }
    protected List<string> Log { get; } = [];

    protected void Run(double seconds)
    {
        for (var steps = Math.Round(seconds * 60); steps > 0; steps--)
            World.Step();
    }

    protected Node Thing(string name = "thing", Vec at = default) => World.Scene.AddChild(name, at);

    protected void Send(PointerAction action, Vec at, double notches = 0) =>
        World.Pointer.Send(new PointerEvent(action, World.Camera.WorldToScreen.Apply(at), notches));

    protected void Click(Vec at)
    {
        Send(PointerAction.Press, at);
        Send(PointerAction.Release, at);
    }

    /// <summary>A component that does what it is told.</summary>
    protected sealed class Probe(Action? start = null, Action? update = null) : Component
    {
        protected override void Start() => start?.Invoke();

        protected override void Update() => update?.Invoke();
    }
}

/// <summary>A folder that is gone when the test is over.</summary>
sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmoor").FullName;

    public string Write(string name, string text)
    {
        var path = System.IO.Path.Combine(Path, name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

/// <summary>Shorthands for the tests that play the game.</summary>
static class Playing
{
    /// <summary>The session that these route steps leave behind.</summary>
    public static Session Play(string steps) => new StepRunner().Run(steps).Session;

    /// <summary>The only object of that name.</summary>
    public static Node One(this Session session, string name) => session.Named(name).Single();

    /// <summary>The only component of that class, wherever it is.</summary>
    public static T One<T>(this Session session) where T : Component =>
        session.World.AllNodes.Select(node => node.Find<T>()).OfType<T>().Single();
}
