namespace Quillmoor.Game;

/// <summary>A crack in the wall, which hides something until a hammer has opened it.</summary>
public sealed class OBJliefengController : Tappable
{
    public Node? itemsContained { get; init; }

    public void setItemVisiable() => After(0.01, () => itemsContained?.Show());
}
