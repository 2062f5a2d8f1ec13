/*
 * Furnishes a kitchen of one view around a fridge, a clock and a microwave. The fridge holds the
 * frozen cat, the controller gets the clock and the microwave, and a timer on the microwave reads
 * the controller's heating steps. Opening the microwave leads to HopOut, which settles how the
 * girl takes the result.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 4, the kitchen: paw prints lead to the fridge, a note by the clock says how long thawing takes, and the
/// microwave counts the clock's taps.
/// </summary>
static class Day04Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("kitchen");

        stage.Furnish(Middle, ("panRail", -3.3, 6.2), ("thawingNote", 0.5, 5.2), ("stove", 6.5, 0.6), ("sink", -7, 0.6),
            ("meltwater", -3.7, -2), ("pawTrail", -4.3, -4.3), ("rugStriped", 1.3, -4.9), ("table", 2.8, -1.68));
        var frozenCat = stage.Item(Items.FrozenCat, (-3.7, 0.3)).Scaled(0.9);
        var fridge = stage.Fridge((-3.7, 1.35), inside: frozenCat);
        var clock = stage.Clock((3.6, 5.2));
        var microwave = stage.Microwave((2.3, 0.8));
        var girl = stage.Girl((-0.5, -3.3), "girlMeizhaodao").Node;

        // Whether the cat still exists is asked 0.2 after the door opens, so opening the fridge
        // again once it has gone brings "01" and no shock.
        fridge.Node.Cue("opengate", 0.2, () => girl.Play(frozenCat.Exists ? "shock" : "01"));
        microwave.Node.Cue("closegate", 0, () => girl.Play("02")).Cue("opengate", 0.9, () => HopOut(microwave.itemsContained, girl));

        var script = new Day04Controller { m_Oclock = clock, m_Oweibolu = microwave };
        // The steps are passed as a function, so the timer can read the current count and not the
        // one at building time.
        microwave.Node.Add(new MicrowaveTimer(microwave, () => script.HeatingSteps, Day04Controller.FewestSteps, minutesPerTap: 5));
        stage.Direct(script);
    }

    static void HopOut(Node? cat, Node girl)
    {
        // Covers an empty microwave, a cat that no longer exists and one that is still frozen:
        // nothing hops out and the girl doesn't react.
        if (cat is not { Exists: true } || cat.IsPlaying("frozen"))
            return;
        cat.InOrder(Orders.Cat).ScaleTo(Vec.One, 0.5);
        cat.JumpTo((2.5, -4.4), height: 2.5, jumps: 1, 0.5).Eased(Ease.Linear);
        girl.Play(cat.IsPlaying("catSmoke") ? "shock" : "cheer");
    }
}
