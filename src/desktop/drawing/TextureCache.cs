using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Textures by what they show and by density. They are rasterised on worker threads and uploaded on first use.</summary>
internal sealed class TextureCache<TArt>(Brush brush, Func<TArt, double, Raster> rasterise) where TArt : notnull
{
    const int MostDensities = 4;

    readonly Dictionary<TArt, List<Texture>> _textures = [];
    int _age;

    /// <summary>Sees to it that the texture is there, or on its way.</summary>
    public Texture Prepare(TArt art, double density)
    {
        if (!_textures.TryGetValue(art, out var versions))
            _textures[art] = versions = [];
        foreach (var version in versions)
        {
            if (version.Density != density)
                continue;
            version.LastUsed = _age;
            return version;
        }
        return Order(art, density, versions);
    }

    /// <summary>The texture, waited for if need be. When a stale one will do, another density may stand in for the wait.</summary>
    public Texture Get(TArt art, double density, bool staleWillDo)
    {
        var texture = Prepare(art, density);
        if (staleWillDo && !texture.IsReady)
            texture = _textures[art].FindLast(static version => version.IsReady) ?? texture;
        texture.Upload(brush);
        return texture;
    }

    /// <summary>Lets go of all that has not been asked for since the last <paramref name="sweepsToKeep"/> sweeps.</summary>
    public void Sweep(int sweepsToKeep)
    {
        foreach (var (art, versions) in _textures)
        {
            foreach (var old in versions.FindAll(version => _age - version.LastUsed >= sweepsToKeep))
                Drop(old, versions);
            if (versions.Count == 0)
                _textures.Remove(art);
        }
        _age++;
    }

    static void Drop(Texture texture, List<Texture> versions)
    {
        versions.Remove(texture);
        texture.Dispose();
    }

    Texture Order(TArt art, double density, List<Texture> versions)
    {
        if (versions.Count >= MostDensities)
            Drop(versions[0], versions);
        versions.Add(new Texture(density, Task.Run(() => rasterise(art, density))) { LastUsed = _age });
        return versions[^1];
    }
}

/// <summary>A raster on its way to the graphics card, or on it.</summary>
internal sealed unsafe class Texture(double density, Task<Raster> job) : IDisposable
{
    public double Density => density;
    public bool IsReady => job.IsCompleted;
    public int LastUsed { get; set; }
    public SDL_Texture* Handle { get; private set; }

    /// <summary>What the texture covers, in the art's own pixels.</summary>
    public Box Area { get; private set; }

    public void Upload(Brush brush)
    {
        if (Handle is not null)
            return;
        using var raster = job.GetAwaiter().GetResult();
        Area = raster.Area;
        Handle = brush.Upload(raster);
    }

    public void Dispose()
    {
        if (Handle is not null)
            SDL_DestroyTexture(Handle);
        else
            job.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
