using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The few things that the painter asks of the renderer, in the window's pixels.</summary>
internal sealed unsafe class Brush(SDL_Renderer* renderer) : IDisposable
{
    const double LongestSoftwareEdge = 256;

    // The software renderer cannot blend triangles of premultiplied pixels, and leaves out very large ones.
    readonly bool _software = SDL_GetRendererName(renderer) == "software";
    SDL_Texture* _group;
    Vec _groupSize;

    public SDL_Texture* Upload(Raster raster)
    {
        // The software renderer packs static textures, and then turns their half-clear pixels opaque inside a group.
        var access = _software ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = CreateTexture(access, raster.Width, raster.Height);
        if (_software)
            raster.Unpremultiply();
        SDL_UpdateTexture(texture, null, raster.Pixels, raster.Pitch);
        return texture;
    }

    public void Clear(Color color)
    {
        SDL_SetRenderClipRect(renderer, null);
        SetColor(color);
        SDL_RenderClear(renderer);
    }

    public void ClipTo(Box area)
    {
        var snapped = Snapped(area);
        var rect = new SDL_Rect { x = (int)snapped.x, y = (int)snapped.y, w = (int)snapped.w, h = (int)snapped.h };
        SDL_SetRenderClipRect(renderer, &rect);
    }

    public void Fill(Box area, Color color)
    {
        if (area.IsEmpty)
            return;
        var rect = Snapped(area);
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND);
        SetColor(color);
        SDL_RenderFillRect(renderer, &rect);
    }

    /// <param name="snap">Puts the art's origin on a whole pixel, which keeps still art and text crisp.</param>
    public void Stamp(Texture texture, Affine transform, Color tint, bool snap)
    {
        if (snap && transform.B == 0)
            transform = OnWholePixels(transform);

        // Pixel for pixel there is nothing to smooth, and a processor that stands in for a graphics card is spared much work.
        // A still part of moving art often lies pixel for pixel too.
        var exact = transform is { B: 0, C: 0 } && Math.Abs(Math.Abs(transform.A) - texture.Density) < 1e-9
            && Math.Abs(Math.Abs(transform.D) - texture.Density) < 1e-9 && IsWhole(transform.E) && IsWhole(transform.F);
        if (exact)
            transform = OnWholePixels(transform);
        SDL_SetTextureScaleMode(texture.Handle, exact ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        Quad(texture.Handle, texture.Area, transform, tint);
    }

    /// <summary>What is stamped in the area from now on is gathered, to be faded as one by <see cref="EndGroup"/>.</summary>
    public void BeginGroup(Vec screenSize, Box area)
    {
        if (_group is null || _groupSize != screenSize)
        {
            Dispose();
            _group = CreateTexture(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)screenSize.X, (int)screenSize.Y);
            _groupSize = screenSize;
            SDL_SetTextureBlendMode(_group, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }
        SDL_SetRenderTarget(renderer, _group);
        var rect = Snapped(area);
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        SetColor(Color.Black.WithAlpha(0));
        SDL_RenderFillRect(renderer, &rect);
    }

    public void EndGroup(Box area, double alpha)
    {
        SDL_SetRenderTarget(renderer, null);
        var rect = Snapped(area);
        SDL_SetTextureColorModFloat(_group, (float)alpha, (float)alpha, (float)alpha);
        SDL_SetTextureAlphaModFloat(_group, (float)alpha);
        SDL_RenderTexture(renderer, _group, &rect, &rect);
    }

    public void Dispose()
    {
        if (_group is not null)
            SDL_DestroyTexture(_group);
        _group = null;
    }

    static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < 1e-4;

    static Affine OnWholePixels(Affine transform) => transform with { E = Math.Round(transform.E), F = Math.Round(transform.F) };

    static SDL_FRect Snapped(Box area)
    {
        var (left, top, right, bottom) = (Math.Round(area.MinX), Math.Round(area.MinY), Math.Round(area.MaxX), Math.Round(area.MaxY));
        return new() { x = (float)left, y = (float)top, w = (float)Math.Max(0, right - left), h = (float)Math.Max(0, bottom - top) };
    }

    void SetColor(Color color) =>
        SDL_SetRenderDrawColorFloat(renderer, (float)color.R, (float)color.G, (float)color.B, (float)color.A);

    SDL_Texture* CreateTexture(SDL_TextureAccess access, int width, int height)
    {
        var texture = SDL_CreateTexture(renderer, Raster.Format, access, width, height);
        if (texture is null)
            throw new InvalidOperationException($"No texture of {width} x {height}: {SDL_GetError()}");
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)(_software ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        return texture;
    }

    void Quad(SDL_Texture* texture, Box area, Affine transform, Color tint)
    {
        if (_software && transform is { A: > 0, B: 0, C: 0, D: > 0 })
            Blit(texture, transform.Apply(area), tint);
        else
            Triangles(texture, area, transform, tint);
    }

    void Blit(SDL_Texture* texture, Box area, Color tint)
    {
        var rect = Snapped(area);
        SDL_SetTextureColorModFloat(texture, (float)tint.R, (float)tint.G, (float)tint.B);
        SDL_SetTextureAlphaModFloat(texture, (float)tint.A);
        SDL_RenderTexture(renderer, texture, null, &rect);
    }

    void Triangles(SDL_Texture* texture, Box area, Affine transform, Color tint)
    {
        var dim = _software ? 1 : tint.A;
        var (r, g, b) = ((float)(tint.R * dim), (float)(tint.G * dim), (float)(tint.B * dim));
        var color = new SDL_FColor { r = r, g = g, b = b, a = (float)tint.A };
        var (columns, rows) = (Tiles(area.Width * transform.Stretch), Tiles(area.Height * transform.Stretch));
        var corners = stackalloc SDL_Vertex[4];
        var triangles = stackalloc int[] { 0, 1, 2, 2, 1, 3 };
        for (var tile = 0; tile < columns * rows; tile++)
        {
            for (var i = 0; i < 4; i++)
            {
                var (u, v) = ((float)(tile % columns + i % 2) / columns, (float)(tile / columns + i / 2) / rows);
                var point = transform.Apply(new Vec(area.MinX + u * area.Width, area.MinY + v * area.Height));
                var position = new SDL_FPoint { x = (float)point.X, y = (float)point.Y };
                corners[i] = new SDL_Vertex { position = position, color = color, tex_coord = new() { x = u, y = v } };
            }

            // The software renderer takes two triangles that make an upright box for a plain copy, and gets turns and seams wrong.
            var atOnce = _software ? 3 : 6;
            for (var first = 0; first < 6; first += atOnce)
                SDL_RenderGeometry(renderer, texture, corners, 4, triangles + first, atOnce);
        }
    }

    int Tiles(double length) => _software ? (int)Math.Ceiling(length / LongestSoftwareEdge) : 1;
}
