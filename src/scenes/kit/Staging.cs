namespace Quillmoor.Scenes;

/// <summary>Stage directions for scene objects. Most return their object, so that they can be chained.</summary>
public static class Staging
{
    /// <summary>Nothing to tap or drop on is smaller than this, in units.</summary>
    public const double LeastTarget = 1.2;

    /// <summary>Adds a child that shows a picture, and is named after it unless it is given a name.</summary>
    public static Node AddPicture(this Node parent, string picture, Vec at = default, string? name = null) =>
        parent.AddChild(name ?? picture.Split('/')[^1], at).AddSprite(picture).Node;

    /// <summary>Gives the object a collider: the frame of its picture, unless another box is given.</summary>
    public static Node Touchable(this Node node, Box? area = null)
    {
        (node.Find<Collider>() ?? node.Add(new Collider(default))).Area = area ?? node.Sprite.Picture.Bounds.AtLeast(LeastTarget);
        return node;
    }

    /// <summary>Switches the collider off, until a script switches it on.</summary>
    public static Node OutOfReach(this Node node) => node.With(() => node.Collider.Enabled = false);

    /// <summary>The item still takes drops, but a tap does not pick it up until a script allows that.</summary>
    public static Node NotToBeTaken(this Node item) => item.With(() => item.Get<OBJCanPickUpActorController>().Enabled = false);

    public static Node Hidden(this Node node) => node.With(node.Hide);

    public static Node Scaled(this Node node, double factor) => node.With(() => node.Scale *= factor);

    /// <summary>Shows the object mirrored, or else as it is drawn, whichever way it faced before. It keeps its size.</summary>
    public static Node Mirrored(this Node node, bool mirrored = true) =>
        node.With(() => node.Scale = node.Scale with { X = Math.CopySign(node.Scale.X, mirrored ? -1 : 1) });

    public static Node TurnedRound(this Node node) => node.Mirrored(node.Scale.X > 0);

    /// <summary>Plays a mood, which is drawn facing right, at something on the left.</summary>
    public static void FacesLeft(this Node node, string mood) => node.Mirrored().Play(mood);

    /// <summary>Plays a mood, which is drawn facing right, at whichever side the other stands on.</summary>
    public static void Faces(this Node node, Node other, string mood) => node.Mirrored(other.Position.X < node.Position.X).Play(mood);

    public static Node Turned(this Node node, double degrees) => node.With(() => node.Rotation = degrees);

    public static Node InOrder(this Node node, int order) => node.With(() => node.Order = order);

    public static Node Tinted(this Node node, Color color) => node.With(() => node.Get<Drawable>().Color = color);

    public static Node Playing(this Node node, string clip) => node.With(() => node.Play(clip));

    /// <summary>Gives the object an audio source of its own.</summary>
    public static Node Sounding(this Node node, string sound) => node.With(() => node.AddSound(sound));

    /// <summary>Moves the object under a parent, and leaves it where it stands in the world.</summary>
    public static Node Under(this Node node, Node parent) => node.With(() => node.SetParent(parent));

    static Node With(this Node node, Action change)
    {
        change();
        return node;
    }
}
