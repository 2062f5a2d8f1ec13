namespace Quillmoor.Game;

/// <summary>A reel of the slot machine: an object whose first three children are its cells, from top to bottom.</summary>
sealed class Reel(Node line)
{
    public const int Stopped = -1;

    /// <summary>Counts down with every step of a spin.</summary>
    public int randtime { get; set; }

    public LineItemController Middle => Cell(1);

    public void Step()
    {
        for (var row = 0; row < 3; row++)
            Cell(row).changetoNextState();
    }

    LineItemController Cell(int row) => line.Children[row].Get<LineItemController>();
}
