namespace Quillmoor.Scenes;

/// <summary>One shot of a film: a set, drawn from back to front in the order of its dressing, and what happens on it when.</summary>
sealed class Shot(Projector projector, Node set, double startsAt)
{
    public Node Set => set;

    /// <summary>A moment, in seconds from the start of the shot.</summary>
    public Beat At(double seconds) => new(projector, set, startsAt + seconds);

    /// <summary>Puts up a room and its scenery.</summary>
    public void Interior(string room, params (string Name, double X, double Y)[] scenery)
    {
        Put($"rooms/{room}", Vec.Zero);
        Dress(scenery);
    }

    public void Dress(params (string Name, double X, double Y)[] scenery) =>
        Array.ForEach(scenery, piece => Put($"scenery/{piece.Name}", (piece.X, piece.Y)));

    public Node Put(string picture, Vec at, string? clip = null)
    {
        var node = set.AddPicture(picture, at);
        if (clip is not null)
            At(0).Play(node, clip);
        return node;
    }

    public Node Girl(Vec at, string clip) => Put("cast/girl", at, clip);

    public Node Cat(Vec at, string clip) => Put("cast/cat", at, clip);

    public Node Uncle(Vec at, string clip) => Put("cast/uncle", at, clip);
}
