namespace Quillmoor.Scenes;

/// <summary>Repeats a lock's clue in its dialog, which covers the scene.</summary>
public static class CodeBadges
{
    /// <summary>Pins a round badge under each of three digits, and has it filled.</summary>
    public static void AddBadges<T>(this CodeDialog code, IEnumerable<T> clues, Action<Node, T> fill)
    {
        foreach (var (digit, clue) in new[] { code.m_btnItem01, code.m_btnItem02, code.m_btnItem03 }.Zip(clues))
        {
            var at = digit.LocalPosition + (0, -1.6);
            fill(digit.Parent!.AddPlate("Badge", at, (1.2, 1.2), Palette.Mint, shadow: 0), clue);
        }
    }
}
