namespace Quillmoor.Playtest;

/// <summary>What went wrong in a run, in a player's words.</summary>
public sealed class RouteFailure(string message) : Exception(message);

/// <summary>How a level ended ("clear" or "7-2"), at which step, and the step of the last tap or release before it.</summary>
public sealed record Ending(string Name, long Step, long InputStep)
{
    public double SecondsAfterInput => (Step - InputStep) * World.StepTime;
}

/// <summary>One run of the real game without a window, which notes all that can be seen and heard from outside.</summary>
public sealed class Session : IAudioOutput
{
    readonly Watchdog _watchdog = new();

    /// <param name="day">"7" or "38b"; none starts at the logo.</param>
    /// <param name="screenSize">The window's pixels; 720 by 960 if none.</param>
    public Session(string? day = null, int seed = 1, bool ads = false, IStore? store = null, Settings? settings = null,
        Vec? screenSize = null)
    {
        var unit = ads ? "house" : "";
        settings ??= new() { BannerUnitId = unit, InterstitialUnitId = unit, RewardedUnitId = unit, BowlOnDay38 = day == "38b" };
        var host = new Host
        {
            Content = Content.Shipped,
            Store = store ?? new MemoryStore(),
            Random = new Random(seed),
            Audio = this,
            Analytics = new LineAnalytics(Analytics.Add),
            Log = Log.Add,
            OpenWebPage = WebPages.Add,
        };
        World = Boot.NewGame(host, settings, screenSize ?? (720, 960));
        Game.LevelEnded += name => Endings.Add(new Ending(name, World.Steps, LastInputStep));
        Game.EndingRefused += RefusedEndings.Add;
        if (day is not null)
            Game.LoadSceneWithNum(int.Parse(day.TrimEnd('b')));
        World.Step();
    }

    public event Action? Stepped;

    public World World { get; }
    public GameManager Game => World.Shared<GameManager>();
    public DataManager Data => World.Shared<DataManager>();

    public List<Ending> Endings { get; } = [];

    /// <summary>Endings that came while another showed, and were left out.</summary>
    public List<string> RefusedEndings { get; } = [];
    public List<string> Sounds { get; } = [];
    public List<string> Analytics { get; } = [];
    public List<string> Log { get; } = [];
    public List<Uri> WebPages { get; } = [];
    public long LastInputStep { get; set; }

    /// <summary>None outside a level.</summary>
    public gameCameraController? View => World.Camera.Node.Find<gameCameraController>();
    public ImageItemPackageController Bar =>
        World.Canvas.FindChild("GameMenu")?.FindChild("ImageItemPackage")?.Get<ImageItemPackageController>()
            ?? throw new RouteFailure("there is no item bar");
    public IEnumerable<string> ItemsInBar => Bar.Entries.Select(entry => Items.KeyOf(entry.Name));
    public bool IsLocked => View?.m_OBJBlock.ActiveSelf ?? false;

    public void Step()
    {
        World.Step();
        _watchdog.Check(this);
        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var steps = Math.Round(seconds * World.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    /// <summary>Plays on until the condition holds; false when the time has run out first.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        for (var end = World.Time + seconds; !condition(); Step())
        {
            if (World.Time >= end)
                return false;
        }
        return true;
    }

    /// <summary>The objects that go by a name: their whole name, their key, or the class of one of their components.</summary>
    public IEnumerable<Node> Named(string name) => World.AllNodes.Where(node => node.Name == name || HasKey(node.Name, name)
        || node.Components.Any(component => component.GetType().Name == name));

    // The same as asking for the name's key, without cutting a string for every object in every step.
    static bool HasKey(string name, string key) =>
        name.Length > key.Length && name[key.Length] == '_' && name.StartsWith(key, StringComparison.Ordinal) && !key.Contains('_');

    void IAudioOutput.Play(AudioSource source) => Sounds.Add(source.SoundName);

    void IAudioOutput.Stop(AudioSource source) { }
}
