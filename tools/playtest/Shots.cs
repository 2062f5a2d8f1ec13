/*
 * Runs a route once to learn its endings, then again for each ending to photograph the steps
 * around it. Play saves the shots a route asks for during the first run, and calls SaveStrip only
 * if that run had no failure. Both hook into the runner's events before the route starts, because
 * sessions are created by its steps.
 */
using Quillmoor.Desktop;
using SkiaSharp;

namespace Quillmoor.Playtest;

/// <summary>Plays a route with a camera: its shots, and for each ending a strip of the moments that led to it.</summary>
static class Shots
{
    const int Moments = 7;
    const int StepsUntilDialogRests = 20;

    public static string? Play(Route route, string folder, (int Width, int Height) size)
    {
        var prefix = Path.Combine(folder, Path.GetFileNameWithoutExtension(route.File));
        using var photographer = new Photographer(size.Width, size.Height);
        var runner = new StepRunner { ScreenSize = size };
        // Each new session replaces the list, so only the last session's endings get strips.
        List<Ending> endings = [];
        runner.Started += session => endings = session.Endings;
        runner.Shot += name => ContactSheet.Save($"{prefix}-{name}.png", [photographer.Shoot(runner.Session.World)], 1);

        var failure = route.Play(runner);
        foreach (var (index, ending) in endings.Index().Where(_ => failure is null))
            SaveStrip(route, ending, size,
                $"{prefix}-line{route.Lines[0].Number:00}-{ending.Name}{(index > 0 ? $"-{index + 1}" : "")}.png");
        return failure;
    }

    // Only afterwards is it known which moments mattered. A run can be repeated exactly, so it is.
    static void SaveStrip(Route route, Ending ending, (int Width, int Height) size, string path)
    {
        // The strip spans at least half a second, however late the input. With input at step 700
        // and the ending at 1000, it takes 700, 749, 799, 849, 899, 949, 999 and then 1020.
        var from = Math.Min(ending.InputStep, ending.Step - World.StepsPerSecond / 2);
        var steps = Enumerable.Range(0, Moments).Select(i => from + (ending.Step - 1 - from) * i / (Moments - 1))
            .Append(ending.Step + StepsUntilDialogRests).ToHashSet();

        using var photographer = new Photographer(size.Width / 2, size.Height / 2);
        var frames = new List<SKBitmap>();
        var runner = new StepRunner { ScreenSize = size };
        runner.Started += session =>
        {
            session.Stepped += () =>
            {
                if (steps.Contains(session.World.Steps))
                    frames.Add(photographer.Shoot(session.World));
            };
        };
        route.Play(runner);
        // The route may stop as soon as its ending is seen, before the last frame is due.
        runner.Session.WaitUntil(() => runner.Session.World.Steps >= steps.Max(), 1);
        ContactSheet.Save(path, frames, columns: 4);
    }
}
