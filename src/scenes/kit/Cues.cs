namespace Quillmoor.Scenes;

/// <summary>Reactions and sounds that the rules do not care about, set off by a clip, a notification or a condition.</summary>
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

    /// <summary>Something happens whenever the object, which needs a collider, is tapped.</summary>
    public static Node CueOnTap(this Node node, Action action) => node.Add(new Tapper(action)).Node;

    /// <summary>Something happens to an item of this kind whenever one is dropped on the object, after the rules have seen it.</summary>
    public static Node CueOnDrop(this Node node, string key, Action<Node> action) =>
        node.CueOnNote<OBJColliderEventHandle>(Notes.ItemTouched, contact =>
        {
            if (contact.otherOBJ == node && Items.KeyOf(contact.selfOBJ.Name) == key)
                action(contact.selfOBJ);
        });

    sealed class Tapper(Action action) : Tappable
    {
        protected override void OnTap(Node hit) => action();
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
