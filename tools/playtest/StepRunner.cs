/*
 * Parses route text into words and turns them into input, waits and checks on a Session. The
 * public Run splits the text, and the private one matches each step by its first words and their
 * number. A "day", "boot" or first "scene" step, or a call to Start, must supply the session
 * before steps that use it. Expectations mostly go through Soon, which plays on until they hold or
 * time runs out. Failures are thrown as RouteFailure, so the steps after them don't run.
 */
namespace Quillmoor.Playtest;

/// <summary>Carries out the steps of a route, one line at a time.</summary>
public sealed class StepRunner
{
    const double TimingTolerance = 0.1;

    /// <summary>
    /// The seed and ads apply to the next session started, not to the current one. _endingsSeen
    /// counts the endings that expectations have used up, and is the index of the next one to
    /// check.
    /// </summary>
    int _seed = 1, _endingsSeen;
    bool _ads;
    Session? _session;
    Player? _player;

    /// <summary>The window in which the sessions of this runner start.</summary>
    public Vec? ScreenSize { get; init; }

    /// <summary>
    /// Raised for each session once it is current, so a handler may already use the Session
    /// property. Handlers must be added before the step that starts it.
    /// </summary>
    public event Action<Session>? Started;
    /// <summary>
    /// Without a handler a "shot" step does nothing, so the same route also runs without a camera.
    /// </summary>
    public event Action<string>? Shot;

    public Session Session => _session ?? throw new RouteFailure("the route has not said \"day\" or \"boot\" yet");
    /// <summary>
    /// Made on first use and kept, so that a press and its later release go to the same Player.
    /// Start clears it, because a Player is bound to one session.
    /// </summary>
    public Player Player => _player ??= new Player(Session);

    World World => Session.World;

    /// <summary>Runs steps, one a line or separated by semicolons.</summary>
    public StepRunner Run(string steps)
    {
        foreach (var step in steps.Split(['\n', ';'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            Run(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return this;
    }

    /// <summary>Goes on with a session that was set up elsewhere.</summary>
    public StepRunner Start(Session session)
    {
        (_session, _player, _endingsSeen) = (session, null, 0);
        Started?.Invoke(session);
        return this;
    }

    static double Number(string text) =>
        double.TryParse(text, out var number) ? number : throw new RouteFailure($"\"{text}\" is not a number");

    static Vec Point(string x, string y) => (Number(x), Number(y));

    /// <summary>
    /// The message is a function so that it is built only on failure, after any waiting, and tells
    /// the state at that moment.
    /// </summary>
    static void Check(bool holds, Func<string> instead)
    {
        if (!holds)
            throw new RouteFailure(instead());
    }

    void Run(string[] words)
    {
        // The number of words picks the case: "drag" with two operands aims at a target, with
        // three at a point. A wrong number falls through to the default and fails.
        switch (words)
        {
            case ["seed", var seed]: _seed = (int)Number(seed); break;
            case ["ads"]: _ads = true; break;
            case ["day", var day]: Start(new Session(day, _seed, _ads, screenSize: ScreenSize)); break;
            case ["boot"]: Start(new Session(null, _seed, _ads, screenSize: ScreenSize)); break;
            case ["scene", var name]: Open(name); break;
            case ["tap", var name]: Player.Tap(name); break;
            case ["tap", var name, var count]: Player.Tap(name, (int)Number(count)); break;
            case ["drag", var item, var target]: Player.Drag(item, target); break;
            case ["drag", var item, var x, var y]: Player.Drag(item, Point(x, y)); break;
            case ["hold", var item, var x, var y]: Player.Hold(item, Point(x, y)); break;
            case ["press", var x, var y]: Player.Press(Point(x, y)); break;
            case ["move", var x, var y]: Player.Move(Point(x, y)); break;
            case ["wheel", var x, var y, var notches]: Player.Wheel(Point(x, y), Number(notches)); break;
            case ["leave"]: Player.Leave(); break;
            case ["release"]: Player.Release(); break;
            case ["wait", var seconds]: Session.Wait(Number(seconds)); break;
            case ["shot", var name]: Shot?.Invoke(name); break;
            case ["give", var item]: Give(item); break;
            case ["solve", "reels", var symbol]: new Puzzles(Session, Player).LineUp(symbol); break;
            case ["solve", "safe"]: new Puzzles(Session, Player).CrackSafe(); break;
            case ["solve", "boxes", var who]: new Puzzles(Session, Player).XRayUntil(who); break;
            case ["expect", .. var what]: Expect(what); break;
            default: throw new RouteFailure("there is no such step");
        }
    }

    void Open(string scene)
    {
        // An existing session is kept with its save and its count of endings. Only without one is
        // a new session booted, with the seed and ads set so far.
        if (_session is null)
            Start(new Session(null, _seed, _ads, screenSize: ScreenSize));
        World.LoadScene(scene);
        Session.Step();
    }

    void Expect(string[] words)
    {
        switch (words)
        {
            case ["clear"]: ExpectEnding("clear", null); break;
            case ["clear", "after", var seconds]: ExpectEnding("clear", Number(seconds)); break;
            case ["lose", var ending]: ExpectEnding(ending, null); break;
            case ["lose", var ending, "after", var seconds]: ExpectEnding(ending, Number(seconds)); break;
            case ["playing"]: ExpectPlaying(); break;
            case ["bar", .. var items]: ExpectBar(items); break;
            case ["shown", var name]: Soon(() => IsShown(name), () => $"{name} is not shown"); break;
            case ["hidden", var name]: Soon(() => !IsShown(name), () => $"{name} is shown"); break;
            // The words are joined again with single spaces, and one label must contain the whole
            // phrase.
            case ["text", .. var text]:
                Soon(() => Texts().Any(t => t.Contains(string.Join(' ', text))), () => $"it says: {string.Join(" | ", Texts())}");
                break;
            case ["scene", var name]: Soon(() => World.SceneName == name, () => $"the scene is {World.SceneName}", 30); break;
            case ["day", var day]:
                // Pads "7" to "07" and leaves "38b" as it is.
                Soon(() => World.SceneName == SceneNames.Day(day.PadLeft(2, '0')), () => $"the scene is {World.SceneName}", 30);
                break;
            default: throw new RouteFailure("there is no such expectation");
        }
    }

    /// <summary>
    /// The condition is tried before the first step, so one that already holds takes no game time.
    /// </summary>
    void Soon(Func<bool> condition, Func<string> instead, double seconds = 1) => Check(Session.WaitUntil(condition, seconds), instead);

    /// <summary>
    /// One visible match is enough. A name that matches nothing is therefore not shown, and "expect
    /// hidden" passes for it.
    /// </summary>
    bool IsShown(string name) => Session.Named(name).Any(IsShown);

    // Of the canvas, only what is on screen counts: arrows are put away, and menus slide, by moving.
    bool IsShown(Node node) => node.IsActive && node.WorldOpacity * (node.Find<Drawable>()?.Color.A ?? 1) > 0.05
        && (node.IsWithin(World.Scene) || World.Camera.Sees(node.Position));

    IEnumerable<string> Texts() => World.AllNodes.Where(IsShown).Select(node => node.Find<Label>()?.Text).OfType<string>();

    void Give(string item)
    {
        // This check also does the work, as its condition creates the item. The item is added to
        // the bar directly only if it isn't there once nothing flies or a second has passed, so it
        // isn't put in twice.
        Check(Session.World.Shared<FactoryItemsController>().CreatItemByName(item).Name == item, () => "there is no such item");
        Session.WaitUntil(() => !Session.Bar.IsFlying, 1);
        if (!Session.ItemsInBar.Contains(item))
            Session.Bar.addItemsByItemName(item);
    }

    void ExpectEnding(string name, double? after)
    {
        // Takes the oldest ending not yet expected, even one that came during earlier steps. After
        // "7-2" and "clear", the first call checks "7-2" and the second "clear". The count goes up
        // before the name is compared, so a mismatch uses the ending up too.
        Soon(() => Session.Endings.Count > _endingsSeen, () => "no ending came", 30);
        var ending = Session.Endings[_endingsSeen++];
        Check(ending.Name == name, () => $"the ending was {ending.Name}");
        // Measured from the last input: "after 3" accepts about 2.9 to 3.1 seconds.
        Check(after is null || Math.Abs(ending.SecondsAfterInput - after.Value) <= TimingTolerance,
            () => $"it came after {ending.SecondsAfterInput:0.00} s");
    }

    void ExpectPlaying()
    {
        Session.Wait(10);
        // An earlier ending that no step has expected fails this as well. The count can't be below
        // _endingsSeen, so when they differ the list has a last entry to name.
        Check(Session.Endings.Count == _endingsSeen, () => $"the ending {Session.Endings[^1].Name} came");
        Check(!Session.IsLocked, () => "the input is locked");
    }

    void ExpectBar(string[] items)
    {
        // An item that is sent back sets off a moment after its drop.
        Session.Wait(0.25);
        Session.WaitUntil(() => !Session.Bar.IsFlying, 5);
        // Both sides are sorted, so order is ignored but duplicates count. "expect bar" without
        // items demands an empty bar.
        Check(Session.ItemsInBar.Order().SequenceEqual(items.Order()), () => $"the bar holds: {string.Join(' ', Session.ItemsInBar)}");
    }
}
