using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>The few things that the painter asks of the renderer, in the window's pixels.</summary>
internal sealed unsafe class Brush(SDL_Renderer* renderer) : IDisposable
{
    const double LongestSoftwareEdge = 256;

    // Fewer strokes than this are drawn as they come, for their flat copy would save little.
    const int ShortestFlatRun = 3;

    // A flat copy is drawn over its whole box, so the strokes in it must cover that box well more than once.
    const double WorthyCover = 1.5;

    // Frames that a flat copy is kept for after more strokes could have gone into it.
    const int PatienceToGrow = 30;

    // The software renderer cannot blend triangles of premultiplied pixels, and leaves out very large ones.
    readonly bool _software = SDL_GetRendererName(renderer) == "software";
    readonly Flat _back = new(renderer), _front = new(renderer);
    readonly List<Stroke> _strokes = [];
    readonly StrokePlan _plan = new();
    readonly List<Stroke> _groupContent = [];
    Box _clip;
    SDL_Texture* _group;
    Vec _groupSize;

    /// <summary>A texture of the raster's pixels; a packed raster is unpacked on the way, a few rows at a time.</summary>
    public SDL_Texture* Upload(Raster raster)
    {
        // The software renderer packs static textures, and then turns their half-clear pixels opaque inside a group.
        var access = _software ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = CreateTexture(access, raster.Width, raster.Height);
        if (raster.IsPacked)
            raster.UnpackByRows((rows, top, count) => Update((nint)texture, rows, top, count));
        else
            Update((nint)texture, raster, 0, raster.Height);
        return texture;
    }

    void Update(nint texture, Raster pixels, int top, int rows)
    {
        if (_software)
            pixels.Unpremultiply();
        var area = new SDL_Rect { x = 0, y = top, w = pixels.Width, h = rows };
        SDL_UpdateTexture((SDL_Texture*)texture, &area, pixels.Pixels, pixels.Pitch);
    }

    public void Clear(Color color) => _strokes.Add(new(StrokeKind.Clear, 0, default, default, default, color));

    public void ClipTo(Box area) => _clip = Snapped(area);

    public void Fill(Box area, Color color)
    {
        if (!area.IsEmpty)
            _strokes.Add(new(StrokeKind.Fill, 0, _clip, Snapped(area), default, color));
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
        if (transform.Apply(texture.Area).Intersect(_clip).IsEmpty)
            return;
        _strokes.Add(new(exact ? StrokeKind.ExactStamp : StrokeKind.Stamp, (nint)texture.Handle, _clip, texture.Area, transform, tint));
    }

    /// <summary>What is stamped in the area from now on is gathered, to be faded as one by <see cref="EndGroup"/>.</summary>
    public void BeginGroup(Vec screenSize, Box area) =>
        _strokes.Add(new(StrokeKind.BeginGroup, 0, _clip, Snapped(area), default, default, screenSize));

    public void EndGroup(Box area, double alpha) =>
        _strokes.Add(new(StrokeKind.EndGroup, 0, _clip, Snapped(area), default, Color.White.WithAlpha(alpha)));

    /// <summary>
    /// Draws what the frame asked for. What is drawn just as in the last frame, and can be taken out of its turn
    /// without changing the picture, comes from flat copies: one under the rest, and one over it.
    /// </summary>
    public void Finish()
    {
        var now = _strokes;
        _plan.Weigh(now);
        _back.Shown = !_software && Settle(_back, Place.Back);
        _front.Shown = !_software && Settle(_front, Place.Front);

        GatherFirstGroup(now);
        if (_back.Shown)
            _back.Show();
        Paint(now, _plan.Places, null);
        if (_front.Shown)
            _front.Show();

        _plan.Remember();
        now.Clear();
    }

    /// <summary>The texture is about to go, and with it every flat copy that it may be in.</summary>
    public void Forget()
    {
        _back.Forget();
        _front.Forget();
        _groupContent.Clear();
    }

    public void Dispose()
    {
        if (_group is not null)
            SDL_DestroyTexture(_group);
        _group = null;
        _groupContent.Clear();
        _back.Dispose();
        _front.Dispose();
    }

    // Keeps the flat copy while it still stands for some of the strokes, and makes it anew when it stands for none, or
    // for fewer than could be in it for a while. Marks the strokes that it stands for.
    bool Settle(Flat flat, Place place)
    {
        var could = _plan.Take(null, place, mark: false);
        var fits = flat.Count > 0 && _plan.Take(flat.Strokes, place, mark: false) == flat.Count;
        flat.Outgrown = fits && could > flat.Count ? flat.Outgrown + 1 : 0;
        if (fits && flat.Outgrown < PatienceToGrow)
        {
            _plan.Take(flat.Strokes, place, mark: true);
            return true;
        }
        if (could >= ShortestFlatRun)
        {
            _plan.Take(null, place, mark: true);
            int width, height;
            SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
            if (_plan.Covered(place, new Box(0, 0, width, height)) is var (bounds, area) && area >= WorthyCover * bounds.Area
                && flat.Make(_plan, place, bounds, this))
                return true;
            _plan.Untake(place);
        }
        if (!fits)
            return false;
        flat.Outgrown = 0;
        _plan.Take(flat.Strokes, place, mark: true);
        return flat.Count > 0;
    }

    /// <summary>Draws the strokes, or with <paramref name="places"/> those that lie between the flat copies.</summary>
    internal void Paint(List<Stroke> strokes, List<Place>? places, SDL_Texture* target) => Paint(strokes, places, target, 0, strokes.Count);

    void Paint(List<Stroke> strokes, List<Place>? places, SDL_Texture* target, int from, int to)
    {
        Box? clip = null;
        var gathering = false;
        for (var i = from; i < to; i++)
        {
            if (places is not null && places[i] is Place.Back or Place.Front)
                continue;
            var stroke = strokes[i];
            if (stroke.Kind == StrokeKind.BeginGroup && (i > from || to == strokes.Count) && GroupAsBefore(strokes, i, out var end))
            {
                i = end - 1;
                continue;
            }

            // Each target keeps a clip of its own.
            if (stroke.Kind == StrokeKind.BeginGroup || (stroke.Kind == StrokeKind.EndGroup && gathering))
            {
                gathering = stroke.Kind == StrokeKind.BeginGroup;
                SDL_SetRenderTarget(renderer, gathering ? Group(stroke.Size) : target);
                clip = null;
            }
            if (stroke.Kind != StrokeKind.Clear && stroke.Clip != clip)
            {
                clip = stroke.Clip;
                var rect = new SDL_Rect { x = (int)clip.Value.MinX, y = (int)clip.Value.MinY, w = (int)clip.Value.Width, h = (int)clip.Value.Height };
                SDL_SetRenderClipRect(renderer, &rect);
            }
            var area = Rect(stroke.Area);
            switch (stroke.Kind)
            {
                case StrokeKind.Clear:
                    SetColor(stroke.Color);
                    SDL_RenderClear(renderer);
                    break;
                case StrokeKind.Fill:
                    SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND);
                    SetColor(stroke.Color);
                    SDL_RenderFillRect(renderer, &area);
                    break;
                case StrokeKind.Stamp or StrokeKind.ExactStamp:
                    var texture = (SDL_Texture*)stroke.Texture;
                    SDL_SetTextureScaleMode(texture,
                        stroke.Kind == StrokeKind.ExactStamp ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
                    Quad(texture, stroke.Area, stroke.Transform, stroke.Color);
                    break;
                case StrokeKind.BeginGroup:
                    SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_NONE);
                    SetColor(Color.Black.WithAlpha(0));
                    SDL_RenderFillRect(renderer, &area);
                    break;
                case StrokeKind.EndGroup:
                    var alpha = (float)stroke.Color.A;
                    SDL_SetTextureColorModFloat(_group, alpha, alpha, alpha);
                    SDL_SetTextureAlphaModFloat(_group, alpha);
                    SDL_RenderTexture(renderer, _group, &area, &area);
                    break;
            }
        }
    }

    // The first group of the frame is gathered before anything is drawn on the screen, so that the screen's drawing is
    // not broken off in the middle to go and gather it.
    void GatherFirstGroup(List<Stroke> strokes)
    {
        var begin = strokes.FindIndex(static stroke => stroke.Kind == StrokeKind.BeginGroup);
        if (begin < 0 || GroupAsBefore(strokes, begin, out var end))
            return;
        Paint(strokes, null, null, begin, end);
        SDL_SetRenderTarget(renderer, null);
    }

    // A group that is gathered just as last time is in its texture still, to be faded anew. Otherwise it is kept for next time.
    bool GroupAsBefore(List<Stroke> strokes, int begin, out int end)
    {
        end = strokes.FindIndex(begin, static stroke => stroke.Kind == StrokeKind.EndGroup);
        var asBefore = _group is not null && end - begin == _groupContent.Count;
        for (var i = begin; asBefore && i < end; i++)
            asBefore = strokes[i] == _groupContent[i - begin];
        if (asBefore)
            return true;
        _groupContent.Clear();
        for (var i = begin; i < end; i++)
            _groupContent.Add(strokes[i]);
        return false;
    }

    SDL_Texture* Group(Vec size)
    {
        if (_group is null || _groupSize != size)
        {
            if (_group is not null)
                SDL_DestroyTexture(_group);
            _group = CreateTexture(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)size.X, (int)size.Y);
            _groupSize = size;

            // What is gathered in it is premultiplied, whatever the renderer.
            SDL_SetTextureBlendMode(_group, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }
        return _group;
    }

    static bool IsWhole(double value) => Math.Abs(value - Math.Round(value)) < 1e-4;

    static Affine OnWholePixels(Affine transform) => transform with { E = Math.Round(transform.E), F = Math.Round(transform.F) };

    static Box Snapped(Box area)
    {
        var (left, top) = (Math.Round(area.MinX), Math.Round(area.MinY));
        return new(left, top, Math.Max(left, Math.Round(area.MaxX)), Math.Max(top, Math.Round(area.MaxY)));
    }

    static SDL_FRect Rect(Box area) =>
        new() { x = (float)area.MinX, y = (float)area.MinY, w = (float)area.Width, h = (float)area.Height };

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
        var rect = Rect(Snapped(area));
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

/// <summary>Strokes drawn once into a texture the size of the window, to stand in for them while they stay the same.</summary>
internal sealed unsafe class Flat(SDL_Renderer* renderer) : IDisposable
{
    SDL_Texture* _texture;
    int _width, _height;

    public List<Stroke> Strokes { get; } = [];
    public int Count => Strokes.Count;
    public Box Bounds { get; private set; }
    public bool Shown { get; set; }

    /// <summary>For how many frames it could have stood for more strokes than it does.</summary>
    public int Outgrown { get; set; }

    /// <summary>Draws the strokes in the given place, which lie within <paramref name="bounds"/>.</summary>
    /// <returns>False when there was no room for the texture.</returns>
    public bool Make(StrokePlan plan, Place place, Box bounds, Brush brush)
    {
        Strokes.Clear();
        (Bounds, Outgrown) = (bounds, 0);
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        if (_texture is null || width != _width || height != _height)
        {
            Dispose();
            _texture = SDL_CreateTexture(renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
            if (_texture is null)
                return false;
            (_width, _height) = (width, height);
            SDL_SetTextureScaleMode(_texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        plan.CopyInto(Strokes, place);

        // What begins by covering the window in one colour covers what lies under it; the rest is laid over it.
        var opaque = Strokes[0] is { Kind: StrokeKind.Clear, Color.A: >= 1 };
        SDL_SetTextureBlendMode(_texture, (SDL_BlendMode)(opaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
        SDL_SetRenderTarget(renderer, _texture);
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 0);
        SDL_RenderClear(renderer);
        brush.Paint(Strokes, null, _texture);
        SDL_SetRenderTarget(renderer, null);
        return true;
    }

    public void Show()
    {
        SDL_SetRenderClipRect(renderer, null);
        var rect = new SDL_FRect { x = (float)Bounds.MinX, y = (float)Bounds.MinY, w = (float)Bounds.Width, h = (float)Bounds.Height };
        SDL_RenderTexture(renderer, _texture, &rect, &rect);
    }

    public void Forget() => Strokes.Clear();

    public void Dispose()
    {
        if (_texture is not null)
            SDL_DestroyTexture(_texture);
        _texture = null;
        Strokes.Clear();
    }
}
