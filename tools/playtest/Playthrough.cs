/*
 * Joins the days' route files into one unbroken run. Play walks the menus and hands each day to
 * PlayDay, whose calls to Reach fetch a route through WayTo and run it. The steps share one
 * StepRunner, whose count of endings already expected runs on from day to day, so endings must be
 * expected in the order they come. A failed step ends the run with an exception.
 */
namespace Quillmoor.Playtest;

/// <summary>The whole game on one save, by pointer alone: every bad ending and every clear, from the logo to the epilogue.</summary>
public sealed class Playthrough(Session session, string routesFolder)
{
    readonly StepRunner _runner = new StepRunner().Start(session);

    /// <summary>The steps of a day's first route to an ending that needs no gift, from after its start up to that ending.</summary>
    public static Route WayTo(string ending, string day, string routesFolder)
    {
        var expectation = ending == "clear" ? "expect clear" : $"expect lose {ending}";
        var path = Path.Combine(routesFolder, $"day{day}.play");
        // A route that lacks the ending gives index -1, hence an empty slice, which the count
        // filter drops. Setup steps are cut because a "day" step would start another session, and
        // with it a new save and Player.
        return Route.ReadFile(path)
            .Select(route => (Route: route, End: route.Lines.FindIndex(line => line.Text.StartsWith(expectation))))
            .Select(found => found.Route with { Lines = found.Route.Lines[..(found.End + 1)] })
            .Where(route => route.Lines.Count > 0 && !route.Lines.Any(line => line.Text.StartsWith("give")))
            .Select(route => route with
            {
                Lines = route.Lines.FindAll(line => line.Text.Split(' ')[0] is not ("day" or "seed" or "ads")),
            })
            .FirstOrDefault() ?? throw new RouteFailure($"{path} has no route to {ending}");
    }

    public void Play()
    {
        _runner.Player.ClosesPosters = true;
        _runner.Run($"expect scene {SceneNames.Help}; tap btnSkip");
        _runner.Run($"tap btnStart; tap btnChapter1; tap btnDay01; expect scene {SceneNames.Story1}");
        for (var level = 1; level <= DataManager.allLevel; level++)
        {
            PlayDay(level);
            if (level == 20)
                _runner.Run($"expect scene {SceneNames.Story2}; expect scene {SceneNames.Menu}; tap btnChapter2; tap btnDay21");
        }
        _runner.Run($"""
            expect scene {SceneNames.Story3}; expect scene {SceneNames.About}
            tap btnEpilogue; expect scene {SceneNames.Epilogue}; tap btnOk; expect scene {SceneNames.Menu}
            tap btnTop; tap btnGallery; tap btnCard78; expect shown NewBadge
            """);
    }

    void PlayDay(int level)
    {
        // The hyphen keeps day 1 from also taking the endings of day 11.
        foreach (var ending in AchieveAndLoseManager.GetInstance.Keys.Where(key => key.StartsWith($"{level}-")))
        {
            Reach(ending, level);
            _runner.Run($"tap btnReplay; expect scene {SceneNames.DayIntro}");
        }
        // Clearing comes last, because btnNext leaves the day.
        Reach("clear", level);
        _runner.Run("tap btnNext");
    }

    void Reach(string ending, int level)
    {
        _runner.Run($"expect day {level}");
        if (WayTo(ending, $"{level:00}", routesFolder).Play(_runner) is { } failure)
            throw new RouteFailure(failure);
    }
}
