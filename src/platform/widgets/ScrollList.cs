namespace Quillmoor.Platform;

/// <summary>A window on a taller grid of cells, scrolled by wheel and by drag.</summary>
public sealed class ScrollList(Box area, int columns, Vec cellSize) : Widget(area)
{
    const double UnitsPerNotch = 1.5;

    double _grabbedAt;

    /// <summary>The parent of the cells.</summary>
    public Node Content { get; private set; } = null!;

    /// <summary>How far the list is scrolled down, from 0 to <see cref="MaxOffset"/>.</summary>
    public double Offset
    {
        get => Content.LocalPosition.Y;
        set => Content.LocalPosition = (0, Math.Clamp(value, 0, MaxOffset));
    }

    public double MaxOffset => Math.Max(0, Math.Ceiling((double)Content.Children.Count / columns) * cellSize.Y - Area.Height);

    protected override bool TakesDrags => true;

    /// <summary>Adds an empty object at the centre of the next free cell.</summary>
    public Node AddCell(string name)
    {
        var (row, column) = Math.DivRem(Content.Children.Count, columns);
        return Content.AddChild(name,
            (Area.Centre.X + (column - (columns - 1) / 2.0) * cellSize.X, Area.MaxY - (row + 0.5) * cellSize.Y));
    }

    protected override void Awake()
    {
        Node.Add(new Mask(Area));
        Content = Node.AddChild("Content");
    }

    protected internal override void OnWheel(double notches) => Offset -= notches * UnitsPerNotch;

    protected internal override void OnDragStart(Vec point)
    {
        _grabbedAt = ToLocal(World.Pointer.PressPosition).Y - Offset;
        OnDrag(point);
    }

    protected internal override void OnDrag(Vec point) => Offset = ToLocal(point).Y - _grabbedAt;
}
