namespace Quillmoor.Game;

/// <summary>A spot that takes drops. A tap on it is only logged.</summary>
public sealed class OBJemptyController : Tappable
{
    public enum EmptyState { dashu_Closed, dashu_Show }

    public EmptyState mEmptyState { get; set; }

    public void hitObjState()
    {
        if (mEmptyState == EmptyState.dashu_Closed)
            playShow();
    }

    public void playShow() => SoundManager.effect_manlaugh();
}
