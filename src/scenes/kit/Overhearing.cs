namespace Quillmoor.Scenes;

/// <summary>Cues for moments at which no clip starts: the scene listens in on the notifications that the rules hear.</summary>
public static class Overhearing
{
    public static void Overhear<TSender>(this LevelStage stage, string notification, Action<TSender> react) =>
        stage.Root.Add(new Listener<TSender>(notification, react));

    sealed class Listener<TSender>(string notification, Action<TSender> react) : Component
    {
        protected override void Start() => Observe(notification, react);
    }
}
