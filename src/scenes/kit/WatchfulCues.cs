namespace Quillmoor.Scenes;

/// <summary>Cues for moments at which no clip starts.</summary>
public static class WatchfulCues
{
    /// <summary>Something happens the first time that the condition holds while the object is shown.</summary>
    public static Node CueOnce(this Node node, Func<bool> condition, Action action) => node.Add(new Watcher(condition, action)).Node;

    /// <summary>Something happens whenever a notification is posted.</summary>
    public static Node CueOnNote(this Node node, string note, Action action) => node.Add(new Listener(note, action)).Node;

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

    sealed class Listener(string note, Action action) : Component
    {
        protected override void Start() => Observe(note, action);
    }
}
