using System.Diagnostics;

namespace Quillmoor.Desktop;

/// <summary>
/// Textures by what they show and by density. They are rasterised on worker threads and uploaded on first use; art that
/// is <paramref name="quick"/> to make is made where it is first asked for, rather than wait for a worker.
/// </summary>
internal sealed class TextureCache<TArt>(Brush brush, Func<TArt, double, bool, Raster> rasterise, bool quick = false) where TArt : notnull
{
    const int MostDensities = 4;

    readonly Dictionary<TArt, List<Texture>> _textures = [];
    int _age;

    /// <summary>
    /// Sees to it that the texture is there, or on its way. Art made <paramref name="ahead"/> of its scene is packed while
    /// it waits.
    /// </summary>
    public Texture Prepare(TArt art, double density, bool ahead = false)
    {
        if (!_textures.TryGetValue(art, out var versions))
            _textures[art] = versions = [];
        foreach (var version in versions)
        {
            if (version.Density != density)
                continue;
            version.LastUsed = _age;
            if (!ahead)
                version.LastNeeded = _age;
            return version;
        }
        return Order(art, density, versions, ahead);
    }

    /// <summary>
    /// The texture. With a deadline, another density stands in while it is being made; failing that, it is waited
    /// for until the deadline, and is none if that was not enough.
    /// </summary>
    public Texture? Get(TArt art, double density, long? deadline)
    {
        var texture = Prepare(art, density);
        if (!texture.IsReady && quick)
            texture.MakeHere();
        if (!texture.IsReady)
        {
            var job = texture.Hurry();
            if (deadline is null)
                job.Wait();
            else if (_textures[art].FindLast(static version => version.IsReady) is { } standIn)
                texture = standIn;
            else if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline.Value) is var left
                && (left <= TimeSpan.Zero || !job.Wait(left)))
                return null;
        }
        texture.Upload(brush);
        texture.LastDrawn = texture.LastNeeded = _age;
        return texture;
    }

    /// <summary>
    /// Lets go of all that has not been asked for since the last <paramref name="sweepsToKeep"/> sweeps. What was
    /// neither drawn since the last sweep nor asked for the scene at hand is only wanted ahead, if at all: a texture of
    /// it is let go, and pixels of it are packed.
    /// </summary>
    public void Sweep(int sweepsToKeep)
    {
        foreach (var (art, versions) in _textures)
        {
            foreach (var old in versions.FindAll(version =>
                _age - version.LastUsed >= sweepsToKeep || (version.IsUploaded && IsOnlyAhead(version))))
                Drop(old, versions);
            foreach (var waiting in versions)
            {
                if (waiting is { IsReady: true, IsUploaded: false } && IsOnlyAhead(waiting))
                    waiting.PackWhileWaiting();
            }
            if (versions.Count == 0)
                _textures.Remove(art);
        }
        _age++;
    }

    bool IsOnlyAhead(Texture texture) => texture.LastDrawn < _age && texture.LastNeeded < _age;

    void Drop(Texture texture, List<Texture> versions)
    {
        brush.Forget();
        versions.Remove(texture);
        texture.Dispose();
    }

    Texture Order(TArt art, double density, List<Texture> versions, bool ahead)
    {
        if (versions.Count >= MostDensities)
            Drop(versions[0], versions);
        versions.Add(new Texture(density, packed => rasterise(art, density, packed), packWhileWaiting: ahead) { LastUsed = _age, LastNeeded = ahead ? -1 : _age, LastDrawn = -1 });
        return versions[^1];
    }
}
