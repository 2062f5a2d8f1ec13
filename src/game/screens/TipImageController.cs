namespace Quillmoor.Game;

/// <summary>Shows a day's picture on its object.</summary>
public sealed class TipImageController : Component
{
    /// <summary>Names of pictures, day n at position n - 1. Each is loaded only when it is shown.</summary>
    public required IReadOnlyList<string> mListSprite { get; init; }

    public void changeTheImage(int level)
    {
        if (mListSprite.ElementAtOrDefault(level - 1) is { } picture)
            Node.Sprite.Show(picture);
    }
}
