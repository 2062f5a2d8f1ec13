using System.Collections.Concurrent;
using System.Diagnostics;
using Quillmoor.Scenes;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>There is nowhere to open a window.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"Quillmoor needs a display, and found none ({reason}).");

/// <summary>The native window: hands the mouse to a world, steps it in real time and shows it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Quillmoor";
    const int MostStepsPerFrame = 5;

    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(15);

    readonly SDL_Window* _window;
    readonly SDL_Renderer* _renderer;
    readonly Painter _painter;
    readonly ConcurrentQueue<Needs> _needs = [];
    Node? _shownScene;
    Task<Raster>? _icon;

    public GameWindow(bool vsync = true)
    {
        // Where Wayland is plainly not running, asking for it only makes its library complain.
        if (OperatingSystem.IsLinux() && SDL_getenv("XDG_RUNTIME_DIR") is null && SDL_getenv("WAYLAND_DISPLAY") is null)
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint("SDL_VIDEO_DRIVER") is null)
            throw new NoDisplayException("no desktop is running");

        var height = OpeningHeight();
        _window = SDL_CreateWindow(Title, height * 3 / 4, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (_renderer is null)
            throw new NoDisplayException(SDL_GetError());
        SDL_SetWindowMinimumSize(_window, 240, 320);
        SDL_SetRenderVSync(_renderer, vsync ? 1 : 0);
        _painter = new Painter(new Brush(_renderer));
    }

    /// <summary>
    /// Opens a window on the first scene's paper, once the logo and the SVG reader that draws it have been set going:
    /// reading them would otherwise be the longest part of the first scene's first frame.
    /// </summary>
    public static GameWindow OpenOnPaper(Content content, bool vsync = true)
    {
        Rasteriser.WarmUp();
        _ = Task.Run(() => content.Pictures.Get(Boot.FirstPicture).Layers);
        DrawingCode.CompileAhead();
        var window = new GameWindow(vsync);
        window.ShowPaper(Boot.FirstPaper);
        return window;
    }

    /// <summary>The size in pixels, which on a dense display is more than the size in points.</summary>
    public Vec Size
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(_renderer, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public static void OpenWebPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>Plays until the window is closed.</summary>
    public void Run(World world, Action afterEachFrame)
    {
        var clock = Stopwatch.StartNew();
        var nextStepAt = 0.0;
        while (TakeEvents(world))
        {
            var now = clock.Elapsed.TotalSeconds;
            nextStepAt = Math.Max(nextStepAt, now - MostStepsPerFrame * World.StepTime);
            for (; nextStepAt <= now; nextStepAt += World.StepTime)
                world.Step();

            Show(world);
            afterEachFrame();
            if (nextStepAt - clock.Elapsed.TotalSeconds is > 0 and var spare)
                SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    /// <summary>Shows a frame; false when some art was not ready in time and is missing from it.</summary>
    public bool Show(World world)
    {
        _painter.Draw(world, _shownScene is null ? TimeSpan.Zero : Patience);
        SDL_RenderPresent(_renderer);
        NativeHeap.DrawingEnds();
        if (world.Scene != _shownScene)
            RehearseWhatMayFollow(world);
        if (_needs.TryDequeue(out var needs))
            _painter.Prepare(needs, ahead: true);
        if (_icon is { IsCompleted: true })
            SetIcon();
        return _painter.WasComplete;
    }

    /// <summary>Fills the window with one colour, which is all that a first frame could show before any art is made.</summary>
    public void ShowPaper(Color paper)
    {
        SDL_SetRenderDrawColorFloat(_renderer, (float)paper.R, (float)paper.G, (float)paper.B, 1);
        SDL_RenderClear(_renderer);
        SDL_RenderPresent(_renderer);
    }

    /// <summary>Shows a frame with nothing in it, for comparison.</summary>
    public void ShowNothing()
    {
        SDL_RenderClear(_renderer);
        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
    }

    // Nine tenths of the desktop's height leave room for the title bar.
    static int OpeningHeight()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(desktop.h * 9 / 10, desktop.w * 4 / 3) / 4 * 4
            : 960;
    }

    void RehearseWhatMayFollow(World world)
    {
        if (_shownScene is null)
            _icon = Task.Run(() => Rasteriser.Draw(world.Host.Content.Pictures.Get("ui/icon").Layers[0], density: 0.5));
        _shownScene = world.Scene;
        var rehearsals = Rehearsal.OfWhatMayFollow(world);
        Task.Run(() =>
        {
            foreach (var rehearsal in rehearsals)
                _needs.Enqueue(Painter.NeedsOf(rehearsal));
        });
    }

    void SetIcon()
    {
        using var raster = _icon!.GetAwaiter().GetResult();
        var surface = SDL_CreateSurfaceFrom(raster.Width, raster.Height, Raster.Format, raster.Pixels, raster.Pitch);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        _icon = null;
    }

    bool TakeEvents(World world)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    world.Pointer.Send(new(PointerAction.Move, Pixel(e.motion.x, e.motion.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.button == SDL_BUTTON_LEFT:
                    world.Pointer.Send(new(e.button.down ? PointerAction.Press : PointerAction.Release,
                        Pixel(e.button.x, e.button.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    world.Pointer.Send(new(PointerAction.Wheel, Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    world.Pointer.Send(new(PointerAction.Cancel, default));
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    _painter.ForgetTextures();
                    break;
            }
        }
        world.ScreenSize = Size;
        return true;
    }

    Vec Pixel(float x, float y) => new Vec(x, y) * SDL_GetWindowPixelDensity(_window);
}
