/*
 * Checks when objects start, end and hear notifications, and how scenes and the camera treat them.
 * Probes and observers write to Log, whose exact order is the result in most of these tests.
 * Destruction takes effect at the end of a step, so tests run at least one step before they expect
 * an object to be gone.
 */
namespace Quillmoor.Tests;

/// <summary>The life of objects, and notifications between them.</summary>
public class WorldTests : EmptyWorld
{
    [Fact]
    public void Parents_start_first_and_a_hidden_object_when_it_is_shown()
    {
        var parent = Thing();
        var hidden = parent.AddChild("hidden").Hidden();
        hidden.Add(new Probe(() => Log.Add("hidden")));
        // The child's probe is added before the parent's, so the expected order can only come from
        // the tree. Sixty steps leave one entry each, as a start runs once.
        parent.AddChild("child").Add(new Probe(() => Log.Add("child")));
        parent.Add(new Probe(() => Log.Add("parent")));
        Run(1);
        Assert.Equal(["parent", "child"], Log);

        hidden.Show();
        Run(1);
        Assert.Equal(["parent", "child", "hidden"], Log);
    }

    [Fact]
    public void A_walk_of_the_tree_takes_each_object_before_its_children_and_siblings_in_order()
    {
        var root = Thing();
        var first = root.AddChild("first");
        first.AddChild("first.a").AddChild("first.a.x");
        first.AddChild("first.b");
        root.AddChild("second").AddChild("second.a");
        Assert.Equal([root.Name, "first", "first.a", "first.a.x", "first.b", "second", "second.a"],
            root.SelfAndDescendants().Select(node => node.Name));
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_step_and_is_then_inert()
    {
        var (listener, thing) = (Thing().Add(new Probe()), Thing().Hidden());
        var child = thing.AddChild("child");
        World.Notifications.Observe(listener, "ping", _ => Log.Add("ping"));
        thing.Destroy();
        // Still within the step of the destruction, so a post from the hidden, doomed object is
        // heard. After the step, a post from its child is not, and neither showing it nor moving
        // it has any effect.
        World.Notifications.Post("ping", thing);
        World.Step();

        World.Notifications.Post("ping", child);
        thing.Show();
        thing.MoveTo((5, 5), 0.1).Then(() => Log.Add("moved"));
        Run(1);
        Assert.Equal(["ping"], Log);
        Assert.False(child.Exists || thing.ActiveSelf);
    }

    [Fact]
    public void Observers_hear_a_post_once_each_in_order_and_changes_count_from_the_next()
    {
        var (a, b, c) = (Thing().Add(new Probe()), Thing().Add(new Probe()), Thing().Add(new Probe()));
        var notes = World.Notifications;
        // The first post logs b and a: a was forgotten too late for that round, and c joined too
        // late. The second logs b and c, and the third only c, as b is gone. Observing twice under
        // one name adds nothing, so "a again" never shows and c is not heard double.
        notes.Observe(b, "ping", _ =>
        {
            Log.Add("b");
            notes.Forget(a, "ping");
            notes.Observe(c, "ping", _ => Log.Add("c"));
        });
        notes.Observe(a, "ping", _ => Log.Add("a"));
        notes.Observe(a, "ping", _ => Log.Add("a again"));
        notes.Post("ping");
        notes.Post("ping");
        b.Node.Destroy();
        World.Step();
        notes.Post("ping");
        Assert.Equal(["b", "a", "b", "c", "c"], Log);
    }

    [Fact]
    public void The_first_shared_component_outlives_scenes_and_a_later_copy_goes()
    {
        var copies = new List<Probe>();
        // Each visit builds a new manager and offers it for sharing. The second is turned away and
        // destroyed, while the first lives on although its scene has been replaced.
        World.Scenes["room"] = world => world.Share(Remember(world.Scene.AddChild("manager").Add(new Probe())));
        for (var visit = 0; visit < 2; visit++)
        {
            World.LoadScene("room");
            Run(0.1);
        }
        Assert.Same(copies[0], World.Shared<Probe>());
        Assert.Equal([true, false], copies.Select(copy => copy.Exists));

        // Hands the probe back unchanged, so that both copies can be examined after their scenes
        // have gone.
        Probe Remember(Probe probe)
        {
            copies.Add(probe);
            return probe;
        }
    }

    /// <summary>
    /// The size switches on height over width, between 2117 / 1080 = 1.9602 and 1000 / 510 =
    /// 1.9608; 2118 / 1080 = 1.9611 already gets 11.8.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 11.8)]
    [InlineData(1080, 2118, 11.8)]
    [InlineData(510, 1000, 11.8)]
    [InlineData(1080, 2117, 9.6)]
    [InlineData(200, 2000, 11.8)]
    [InlineData(3000, 700, 9.6)]
    public void Every_window_shows_the_safe_band_and_nothing_beyond_the_view(int width, int height, double size)
    {
        World.ScreenSize = (width, height);
        Thing().Add(new ResolutionRatioController());
        World.Step();
        Assert.Equal(size, World.Camera.OrthographicSize);
        // Seeing can't follow from the size alone: at 200 x 2000, a half-height of 11.8 would give
        // a half-width of 1.18, yet 5.39 must be in sight.
        Assert.True(World.Camera.Sees((5.39, 9.59)) && World.Camera.Sees((-5.39, -9.59)));
        Assert.False(World.Camera.Sees((7.21, 0)) || World.Camera.Sees((0, 9.61)));
    }
}
