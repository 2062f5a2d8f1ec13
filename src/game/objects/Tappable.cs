namespace Quillmoor.Game;

/// <summary>A scene object that answers taps. A tap goes by name, so equally named objects all react to it.</summary>
public abstract class Tappable : GameComponent
{
    /// <summary>While false, taps pass without a trace.</summary>
    protected virtual bool TakesTaps => true;

    protected override void Update()
    {
        if (World.Pointer.Tapped is not { } hit || hit.Name != Node.Name || !TakesTaps)
            return;
        Log(hit.Name);
        OnTap(hit);
    }

    protected virtual void OnTap(Node hit) { }
}
