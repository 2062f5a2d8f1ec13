namespace Quillmoor.Game;

/// <summary>Makes a scene object pickable: a tap hands it to the item bar.</summary>
public sealed class OBJCanPickUpActorController : Tappable
{
    protected override void OnTap(Node hit) => Post(Notes.PickUp, hit);
}
