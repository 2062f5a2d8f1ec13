using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Takes pictures of worlds without a display, with the same painter as the window.</summary>
public sealed unsafe class Photographer : IDisposable
{
    // The software renderer does not smooth what it turns, so pictures are drawn larger and scaled down.
    const int Oversampling = 2;

    readonly SKBitmap _film;
    readonly SDL_Surface* _surface;
    readonly SDL_Renderer* _renderer;
    readonly Painter _painter;

    public Photographer(int width, int height)
    {
        _film = new SKBitmap(width * Oversampling, height * Oversampling, SKColorType.Bgra8888, SKAlphaType.Opaque);
        _surface = SDL_CreateSurfaceFrom(_film.Width, _film.Height, Raster.Format, _film.GetPixels(), _film.RowBytes);
        _renderer = SDL_CreateSoftwareRenderer(_surface);
        _painter = new Painter(new Brush(_renderer));
    }

    public SKBitmap Shoot(World world)
    {
        var screenSize = world.ScreenSize;
        world.ScreenSize = (_film.Width, _film.Height);
        _painter.Draw(world, patience: null);
        SDL_FlushRenderer(_renderer);
        world.ScreenSize = screenSize;
        return _film.Resize(new SKSizeI(_film.Width / Oversampling, _film.Height / Oversampling),
            new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_surface);
        _film.Dispose();
    }
}
