using System.Diagnostics;
using Quillmoor.Desktop;

namespace Quillmoor.Playtest;

/// <summary>Measures the game in a real window, beside an empty window of the same library in a process of its own.</summary>
sealed class Bench(string routesFolder)
{
    const int Starts = 9;
    const int TimedFrames = 120;

    readonly List<(double Milliseconds, string Scene)> _frames = [];
    int _incompleteFrames;

    /// <summary>What the comparison process does: it prints when its first frame is up, then its frame time and its memory.</summary>
    public static int EmptyWindow()
    {
        using var window = new GameWindow(vsync: false);
        window.ShowNothing();
        Console.WriteLine("First frame");
        Console.WriteLine(FrameTime(window.ShowNothing));
        Console.WriteLine(PeakMegabytes());
        return 0;
    }

    public int Run()
    {
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Game: Start("Quillmoor", "--verbose"), Empty: Start("playtest", "empty-window"))).ToList();
        // Each figure of the empty window is the median of its nine runs, as its start is: one run alone can be the
        // machine's fastest or slowest moment, and the game's figure is set against it.
        var emptyFrames = starts.Select(start => double.Parse(start.Empty.Lines[0])).ToList();
        var emptyPeak = Median(starts.Select(start => double.Parse(start.Empty.Lines[1])));

        // Opened as the game opens its window, so the lap's first frame is not a colder one than a player's.
        using var window = GameWindow.OpenOnPaper(Content.Shipped, vsync: false);
        var session = new Session();
        session.World.ScreenSize = window.Size;
        Console.WriteLine($"Window: {window.Size.X} x {window.Size.Y}");

        var firstLap = Lap(window, session);
        var (frames, incomplete) = (_frames.OrderByDescending(frame => frame.Milliseconds).ToList(), _incompleteFrames);
        var ownPeak = StartPeakAfresh();
        var secondLap = Lap(window, session);
        var idle = Days.All.Keys.Where(day => day != "38b").Select(SceneNames.Day).Append(SceneNames.Menu)
            .Select(scene => Idle(window, session, scene)).ToList();
        var heaviest = idle.MaxBy(scene => scene.FrameTime);

        Compare("process start to first frame", Median(starts.Select(start => start.Game.Milliseconds)),
            Median(starts.Select(start => start.Empty.Milliseconds)), "ms");
        Compare($"frame time of the heaviest scene ({heaviest.Scene})", heaviest.FrameTime, Median(emptyFrames), "ms");
        Compare("peak memory after all days and the gallery", firstLap, emptyPeak, "MB");
        Compare(ownPeak ? "peak memory of a second lap, on its own" : "peak memory after a second lap", secondLap, emptyPeak, "MB");
        Console.WriteLine($"the empty window's {Starts} runs: opened in {starts.Min(start => start.Empty.Milliseconds):0} to "
            + $"{starts.Max(start => start.Empty.Milliseconds):0} ms, drew a frame in {emptyFrames.Min():0.0#} to {emptyFrames.Max():0.0#} ms");
        Console.WriteLine($"the second lap's peak less the first's: {secondLap - firstLap:+0.#;-0.#;0} MB");
        var longest = frames.Take(5).Select(frame => $"{frame.Milliseconds:0} ms ({frame.Scene})");
        Console.WriteLine($"longest frames of the first lap: {string.Join(", ", longest)}");
        Console.WriteLine($"of {frames.Count} frames, {frames.Count(frame => frame.Milliseconds > 50)} took over 50 ms "
            + $"and {incomplete} lacked some art");
        Console.WriteLine($"allocation in an idle frame: {Median(idle.Select(scene => scene.Bytes)):0} bytes in the median scene, "
            + $"{idle.Max(scene => scene.Bytes):0} at most ({idle.MaxBy(scene => scene.Bytes).Scene})");
        Console.WriteLine($"without a window: {HeadlessSpeed():0} times as fast as real time");
        return 0;
    }

    static void Compare(string figure, double game, double empty, string unit) =>
        Console.WriteLine($"{figure}: {game:0.#} {unit}; empty window {empty:0.#} {unit}; {game / empty:0.00} x");

    static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    // The peak of the whole process can only tell whether a second lap went above the first. Where the system lets the
    // peak be set back to what is in use now, the second lap's own peak is measured, which may come out lower as well.
    static bool StartPeakAfresh()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static double FrameTime(Action frame) => Median(Enumerable.Range(0, TimedFrames).Select(_ => Milliseconds(frame)));

    static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static (double Milliseconds, string[] Lines) Start(string program, string argument)
    {
        var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), argument);
        info.RedirectStandardOutput = info.RedirectStandardError = true;
        info.Environment["QUILLMOOR_HOME"] = Path.Combine(Path.GetTempPath(), "quillmoor-bench");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        while ((process.StandardOutput.ReadLine() ?? throw new RouteFailure(process.StandardError.ReadToEnd())) != "First frame") { }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        if (program == "Quillmoor")
            process.Kill();
        return (elapsed, process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    static (string Scene, double FrameTime, double Bytes) Idle(GameWindow window, Session session, string scene)
    {
        session.World.LoadScene(scene);
        session.Wait(6);
        for (var frame = 0; frame < 10 || !window.Show(session.World); frame++)
            window.Show(session.World);

        var bytes = new List<double>(TimedFrames);
        var frameTime = FrameTime(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            session.World.Step();
            window.Show(session.World);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        });
        return (scene, frameTime, Median(bytes));
    }

    double HeadlessSpeed()
    {
        var session = new Session(ads: true);
        return 1000 / Milliseconds(() => new Playthrough(session, routesFolder).Play()) * session.World.Time;
    }

    // Every day by its intro and its first route, and then a full gallery. Days are played at six times their speed,
    // the other scenes at twice theirs, so there is less time than a player gives for making art ahead.
    double Lap(GameWindow window, Session session)
    {
        var (world, runner) = (session.World, new StepRunner().Start(session));
        var (shownScene, lastFrame) = (world.Scene, Stopwatch.StartNew());
        session.Stepped += ShowSome;
        session.Wait(3);
        for (var level = 1; level <= DataManager.allLevel; level++)
        {
            session.Game.m_selectedLevel = level;
            session.Game.GoToDayIntro();
            runner.Run($"expect day {level}");
            if (Playthrough.WayTo("clear", $"{level:00}", routesFolder).Play(runner) is { } failure)
                throw new RouteFailure(failure);
        }
        for (var entry = 1; entry <= AchieveAndLoseManager.GetInstance.Keys.Count; entry++)
            session.Data.setAchieveStateByAchieveIndex(entry, DataManager.m_sAchievementUnLockedReaded);
        runner.Run("tap btnStage; tap btnTop; tap btnGallery; wait 1");
        for (var notch = 0; notch < 60; notch++)
            runner.Run("wheel 0 0 -1; wait 0.1");
        session.Stepped -= ShowSome;
        return PeakMegabytes();

        void ShowSome()
        {
            if (world.Scene == shownScene && world.Steps % (session.View is null ? 2 : 6) != 0)
                return;
            shownScene = world.Scene;
            _incompleteFrames += window.Show(world) ? 0 : 1;
            _frames.Add((lastFrame.Elapsed.TotalMilliseconds, world.SceneName));
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, World.StepTime - lastFrame.Elapsed.TotalSeconds)));
            lastFrame.Restart();
        }
    }
}
