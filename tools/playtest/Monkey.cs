namespace Quillmoor.Playtest;

/// <summary>Random taps, drags and button presses, also in the middle of animations. It plays by writing a route.</summary>
sealed class Monkey(string day, int seed)
{
    const string Menus = "menus";
    const double SecondsPerSeed = 60;

    readonly Random _random = new(seed);
    readonly StepRunner _runner = new();
    readonly List<string> _route = [];

    double _played;
    int _endings;

    Session Session => _runner.Session;
    World World => Session.World;

    /// <summary>Plays each day, and says how long it was played for; a day stops at its first failure.</summary>
    public static IEnumerable<string?> Play(List<string> days, int seeds) =>
        (days.Count > 0 ? days : Days.All.Keys.Append(Menus)).AsParallel().AsOrdered().Select(day =>
        {
            var monkeys = new List<Monkey>();
            var failure = Enumerable.Range(1, seeds).Select(seed => new Monkey(day, seed)).Select(monkey =>
            {
                monkeys.Add(monkey);
                return monkey.Play();
            }).FirstOrDefault(failure => failure is not null);
            Console.WriteLine($"{day}: {monkeys.Sum(monkey => monkey._played) / 60:0} min of play, " +
                $"{monkeys.Sum(monkey => monkey._endings)} endings");
            return failure;
        });

    string? Play()
    {
        try
        {
            while (_played < SecondsPerSeed)
            {
                PlayOneLife();
                (_played, _endings) = (_played + World.Time, _endings + Session.Endings.Count);
            }
            return null;
        }
        catch (Exception e)
        {
            var reason = e is RouteFailure or ContentException ? e.Message : e.ToString().ReplaceLineEndings("\n# ");
            return $"# day {day}: {reason}\n{string.Join('\n', _route)}\n";
        }
    }

    void PlayOneLife()
    {
        _route.Clear();
        _route.Add("route found by the monkey");
        Do($"seed {_random.Next(100_000)}");
        if (seed % 2 == 0)
            Do("ads");
        Do(day == Menus ? "boot" : $"day {day}");

        // A life ends when the monkey leaves its day, or is told to.
        var (scene, lifetime) = (World.Scene, _random.Between(5, 3 * SecondsPerSeed));
        while (World.Time < lifetime && (day == Menus || World.Scene == scene))
        {
            // In the menus it does not stay in the days that it stumbles into.
            if (day == Menus && Session.View is not null && _random.Next(5) == 0)
                Do("leave");
            Act();
        }
        Do("leave");
        CheckSave();
    }

    // A start mends whatever does not parse, so a sound save is one that it leaves alone.
    void CheckSave()
    {
        var (before, after) = (World.Host.Store.Copy(), World.Host.Store.Copy());
        _ = new Session(store: after);
        if (!before.Values.SequenceEqual(after.Values))
            throw new RouteFailure("the save does not parse");
    }

    void Act()
    {
        var from = _random.Next(3) == 0 && Pick([.. World.Active.ToArray().OfType<DragMe>().Select(entry => entry.Node)]) is { } node
            ? node.Position
            : Somewhere();
        if (_random.Next(20) == 0)
            Do($"wheel {from.X:0.##} {from.Y:0.##} {_random.Next(-9, 4)}");
        var drags = World.Pointer.TargetAt(from) is DragMe || _random.Next(10) == 0;
        Do($"press {from.X:0.##} {from.Y:0.##}");
        for (var moves = drags ? _random.Next(1, 4) : 0; moves > 0; moves--)
        {
            var to = Somewhere();
            Do($"move {to.X:0.##} {to.Y:0.##}");
            if (_random.Next(5) == 0)
                Do($"wait {_random.NextDouble():0.##}");
        }
        Do("release");
        Do($"wait {Math.Pow(_random.NextDouble(), 3) * 2:0.##}");
    }

    // Mostly something that can be hit; the ways out of the day only now and then, so that it gets somewhere.
    Vec Somewhere()
    {
        var targets = World.Active.ToArray()
            .Where(target => target is Collider or Button or Slider && World.Camera.Sees(target.Node.Position))
            .Where(target => target.Node.Name is not ("btnPause" or "btnHint") || _random.Next(8) == 0)
            .Select(target => target.Node).ToList();
        return _random.Next(6) > 0 && Pick(targets) is { } node
            ? node.Transform.Apply(new Vec(_random.Between(-0.6, 0.6), _random.Between(-0.6, 0.6)))
            : World.Camera.Node.Transform.Apply(new Vec(_random.Between(-7.5, 7.5), _random.Between(-10, 10)));
    }

    Node? Pick(List<Node> nodes) => nodes.Count == 0 ? null : nodes[_random.Next(nodes.Count)];

    void Do(string step)
    {
        _route.Add(step);
        _runner.Run(step);
    }
}
