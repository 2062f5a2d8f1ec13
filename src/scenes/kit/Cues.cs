namespace Quillmoor.Scenes;

/// <summary>Reactions and sounds that the rules do not care about, set off by a clip, a notification, a tap or a condition.</summary>
public static class Cues
{
    /// <summary>A cue: whenever one of the object's clips starts, something else happens some seconds into it.</summary>
    public static Node Cue(this Node node, string clip, double delay, Action action)
    {
        node.Sprite.ClipStarted += started =>
        {
            if (started == clip)
                node.World.Tweens.After(node, delay, action);
        };
        return node;
    }

    /// <summary>A cue for a sound.</summary>
    public static Node SoundingOn(this Node node, string clip, string sound, double delay = 0) =>
        node.Cue(clip, delay, node.World.Scene.AddChild($"{sound} sound").AddSound(sound).Play);

    /// <summary>Something happens the first time that the condition holds while the object is shown.</summary>
    public static Node CueOnce(this Node node, Func<bool> condition, Action action) => node.Add(new Watcher(condition, action)).Node;

    /// <summary>Something happens whenever a notification is posted.</summary>
    public static Node CueOnNote(this Node node, string note, Action action) => node.CueOnNote<object?>(note, _ => action());

    public static Node CueOnNote<TSender>(this Node node, string note, Action<TSender> action) =>
        node.Add(new Listener<TSender>(note, action)).Node;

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
            node.World.Tweens.After(node, node.Sprite.Clip!.Length, () =>
            {
                if (loop is not null && node.IsPlaying(clip))
                    node.Play(loop);
            });
        });
    }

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
