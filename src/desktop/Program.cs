/*
 * Starts the game and turns its outcome into an exit code: 0 after the window closes, 2 without a
 * display, 1 for any other exception. Play builds the world on a worker while this thread opens
 * the window, then joins the two and runs the frame loop. Both local functions share the home
 * folder and verbose log set up before them.
 */
using Quillmoor.Desktop;
using Quillmoor.Game;
using Quillmoor.Scenes;

NativeHeap.KeepTight();

// An empty variable counts as unset. DoNotVerify returns the path even when the folder does not
// exist, where the default would give an empty string.
var home = Environment.GetEnvironmentVariable("QUILLMOOR_HOME") is { Length: > 0 } chosen
    ? chosen
    : Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

Action<string>? verbose = args.Contains("--verbose") ? Console.WriteLine : null;

try
{
    Play();
    return 0;
}
catch (NoDisplayException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
catch (Exception e)
{
    var log = Path.Combine(home, "errors.log");
    var details = new BoundedLog(log).Append(e.ToString()) ? $"The details are in {log}." : e.ToString();
    var message = $"Quillmoor has to stop: {e.Message}\nYour saved progress is safe. {details}";
    Console.Error.WriteLine(message);
    GameWindow.Alert(message);
    return 1;
}

void Play()
{
    // The game is put together while the window opens, and the sound device waits for the first drawn frame.
    using var mixer = new Mixer(Content.Shipped);
    string? saveTrouble = null;
    var booting = Task.Run(() => NewGame(mixer, reason => saveTrouble = reason));
    using var window = GameWindow.OpenOnPaper(Content.Shipped);
    verbose?.Invoke("First frame");

    // GetResult rethrows the worker's own exception, not an AggregateException, so the handler
    // above reports its real message.
    var world = booting.GetAwaiter().GetResult();
    world.ScreenSize = window.Size;
    window.Show(world);
    mixer.Open();

    window.Run(world, afterEachFrame: () =>
    {
        mixer.ThrowIfFailed();
        if (saveTrouble is null)
            return;
        Console.Error.WriteLine($"Progress cannot be saved: {saveTrouble}");
        Notice.Show(world, "cannotSave");
        // Cleared so that one report gives one notice, not one every frame; a later report shows
        // again.
        saveTrouble = null;
    });
}

World NewGame(IAudioOutput audio, Action<string> cannotSave)
{
    var analytics = new BoundedLog(Path.Combine(home, "analytics.log"));
    var host = new Host
    {
        Content = Content.Shipped,
        Store = new FileStore(Path.Combine(home, "progress.json"), cannotSave),
        Random = new Random(),
        StartTime = DateTimeOffset.UtcNow,
        Audio = audio,
        Analytics = new LineAnalytics(line => analytics.Append(line)),
        Log = verbose,
        OpenWebPage = GameWindow.OpenWebPage,
    };
    var settings = Settings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"), Console.Error.WriteLine);
    // Only the shape is known here: 3 to 4, as in a 720 by 960 window. Play sets the real pixel
    // size before the first Show.
    var world = Boot.NewGame(host, settings, screenSize: (3, 4));
    world.Step();
    return world;
}
