namespace Quillmoor.Playtest;

/// <summary>Solves the puzzles that depend on luck, under any seed, from nothing but what a player sees and hears.</summary>
sealed class Puzzles(Session session, Player player)
{
    const int Top = 1, Middle = 2;
    const int MostTries = 30;

    static readonly int[] Reels = [1, 2, 3];

    /// <summary>Lines a symbol up in the slot machine's middle row, and no other symbol on the way.</summary>
    public void LineUp(string symbol)
    {
        if (ClipOf("OBJanniu") != "clickedDown")
        {
            SpinWithoutAMatch();
            player.Tap("OBJanniu");
        }
        for (var taps = 0; Reels.Any(reel => Symbol(reel, Middle) != symbol); taps++)
        {
            if (taps == MostTries)
                throw new RouteFailure($"the reels never show three of \"{symbol}\"");
            player.Tap(Cell(Reels.First(reel => Symbol(reel, Middle) != symbol && !WouldMatchOtherThan(symbol, reel)), Middle));
        }
    }

    /// <summary>Opens the safe's dialog, turns each wheel until it clunks, and presses OK.</summary>
    public void CrackSafe()
    {
        if (!session.Named("btnItem01").Any(wheel => wheel.IsActive))
            player.Tap("OBJBaoxiangui");
        foreach (var wheel in new[] { "btnItem01", "btnItem02", "btnItem03" })
        {
            if (!Enumerable.Range(0, 10).Any(_ => Clunks(wheel)))
                throw new RouteFailure($"{wheel} went all the way round without a clunk");
        }
        player.Tap("btnOk");
    }

    /// <summary>
    /// Tapes and X-rays one box after another, and leaves on the machine the one in which the screen shows somebody.
    /// </summary>
    public void XRayUntil(string who)
    {
        foreach (var box in new[] { Items.Box1, Items.Box2, Items.Box3 })
        {
            player.Drag(Items.Tape, box);
            session.Wait(0.2);
            player.Tap(box);
            player.Drag(box, "OBJXguangji");
            player.Tap("OBJXguangjikaiguan");
            var pictures = session.Named("OBJTV").Single().Children;
            if (pictures.Any(picture => picture.Sprite.Color == Color.White && picture.Sprite.IsPlaying(who)))
                return;
            player.Tap(box);
        }
        throw new RouteFailure($"the screen never shows \"{who}\"");
    }

    static string Cell(int reel, int row) => $"OBJLine0{reel}Cell{row}";

    bool Clunks(string wheel)
    {
        var heard = session.Sounds.Count;
        player.Tap(wheel);
        return session.Sounds.Skip(heard).Contains("clunk");
    }

    // The last reel runs on for a third of a second at least: time enough to pull again when the first two have stopped alike.
    void SpinWithoutAMatch()
    {
        for (var pulls = 0; pulls < MostTries; pulls++)
        {
            player.Tap("OBJyaogan");
            WatchUntilStill(reel: 2);
            if (Symbol(1, Middle) == Symbol(2, Middle))
                continue;
            WatchUntilStill(reel: 3);
            return;
        }
        throw new RouteFailure("the first two reels always stop alike");
    }

    void WatchUntilStill(int reel)
    {
        string? before;
        do
        {
            before = Symbol(reel, Middle);
            session.Step();
        }
        while (Symbol(reel, Middle) != before);
    }

    // The top cell shows what a tap will bring into the middle.
    bool WouldMatchOtherThan(string symbol, int reel) =>
        Symbol(reel, Top) is var next && next != symbol && Reels.All(other => other == reel || Symbol(other, Middle) == next);

    string? Symbol(int reel, int row) => ClipOf(Cell(reel, row));

    string? ClipOf(string name) =>
        (session.Named(name).FirstOrDefault() ?? throw new RouteFailure($"there is no {name}")).Sprite.Clip?.Name;
}
