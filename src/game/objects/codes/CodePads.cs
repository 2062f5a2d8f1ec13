namespace Quillmoor.Game;

/// <summary>The three-digit pad of the input box.</summary>
public sealed class NumberLayerController(int first, int second, int third) : CodeDialog(Notes.InputBoxClickedRight, "day36NumWrong")
{
    protected override IReadOnlyList<int> Code => [first, second, third];
}

/// <summary>The four-digit pad of the cash machine.</summary>
public sealed class NumberqukuanjiLayerController(int first, int second, int third, int fourth)
    : CodeDialog(Notes.ATMClickedRight, "day40NumWrong")
{
    public required Node m_btnItem04 { get; init; }

    protected override Node[] DigitButtons => [.. base.DigitButtons, m_btnItem04];
    protected override IReadOnlyList<int> Code => [first, second, third, fourth];
}
