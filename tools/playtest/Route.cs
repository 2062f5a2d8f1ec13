namespace Quillmoor.Playtest;

/// <summary>A titled list of steps from a routes file. The steps are described in docs/playtest.md.</summary>
public sealed record Route(string File, string Title, List<(int Number, string Text)> Lines)
{
    public static List<Route> ReadFile(string path)
    {
        var routes = new List<Route>();
        foreach (var (index, raw) in System.IO.File.ReadLines(path).Index())
        {
            var line = raw.Split('#')[0].Trim();
            if (line.StartsWith("route "))
                routes.Add(new Route(path, line["route ".Length..], []));
            else if (line != "")
                (routes.LastOrDefault() ?? throw new RouteFailure($"{path}:{index + 1}: a step before the first route"))
                    .Lines.Add((index + 1, line));
        }
        return routes;
    }

    /// <summary>Runs the route on a fresh save. The answer says what went wrong, and is none when nothing did.</summary>
    public string? Play(StepRunner? runner = null)
    {
        runner ??= new StepRunner();
        foreach (var (number, text) in Lines)
        {
            try
            {
                runner.Run(text);
            }
            catch (Exception e)
            {
                var reason = e is RouteFailure or ContentException ? e.Message : e.ToString();
                return $"{File}:{number}: route \"{Title}\", step \"{text}\": {reason}";
            }
        }
        return null;
    }
}
