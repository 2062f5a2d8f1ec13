/*
 * An Update that finds the cell in willMove starts a turn and a move together, and the end of the
 * move sets willMove again, so the wandering goes on leg by leg.
 */
namespace Quillmoor.Game;

/// <summary>A cell that wanders inside a rectangle of local positions, turning as it goes.</summary>
public sealed class cellRandomMoveController : GameComponent
{
    public enum CellState { moving, willMove }

    public required Box bounds { get; init; }
    public CellState mCellState { get; private set; } = CellState.willMove;

    protected override void Update()
    {
        if (mCellState != CellState.willMove)
            return;
        // Set first, so that later updates start nothing while the move runs.
        mCellState = CellState.moving;
        var random = World.Random;
        Node.RotateTo(random.Next(-90, 90), random.Between(1, 3));
        Vec goal = (random.Between(bounds.MinX, bounds.MaxX), random.Between(bounds.MinY, bounds.MaxY));
        Node.LocalMoveTo(goal, random.Between(1, 3)).Then(() => mCellState = CellState.willMove);
    }
}
