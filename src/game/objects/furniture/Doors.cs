namespace Quillmoor.Game;

/// <summary>Whether a door stands open.</summary>
public enum DoorState { door_Opend, door_Closed }

/// <summary>What the two kinds of door share.</summary>
public abstract class Door : Openable
{
    public DoorState mDoorState => IsOpen ? DoorState.door_Opend : DoorState.door_Closed;
}

/// <summary>A door that reports its taps.</summary>
public sealed class OBJdoorController : Door
{
    protected override (string Open, string Close) Clips => ("opendoor", "closedoor");

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.DoorClicked);
    }
}

/// <summary>The vet's office door, which is slow to swing.</summary>
public sealed class OBJbangongshidoor : Door
{
    protected override double ContentsDelay => 0.3;
}
