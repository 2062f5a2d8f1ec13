namespace Quillmoor.Playtest;

/// <summary>What must hold in every step of every level, whatever the player does.</summary>
sealed class Watchdog
{
    const double LongestLock = 20, LongestWayToAnEnding = 20;

    double _freeAt, _undecidedAt;

    public void Check(Session session)
    {
        var world = session.World;

        // A dialog lies in front of the blocker and takes the presses; without one, a press in the view meets the blocker.
        // That holds whether the pointer is up or down, so a player who keeps pressing does not hide a lock that stays.
        if (session.View is not { } view || world.Pointer.TargetAt(world.Camera.Node.Position)?.Node != view.m_OBJBlock)
            _freeAt = world.Time;
        else if (world.Time - _freeAt > LongestLock)
            throw new RouteFailure($"the input has been locked for {LongestLock} s with no dialog up");

        if (session.View is { m_OgameClearLayer.ActiveSelf: true, m_OgameLoseLayer.ActiveSelf: true })
            throw new RouteFailure("two endings show at once");
        if (session.View is not { EndingDecided: true, ShowsAnEnding: false })
            _undecidedAt = world.Time;
        else if (world.Time - _undecidedAt > LongestWayToAnEnding)
            throw new RouteFailure($"an ending has been on its way for {LongestWayToAnEnding} s, and none has come");
        if (session.RefusedEndings.Count > 0)
            throw new RouteFailure($"ending {session.RefusedEndings[0]} came while {session.Endings[^1].Name} showed");
        if (session.View is not null)
            CheckBar([.. session.ItemsInBar], mayGrowCopies: session.Game.m_selectedLevel == 18);
    }

    static void CheckBar(string[] items, bool mayGrowCopies)
    {
        if (items.Length > ImageItemPackageController.Slots || (!mayGrowCopies && items.Distinct().Count() < items.Length))
            throw new RouteFailure($"the bar holds {string.Join(' ', items)}");
    }
}
