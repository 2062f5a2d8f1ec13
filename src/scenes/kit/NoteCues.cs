namespace Quillmoor.Scenes;

/// <summary>Cues that a notification sets off, for reactions that no clip announces. They last as long as the listener.</summary>
public static class NoteCues
{
    public static void Hearing(this Component listener, string note, Action action) =>
        listener.World.Notifications.Observe(listener, note, _ => action());

    public static void Hearing<TSender>(this Component listener, string note, Action<TSender> action) =>
        listener.World.Notifications.Observe(listener, note, posted => action((TSender)posted.Sender!));
}
