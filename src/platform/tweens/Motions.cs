namespace Quillmoor.Platform;

/// <summary>The tweens that a scene object can run on itself.</summary>
public static class Motions
{
    public static Tween MoveTo(this Node node, Vec to, double seconds) =>
        node.Tween(() => node.Position, value => node.Position = value, to, seconds);

    public static Tween LocalMoveTo(this Node node, Vec to, double seconds) =>
        node.Tween(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>Moves in world space, by an offset from where the object stands now.</summary>
    public static Tween MoveBy(this Node node, Vec offset, double seconds) => node.MoveTo(node.Position + offset, seconds);

    public static Tween ScaleTo(this Node node, Vec to, double seconds) =>
        node.Tween(() => node.Scale, value => node.Scale = value, to, seconds);

    /// <summary>Turns to an angle as given, not by the shortest way.</summary>
    public static Tween RotateTo(this Node node, double degrees, double seconds) =>
        node.Tween(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

    /// <summary>Travels to a world point along equal arcs.</summary>
    public static Tween JumpTo(this Node node, Vec to, double height, int jumps, double seconds) =>
        node.World.Tweens.Start(node, seconds, () =>
        {
            var from = node.Position;
            return share =>
            {
                var arc = share * jumps % 1;
                node.Position = Vec.Lerp(from, to, share) + (0, 4 * height * arc * (1 - arc));
            };
        }).Eased(Ease.Linear);

    /// <summary>Changes the colour of the object's picture or text; its children keep theirs.</summary>
    public static Tween ColorTo(this Node node, Color to, double seconds)
    {
        var drawable = node.Get<Drawable>();
        return node.Tween(() => drawable.Color, value => drawable.Color = value, to, seconds, Color.Lerp);
    }

    /// <summary>Changes only the alpha of the object's picture or text.</summary>
    public static Tween FadeTo(this Node node, double alpha, double seconds)
    {
        var drawable = node.Get<Drawable>();
        return node.Tween(() => drawable.Color.A, value => drawable.Color = drawable.Color.WithAlpha(value), alpha, seconds);
    }

    /// <summary>Types a text over the label's present one, letter by letter.</summary>
    public static Tween TypeOver(this Label label, string text, double seconds) =>
        label.Node.Tween(() => label.Text, value => label.Text = value, text, seconds, static (from, to, share) =>
        {
            var typed = (int)Math.Round(Math.Max(from.Length, to.Length) * share);
            return to[..Math.Min(typed, to.Length)] + from[Math.Min(typed, from.Length)..];
        });

    public static Tween Tween(this Node owner, Func<double> get, Action<double> set, double to, double seconds) =>
        owner.Tween(get, set, to, seconds, double.Lerp);

    public static Tween Tween(this Node owner, Func<Vec> get, Action<Vec> set, Vec to, double seconds) =>
        owner.Tween(get, set, to, seconds, Vec.Lerp);

    static Tween Tween<T>(this Node owner, Func<T> get, Action<T> set, T to, double seconds, Func<T, T, double, T> blend) =>
        owner.World.Tweens.Start(owner, seconds, () =>
        {
            var from = get();
            return share => set(blend(from, to, share));
        });
}
