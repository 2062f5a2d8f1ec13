namespace Quillmoor.Game;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Logs each new contact of its object, for trying out colliders. No scene of the game carries it.</summary>
public sealed class testcollider : ContactSensor
{
    (Node? Other, long Step) _last;

    protected override void OnContact(Node other)
    {
        if (_last != (other, World.Steps - 1))
            Log("捡到能量球");
        _last = (other, World.Steps);
    }
}
