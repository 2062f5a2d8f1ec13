namespace Quillmoor.Scenes;

/// <summary>Reactions and sounds that the rules do not care about, set off by a clip, a notification, a tap or a condition.</summary>
public static class Cues
{
    /// <summary>Something happens in some seconds, unless the object is gone by then.</summary>
    public static Sequence After(this Node node, double seconds, Action action) => node.World.Tweens.After(node, seconds, action);

    /// <summary>Plays a clip for a while and then goes on to another, unless a third has taken over.</summary>
    public static void PlayFor(this Node node, double seconds, string clip, string then) => node.Playing(clip).After(seconds, () =>
    {
        if (node.IsPlaying(clip))
            node.Play(then);
    });

    /// <summary>A cue: whenever one of the object's clips starts, something else happens some seconds into it.</summary>
    public static Node Cue(this Node node, string clip, double delay, Action action)
    {
        node.Sprite.ClipStarted += started =>
        {
            if (started == clip)
                node.After(delay, action);
        };
        return node;
    }

    /// <summary>A cue for a sound.</summary>
    public static Node SoundingOn(this Node node, string clip, string sound, double delay = 0) =>
        node.Cue(clip, delay, node.World.Scene.AddChild($"{sound} sound").AddSound(sound).Play);

    /// <summary>Something happens the first time that the condition holds while the object is shown.</summary>
    public static Node CueOnce(this Node node, Func<bool> condition, Action action) => node.Add(new Watcher(condition, action)).Node;

    /// <summary>Something happens whenever a notification is posted.</summary>
    public static Node CueOnNote(this Node node, string note, Action action) =>
        node.Add(new Listener<object?>(note, _ => action())).Node;

    /// <summary>Something happens whenever the object is tapped.</summary>
    public static Node CueOnTap(this Node node, Action action) => node.EachStep(() =>
    {
        if (node.World.Pointer.Tapped == node)
            action();
    });

    /// <summary>The object answers a tap with a clip and a sound. If it was in a loop, it then goes back to that.</summary>
    public static Node AnsweringTaps(this Node node, string clip, string sound)
    {
        string? loop = null;
        return node.SoundingOn(clip, sound).CueOnTap(() =>
        {
            if (node.Sprite.Clip is { Loops: true } before)
                loop = before.Name;
            node.Play(clip);
            node.After(node.Sprite.Clip!.Length, () =>
            {
                if (loop is not null && node.IsPlaying(clip))
                    node.Play(loop);
            });
        });
    }

    /// <summary>Something happens to each item that is dropped on the object, after the rules have seen it.</summary>
    public static Node CueOnDrop(this Node node, Action<Node> action) =>
        node.Add(new Listener<OBJColliderEventHandle>(Notes.ItemTouched, contact =>
        {
            if (contact.otherOBJ == node)
                action(contact.selfOBJ);
        })).Node;

    /// <summary>The same, for items of one kind.</summary>
    public static Node CueOnDrop(this Node node, string key, Action<Node> action) => node.CueOnDrop(item =>
    {
        if (Items.KeyOf(item.Name) == key)
            action(item);
    });

    /// <summary>Something happens at every step while the object is shown.</summary>
    public static Node EachStep(this Node node, Action action) => node.Add(new Repeater(action)).Node;

    sealed class Repeater(Action action) : Component
    {
        protected override void Update() => action();
    }

    sealed class Watcher(Func<bool> condition, Action action) : Component
    {
        protected override void Update()
        {
            if (!condition())
                return;
            Enabled = false;
            action();
        }
    }

    sealed class Listener<TSender>(string note, Action<TSender> action) : Component
    {
        protected override void Start() => Observe(note, action);
    }
}
