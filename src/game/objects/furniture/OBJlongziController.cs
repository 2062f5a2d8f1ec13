namespace Quillmoor.Game;

/// <summary>A cage with one picture for its open door and one for its shut door. Only a day's script opens it.</summary>
public sealed class OBJlongziController : Tappable
{
    public enum DoorState { opened, closed }

    public required AudioSource effect_opengate { get; init; }
    public required Node openDoor { get; init; }
    public required Node closeDoor { get; init; }
    public DoorState mDoorState { get; private set; } = DoorState.closed;

    public void openLongzi() => Swing(DoorState.opened, shown: openDoor, hidden: closeDoor);

    public void closeLongzi() => Swing(DoorState.closed, shown: closeDoor, hidden: openDoor);

    public void hitObjState()
    {
        if (mDoorState == DoorState.closed)
            openLongzi();
        else
            closeLongzi();
    }

    public void effect_opengate_play() => effect_opengate.Play();

    /// <summary>Opens the cage and takes off its padlock, which is its fourth child.</summary>
    public void OpenWithKey()
    {
        openLongzi();
        Node.Children[3].Hide();
    }

    void Swing(DoorState state, Node shown, Node hidden)
    {
        shown.Show();
        hidden.Hide();
        mDoorState = state;
        effect_opengate_play();
    }
}
