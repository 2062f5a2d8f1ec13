using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Kills a process at random moments while it saves, and looks at what the next start finds.</summary>
static class PowerCuts
{
    /// <summary>What the victim does: it counts its stock of hints up for ever, and reports each number once it is saved.</summary>
    public static int SaveForEver(string path)
    {
        var data = Open(path).Data;
        data.ClearLevel(6);
        while (true)
        {
            data.NoticeLeft_add(1);
            Console.WriteLine(data.getNoticeLeftNum());
        }
    }

    public static IEnumerable<string?> Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("quillmoor");
        var path = Path.Combine(folder.FullName, "progress.json");
        for (var cut = 1; cut <= times; cut++)
        {
            var saved = SaveUntilKilled(path);
            var data = Open(path).Data;
            var (found, level) = (data.getNoticeLeftNum(), data.getLevelMax());
            var sound = found - saved is 0 or 1 && level == 7 && !folder.EnumerateFiles("*.damaged-*").Any();
            yield return sound ? null : $"cut {cut}: {saved} had been saved; the next start found {found}, with day {level} open";
        }
        folder.Delete(recursive: true);
    }

    static Session Open(string path) => new(store: new FileStore(path, reason => throw new RouteFailure(reason)));

    static int SaveUntilKilled(string path)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "playtest");
        var start = new ProcessStartInfo(program, ["save-for-ever", path]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        var first = victim.StandardOutput.ReadLine() ?? throw new RouteFailure("the process ended before it had saved");
        Thread.Sleep(Random.Shared.Next(30));
        victim.Kill();
        victim.WaitForExit();
        return int.Parse(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first));
    }
}
