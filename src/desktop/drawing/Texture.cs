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

    readonly Func<Raster> _rasterise;
    readonly Lock _making = new();
    volatile Raster? _raster;
    volatile ExceptionDispatchInfo? _failure;
    volatile bool _disposed;
    Task? _hurried;

    public Texture(double density, Func<Raster> rasterise)
    {
        (Density, _rasterise) = (density, rasterise);
        Ahead.StartNew(Make);
    }

    public double Density { get; }
    public bool IsReady => _raster is not null || _failure is not null;
    public int LastUsed { get; set; }
    public SDL_Texture* Handle { get; private set; }

    /// <summary>What the texture covers, in the art's own pixels.</summary>
    public Box Area => _raster!.Area;

    /// <summary>Jumps the queue. The task ends when the texture is ready.</summary>
    public Task Hurry() => _hurried ??= Task.Run(Make);

    public void Upload(Brush brush)
    {
        if (Handle is not null)
            return;
        _failure?.Throw();
        Handle = brush.Upload(_raster!);
        _raster!.Dispose();
    }

    public void Dispose()
    {
        _disposed = true;
        _raster?.Dispose();
        if (Handle is not null)
            SDL_DestroyTexture(Handle);
    }

    void Make()
    {
        lock (_making)
        {
            try
            {
                if (!IsReady && !_disposed)
                    _raster = _rasterise();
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
