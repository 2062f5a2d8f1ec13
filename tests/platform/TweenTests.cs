/*
 * Checks tweens and timers against exact step counts and positions, at sixty steps a second. Tests
 * set up a chain, run the world for longer than the chain needs or stop it midway, and then
 * compare what callbacks recorded. World.Steps, read inside a callback, gives the step in which it
 * fired.
 */
namespace Quillmoor.Tests;

/// <summary>Moves and sequences, to the frame.</summary>
public class TweenTests : EmptyWorld
{
    [Fact]
    public void A_chain_of_waits_carries_its_overshoot()
    {
        var fired = new List<long>();
        // 0.1 + 3 + 1 = 4.1 s is step 246. Ten waits of 0.01 s add six steps, which makes 252, and
        // the wait of zero fires in that same step. Were each wait to begin on a whole step, the
        // ten would take ten steps.
        var chain = World.Tweens.After(Thing(), 0.1, () => { }).Then(3, () => { }).Then(1, () => fired.Add(World.Steps));
        for (var i = 0; i < 10; i++)
            chain.Then(0.01, () => { });
        chain.Then(0, () => fired.Add(World.Steps));
        Run(5);
        Assert.Equal([246, 252], fired);
    }

    [Fact]
    public void Every_ease_ends_exactly_on_its_target_before_an_equal_wait_is_over()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The first wait fires in step 1 and the second, due at 0.38 s, in step 23. The 22
            // steps between are only 0.367 s, so a move timed from the end of step 1 would still
            // fall short. Seen starts away from the target, so a callback that never runs fails
            // too.
            var (thing, seen) = (Thing(at: (14.4, 1)), Vec.One);
            World.Tweens.After(thing, 0.01, () => thing.MoveTo((0.1, -2.4, 2), 0.37).Eased(ease))
                .Then(0.37, () => seen = thing.Position);
            Run(1);
            Assert.Equal(new Vec(0.1, -2.4, 2), seen);
        }
    }

    [Fact]
    public void A_delayed_move_sets_off_from_where_the_object_is_then_with_the_default_ease()
    {
        var thing = Thing();
        thing.LocalMoveTo((20, 0), 1).Delayed(1);
        Run(0.5);
        thing.LocalPosition = (10, 0);
        Run(1);
        // Half a second into the move, the ease has covered three quarters of the way from 10 to
        // 20. Setting off from 0 would give 15, and so would a linear move from 10.
        Assert.Equal(17.5, thing.LocalPosition.X, 5);
    }

    [Theory]
    [InlineData(3, 90)]
    [InlineData(4, 0)]
    public void Yoyo_counts_each_way_as_a_run(int runs, double end)
    {
        var (thing, endedAt) = (Thing(), 0L);
        // A run of 0.2 s is 12 steps, so three runs end at 90 in step 36 and four end back at 0 in
        // step 48.
        thing.RotateTo(90, 0.2).Yoyo(runs).Then(() => endedAt = World.Steps);
        Run(2);
        Assert.Equal((end, runs * 12L), (thing.Rotation, endedAt));
    }

    [Fact]
    public void Tweens_die_with_their_object_and_killing_all_spares_timers()
    {
        var (doomed, other, delayed) = (Thing(), Thing(), Thing());
        World.Tweens.After(doomed, 0.5, () => Log.Add("doomed"));
        doomed.Destroy();
        // KillAll is called from within a chain and ends that chain as well, so its next wait
        // never fires. The delayed destruction, due half a second later, must still happen.
        World.Tweens.After(other, 1, World.Tweens.KillAll).Then(0.1, () => Log.Add("after the kill"));
        delayed.Destroy(after: 1.5);
        Run(2);
        Assert.Empty(Log);
        Assert.False(delayed.Exists);
    }

    [Fact]
    public void The_trial_runs_its_callbacks_and_its_paused_tweens()
    {
        var label = Thing().Add(new Label { Text = "old" });
        var trial = label.Node.Add(new TweenTrial { Enabled = false });
        trial.FunctionText();
        trial.CallBack();
        Run(6);
        // Lines starting with "num" are left out, so this compares only the order of the
        // callbacks; the count's final value is checked through trial.number.
        Assert.Equal(["StartTween", "OnPlay", "OnStepComplete", "OnComplete", "OnKill"], Log.Where(line => !line.StartsWith("num")));
        Assert.Equal((100, "old"), (trial.number, label.Text));

        trial.FunctionTweenAll();
        Run(2);
        Assert.Equal("This text will appear from scrambled chars", label.Text);

        trial.FunctionSequence();
        Run(6);
        Assert.Equal((6, new Color(1, 1, 0)), (label.Node.Position.X, label.Color));
    }
}
