using System.Runtime.ExceptionServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>A raster on its way to the graphics card, or on it.</summary>
internal sealed unsafe class Texture : IDisposable
{
    // Work done ahead takes only some of the processors, so that what is needed now never queues behind it.
    static readonly TaskFactory Ahead =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3))
            .ConcurrentScheduler);

    readonly Func<bool, Raster> _rasterise;
    readonly bool _packWhileWaiting;
    readonly Lock _making = new();
    volatile Raster? _raster;
    volatile ExceptionDispatchInfo? _failure;
    volatile bool _disposed;
    volatile Task? _hurried;

    /// <param name="packWhileWaiting">For art made ahead of its scene, which keeps packed until it is asked for.</param>
    /// <param name="rasterise">Makes the pixels; packed as they are made, when told so.</param>
    public Texture(double density, Func<bool, Raster> rasterise, bool packWhileWaiting)
    {
        (Density, _rasterise, _packWhileWaiting) = (density, rasterise, packWhileWaiting);
        Ahead.StartNew(Make);
    }

    public double Density { get; }
    /// <summary>Made, packed or not: a packed raster is unpacked as it is uploaded.</summary>
    public bool IsReady => _raster is not null || _failure is not null;
    public bool IsPacked => _raster is { IsPacked: true };
    public int LastUsed { get; set; }
    public SDL_Texture* Handle { get; private set; }

    /// <summary>What the texture covers, in the art's own pixels.</summary>
    public Box Area => _raster!.Area;

    /// <summary>The sweep of the cache in which the texture was last drawn, and last asked for its scene.</summary>
    public int LastDrawn { get; set; }
    public int LastNeeded { get; set; }

    public bool IsUploaded => Handle is not null;

    /// <summary>Jumps the queue. The task ends when the texture is ready.</summary>
    public Task Hurry()
    {
        if (_hurried is null || (_hurried.IsCompleted && !IsReady))
            _hurried = Task.Run(Make);
        return _hurried;
    }

    /// <summary>Makes the pixels here and now, or waits for the worker that is at it already.</summary>
    public void MakeHere() => Make();

    /// <summary>Packs the pixels, made but not drawn, until they are asked for again.</summary>
    public void PackWhileWaiting() => Ahead.StartNew(() =>
    {
        lock (_making)
        {
            if (_raster is { IsPacked: false } raster && Handle is null && !_disposed)
            {
                _raster = raster.Packed();
                if (_disposed)
                    _raster?.Dispose();
            }
        }
    });

    public void Upload(Brush brush)
    {
        if (Handle is not null)
            return;
        _failure?.Throw();
        lock (_making)
        {
            Handle = brush.Upload(_raster!);
            _raster!.Dispose();
        }
    }

    public void Dispose()
    {
        _disposed = true;

        // Whoever is making or packing the pixels lets go of them when done.
        if (_making.TryEnter())
        {
            _raster?.Dispose();
            _making.Exit();
        }
        if (Handle is not null)
            SDL_DestroyTexture(Handle);
    }

    void Make()
    {
        lock (_making)
        {
            try
            {
                if (_disposed)
                    return;
                if (!IsReady)
                    _raster = _rasterise(_packWhileWaiting && _hurried is null);
                if (_disposed)
                    _raster?.Dispose();
            }
            catch (Exception e)
            {
                _failure = ExceptionDispatchInfo.Capture(e);
            }
        }
    }
}
