/*
 * Turns the command line into one playtest command and its result into an exit code. Options are
 * first removed from the words, so that the switch matches only the command and its operands.
 * Route, monkey and power-cut runs yield outcomes that Report counts; bad usage and the caught
 * exceptions end in Fail with code 2.
 */
using Quillmoor.Playtest;

const string Usage = """
    playtest play FILE... [--shots DIR] [--size WxH]   run routes; with --shots, save shots and a strip for every ending
    playtest sheets DIR [NAME...] [--colliders]        contact sheets; NAMEs keep those that start so (day07, clips-cast, cards)
    playtest monkey [DAY...] [--seeds N]               random play, a minute for each seed; "menus" counts as a day
    playtest cuts [--times N]                          kill a process while it saves, and look at what is left
    playtest bench                                     measure speed and memory; needs a display, and runs in the checkout
    """;

// The processes that the benchmark measures take memory as the game does, which it settles before anything else.
if (args is ["bench"] or ["empty-window"])
    Quillmoor.Desktop.NativeHeap.KeepTight();

var words = args.ToList();
var shots = Option("--shots");
var size = Option("--size")?.Split('x') is [var width, var height] ? (int.Parse(width), int.Parse(height)) : (720, 960);
var seeds = int.Parse(Option("--seeds") ?? "10");
var times = int.Parse(Option("--times") ?? "200");
var colliders = words.Remove("--colliders");

try
{
    // The outcomes are lazy: routes are read and played while Report lists them, still inside this
    // try, so their exceptions reach the catch below.
    return words switch
    {
        ["play", _, ..] => Report(words.Skip(1).SelectMany(Route.ReadFile)
            .Select(route => shots is null ? route.Play() : Shots.Play(route, shots, size))),
        ["sheets", var folder, .. var names] => new Sheets(folder, names, colliders).SaveAll(),
        ["monkey", .. var days] => Report(Monkey.Play(days, seeds)),
        ["cuts"] => Report(PowerCuts.Run(times)),
        ["bench"] => new Bench("tests/routes").Run(),

        // What those two start as processes of their own.
        ["save-for-ever", var path] => PowerCuts.SaveForEver(path),
        ["empty-window"] => Bench.EmptyWindow(),
        _ => Fail(Usage),
    };
}
catch (Exception e) when (e is ContentException or IOException or RouteFailure)
{
    return Fail(e.Message);
}

// Removes the name and its value from the words. A name without a value gives null and stays, so
// "cuts --times" matches no command and prints the usage.
string? Option(string name)
{
    var at = words.IndexOf(name);
    if (at < 0 || at + 1 == words.Count)
        return null;
    var value = words[at + 1];
    words.RemoveRange(at, 2);
    return value;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}

// Each outcome is a failure's text, or none for a pass.
static int Report(IEnumerable<string?> outcomes)
{
    // Listing once matters, since going through the outcomes again would repeat the runs. Two
    // nulls and one text print "2 passed, 1 failed" and return 1.
    var all = outcomes.ToList();
    var failures = all.OfType<string>().ToList();
    failures.ForEach(Console.WriteLine);
    Console.WriteLine($"{all.Count - failures.Count} passed, {failures.Count} failed");
    return failures.Count == 0 ? 0 : 1;
}
