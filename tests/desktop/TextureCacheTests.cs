/*
 * Follows art through a texture cache: made ahead and packed, unpacked and uploaded when drawn,
 * and let go by sweeps. Prepare asks for art without drawing it, and Get returns it ready to draw.
 * Art may finish after Prepare returns, so tests spin for up to ten seconds before looking at its
 * state. Each sweep stands for a change of scene. All caches share one brush on a software
 * renderer, and a test that makes its own cache sweeps it empty before Dispose takes the brush
 * away.
 */
using Quillmoor.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmoor.Tests;

/// <summary>How long art is kept, and in what form, on a renderer that draws into memory.</summary>
public sealed unsafe class TextureCacheTests : IDisposable
{
    readonly SDL_Surface* _surface = SDL_CreateSurface(16, 16, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
    readonly SDL_Renderer* _renderer;
    readonly Brush _brush;
    readonly TextureCache<string> _cache;

    public TextureCacheTests()
    {
        _renderer = SDL_CreateSoftwareRenderer(_surface);
        _brush = new Brush(_renderer);
        // The key is ignored, so each name gives the same coral picture of 40 by 30 and tests can
        // compare texture identity alone.
        _cache = new(_brush, (_, density, packed) =>
            new Raster(SKRect.Create(0, 0, 40, 30), density, canvas => canvas.Clear(SKColors.Coral), packed));
    }

    /// <summary>
    /// Teardown runs against the order of construction: textures go first, while their renderer is
    /// alive, and the surface last, because the software renderer draws into it.
    /// </summary>
    public void Dispose()
    {
        _cache.Sweep(sweepsToKeep: 0);
        _brush.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_surface);
    }

    [Fact]
    public void Art_made_ahead_waits_packed_and_comes_out_whole_when_it_is_drawn()
    {
        var ahead = _cache.Prepare("card", 1, ahead: true);
        Assert.True(SpinWait.SpinUntil(() => ahead.IsPacked, TimeSpan.FromSeconds(10)));
        Assert.True(ahead.IsReady);

        Assert.Same(ahead, _cache.Get("card", 1, deadline: null));
        Assert.True(ahead.IsUploaded);
        // At density 1 the picture has a border of one unit on each side, so 40 by 30 becomes -1
        // to 41 by -1 to 31.
        Assert.Equal(new Box(-1, -1, 41, 31), ahead.Area);
    }

    [Fact]
    public void A_packed_picture_taller_than_a_few_rows_is_uploaded_whole()
    {
        var tall = new TextureCache<string>(_brush, (_, density, packed) =>
            new Raster(SKRect.Create(0, 0, 40, 3000), density, canvas => canvas.Clear(SKColors.Coral), packed));
        var texture = tall.Prepare("ladder", 1, ahead: true);
        Assert.True(SpinWait.SpinUntil(() => texture.IsPacked, TimeSpan.FromSeconds(10)));
        tall.Get("ladder", 1, deadline: null);

        // The software renderer keeps its textures in memory, where they can be read back. The clear paints the border too.
        nint pixels;
        int pitch;
        Assert.True(SDL_LockTexture(texture.Handle, null, &pixels, &pitch));
        var coral = 0;
        // Rows are stepped by pitch, which counts bytes and may be more than 42 pixels take up.
        // With the border there are 42 by 3002 pixels, and one missed strip would lower the count.
        for (var row = 0; row < 3002; row++)
            coral += new ReadOnlySpan<uint>((byte*)pixels + row * pitch, 42).Count(0xFFFF7F50u);
        SDL_UnlockTexture(texture.Handle);
        Assert.Equal(42 * 3002, coral);
        tall.Sweep(sweepsToKeep: 0);
    }

    /// <summary>
    /// The room was drawn, and requests made ahead do not renew it, so a new object takes its
    /// place. The lamp was made but not drawn, so it stays the same object and goes back to its
    /// packed form.
    /// </summary>
    [Fact]
    public void What_is_only_asked_for_ahead_is_let_go_once_drawn_and_packed_again_once_made()
    {
        var drawn = _cache.Get("room", 1, deadline: null)!;
        var made = _cache.Prepare("lamp", 1);
        Assert.True(SpinWait.SpinUntil(() => made.IsReady, TimeSpan.FromSeconds(10)));

        // Two scenes go by that only get them ready.
        for (var scene = 0; scene < 2; scene++)
        {
            _cache.Sweep(sweepsToKeep: 2);
            _cache.Prepare("room", 1, ahead: true);
            _cache.Prepare("lamp", 1, ahead: true);
        }
        _cache.Sweep(sweepsToKeep: 2);

        Assert.NotSame(drawn, _cache.Prepare("room", 1, ahead: true));
        Assert.Same(made, _cache.Prepare("lamp", 1, ahead: true));
        Assert.True(SpinWait.SpinUntil(() => made.IsPacked, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_texture_is_kept_while_the_scene_left_drew_it_or_the_scene_entered_needs_it()
    {
        var girl = _cache.Get("girl", 1, deadline: null)!;
        var room = _cache.Get("room", 1, deadline: null)!;

        // Into the next day's intro, which draws neither.
        _cache.Sweep(sweepsToKeep: 2);
        Assert.True(girl.IsUploaded && room.IsUploaded);

        // Into the next day, which needs the girl again but another room.
        _cache.Prepare("girl", 1);
        _cache.Sweep(sweepsToKeep: 2);
        Assert.Same(girl, _cache.Prepare("girl", 1));
        Assert.NotSame(room, _cache.Prepare("room", 1));
    }

    [Fact]
    public void Quick_art_is_made_where_it_is_asked_for_even_when_the_frame_has_no_time_left()
    {
        var quick = new TextureCache<string>(_brush, (_, density, packed) =>
            new Raster(SKRect.Create(0, 0, 8, 8), density, canvas => canvas.Clear(SKColors.White), packed), quick: true);
        // The deadline is the present moment, so it has passed by the time the cache could weigh
        // it.
        var texture = quick.Get("2", 1, deadline: System.Diagnostics.Stopwatch.GetTimestamp());
        Assert.True(texture is { IsUploaded: true });
        quick.Sweep(sweepsToKeep: 0);
    }
}
