/*
 * Handles a bomb with two wires and a missing switch. Cutting either wire runs Cut and then
 * Explode, which loses the day. FitTheSwitch attaches the switch and marks it ready; the
 * KaiguanTurnOff notification then removes the bomb and wires, and lets the cat run out before
 * Clear.
 */
namespace Quillmoor.Game;

/// <summary>Day 17: the red wire or the blue? Neither: the bomb only lacks its off switch.</summary>
public sealed class Day17Controller : LevelScript
{
    public required OBJCatController m_OCat { get; init; }
    public required OBJzhadanController m_zhadan { get; init; }
    public required Node m_red { get; init; }
    public required Node m_blue { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.Switch, "OBJzhadan", FitTheSwitch);
        // The red wire has time to vanish: it dissolves from 0.8 s to 1.3 s, and Explode is called
        // at 1.8 s.
        OnDrop(Items.Scissors, "OBJRed", drop => Cut(drop, (-0.2882786, -1.498214, 2), fadeTo: 0.01).Then(1, Explode), ends: true);
        OnDrop(Items.Scissors, "OBJBlue", drop =>
        {
            drop.Item.Order = 8;
            // With only 0.01 s to wait, the blue wire sets off the bomb at about 0.82 s, while it
            // is still dissolving.
            Cut(drop, (-0.2882795, -2.44, 2), fadeTo: 0.1).Then(0.01, Explode);
        }, ends: true);
        Observe(Notes.KaiguanTurnOff, KaiguanTurnOff);
    }

    void FitTheSwitch(Drop drop)
    {
        // The switch becomes a child of the bomb, which ties it to the node that KaiguanTurnOff
        // destroys; it is not in that method's own list of parts.
        drop.Item.SetParent(m_zhadan.Node);
        Log(Items.Switch);
        drop.FixAt((-2.589617, -1.347886, 2));
        drop.Item.Get<OBJkaiguan03Controller>().isReadySwitch = true;
    }

    Sequence Cut(Drop drop, Vec at, double fadeTo)
    {
        var (scissors, wire) = (drop.Item, drop.Touched);
        scissors.Position = at;
        scissors.Get<OBJJiandaoController>().playjianduan();
        scissors.Sound.PlayDelayed(0.5);
        Lock();
        // The sequence ends when the dissolve starts, so the delay that each caller adds runs
        // alongside the half second of fading.
        return After(0.8, () =>
        {
            scissors.Destroy(after: 0.2);
            Gags.Dissolve(wire, 0.5, fadeTo).Then(wire.Hide);
        });
    }

    void Explode() => After(0.01, () => Gags.Explode(m_zhadan)).Then(1, () => Lose(17, 1));

    void KaiguanTurnOff()
    {
        Log(Notes.KaiguanTurnOff);
        // A notification has no ends flag as the scissors' drops have, so the handler asks for the
        // ending itself.
        if (!BeginEnding())
            return;
        Lock();
        After(0.5, () => Array.ForEach([m_zhadan.Node, m_blue, m_red], part => part.Destroy(after: 0.2)))
            .Then(1, () =>
            {
                m_OCat.catRun();
                m_OCat.Node.LocalMoveTo((-2.31, -1.92), 1).Then(() =>
                {
                    SoundManager.effect_CatHappy();
                    m_OCat.catsitdown();
                });
            })
            .Then(1.5, Clear);
    }
}
