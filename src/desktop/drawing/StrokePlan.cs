namespace Quillmoor.Desktop;

internal enum StrokeKind : byte { Clear, Fill, Stamp, ExactStamp, BeginGroup, EndGroup }

/// <summary>One thing drawn, kept so that the next frame can tell whether it is drawn again just so.</summary>
internal readonly record struct Stroke(StrokeKind Kind, nint Texture, Box Clip, Box Area, Affine Transform, Color Color, Vec Size = default);

/// <summary>Where a stroke of the frame is drawn from: in its turn, or from the flat copy under or over the rest.</summary>
internal enum Place : byte { Between, Changing, Grouped, Back, Front }

/// <summary>
/// Decides which strokes of a frame may come from flat copies. A stroke may when it is drawn just as in the last frame,
/// is not part of a group, and none of the strokes that it would be taken ahead of, or behind, lies where it does.
/// </summary>
internal sealed class StrokePlan
{
    static readonly Box Everywhere = new(double.MinValue, double.MinValue, double.MaxValue, double.MaxValue);

    readonly HashSet<Stroke> _lastFrame = [];
    readonly List<Box> _reach = [], _jumped = [];
    List<Stroke> _strokes = [];

    public List<Place> Places { get; } = [];

    /// <summary>Works out where each stroke reaches on the screen, and which have stayed the same.</summary>
    public void Weigh(List<Stroke> strokes)
    {
        (_strokes, var inGroup, var group) = (strokes, false, default(Box));
        _reach.Clear();
        Places.Clear();
        foreach (var stroke in strokes)
        {
            if (stroke.Kind == StrokeKind.BeginGroup)
                (inGroup, group) = (true, stroke.Area.Intersect(stroke.Clip));
            _reach.Add(inGroup ? group : stroke.Kind switch
            {
                StrokeKind.Clear => Everywhere,
                StrokeKind.Stamp or StrokeKind.ExactStamp => stroke.Transform.Apply(stroke.Area).Grown(1).Intersect(stroke.Clip),
                _ => stroke.Area.Intersect(stroke.Clip),
            });
            Places.Add(inGroup ? Place.Grouped : _lastFrame.Contains(stroke) ? Place.Between : Place.Changing);
            if (stroke.Kind == StrokeKind.EndGroup)
                inGroup = false;
        }
    }

    /// <summary>Keeps the strokes, to be compared with the next frame's.</summary>
    public void Remember()
    {
        _lastFrame.Clear();
        foreach (var stroke in _strokes)
            _lastFrame.Add(stroke);
    }

    /// <summary>
    /// Counts the strokes that can go into the copy at <paramref name="place"/>, going through those still between the
    /// copies from the back for the copy under them and from the front for the one over them. With
    /// <paramref name="copy"/>, only the strokes of that copy are taken, in their order; without, every stroke that
    /// has stayed the same. With <paramref name="mark"/> they are put in that place.
    /// </summary>
    public int Take(List<Stroke>? copy, Place place, bool mark)
    {
        _jumped.Clear();
        var taken = 0;
        var count = _strokes.Count;
        for (var n = 0; n < count; n++)
        {
            var i = place == Place.Back ? n : count - 1 - n;
            if (Places[i] is Place.Back or Place.Front)
                continue;
            var wanted = copy is null
                ? Places[i] == Place.Between
                : Places[i] != Place.Grouped && taken < copy.Count
                    && _strokes[i] == copy[place == Place.Back ? taken : copy.Count - 1 - taken];
            if (wanted && !MeetsJumped(_reach[i]))
            {
                taken++;
                if (mark)
                    Places[i] = place;
            }
            else
                _jumped.Add(_reach[i]);
        }
        return taken;
    }

    /// <summary>Puts the strokes at <paramref name="place"/> back in their turn.</summary>
    public void Untake(Place place)
    {
        for (var i = 0; i < Places.Count; i++)
        {
            if (Places[i] == place)
                Places[i] = Place.Between;
        }
    }

    /// <summary>The box in whole pixels around the strokes at a place, on the screen, and the sum of their areas in it.</summary>
    public (Box Bounds, double Area) Covered(Place place, Box screen)
    {
        var (bounds, area) = (new Box(screen.MaxX, screen.MaxY, screen.MinX, screen.MinY), 0.0);
        for (var i = 0; i < Places.Count; i++)
        {
            if (Places[i] == place && _reach[i].Intersect(screen) is { IsEmpty: false } reach)
                (bounds, area) = (bounds.Union(reach), area + reach.Area);
        }
        return (new Box(Math.Floor(bounds.MinX), Math.Floor(bounds.MinY), Math.Ceiling(bounds.MaxX), Math.Ceiling(bounds.MaxY)), area);
    }

    /// <summary>Copies the strokes at a place, in their order.</summary>
    public void CopyInto(List<Stroke> copy, Place place)
    {
        copy.Clear();
        for (var i = 0; i < _strokes.Count; i++)
        {
            if (Places[i] == place)
                copy.Add(_strokes[i]);
        }
    }

    bool MeetsJumped(Box reach)
    {
        foreach (var other in _jumped)
        {
            if (reach.MinX < other.MaxX && other.MinX < reach.MaxX && reach.MinY < other.MaxY && other.MinY < reach.MaxY)
                return true;
        }
        return false;
    }
}
