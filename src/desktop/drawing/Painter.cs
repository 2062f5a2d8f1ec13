namespace Quillmoor.Desktop;

/// <summary>Draws a world from cached textures: the scene by sorting order and depth, then the canvas in tree order.</summary>
internal sealed class Painter(Brush brush) : IDisposable
{
    // How far, in units, a clip may carry a part beyond its picture's frame.
    const double ClipReach = 6;

    readonly TextureCache<Layer> _layers = new(brush, Rasteriser.Draw);
    readonly TextureCache<Lettering> _letterings = new(brush, Typesetter.Draw);
    readonly List<((int, double) Layering, int Index, Drawable Drawable)> _queue = [];
    PartPose[] _pose = [];
    Node? _preparedScene;
    bool _staleWillDo;

    /// <param name="mayUseStaleArt">Rather a blurred frame than a late one, after a resize or a change of scale.</param>
    public void Draw(World world, bool mayUseStaleArt)
    {
        _staleWillDo = mayUseStaleArt;
        var camera = world.Camera;
        QueueUp(world);
        if (world.Scene != _preparedScene)
            Prepare(world);

        brush.Clear(camera.Background);
        var (toScreen, viewport) = (camera.WorldToScreen, camera.Viewport);
        foreach (var (_, _, drawable) in _queue)
        {
            var color = drawable.Color.WithAlpha(drawable.Color.A * drawable.Node.WorldOpacity);
            var transform = toScreen * drawable.Node.Transform;
            var window = viewport.Intersect(toScreen.Apply(Mask.Around(drawable.Node)));
            if (color.A <= 0 || window.IsEmpty)
                continue;

            brush.ClipTo(window);
            if (drawable is Sprite sprite)
                DrawSprite(sprite, transform, color, window, camera);
            else if (drawable is Label { Text.Length: > 0 } label && Shows(Box.Sized(label.Room.X, label.Room.Y), transform, window))
                DrawLabel(label, transform, color, camera);
            else if (drawable is Fill fill)
                brush.Fill(transform.Apply(fill.Area).Intersect(window), color);
        }
    }

    public void ForgetTextures()
    {
        _layers.Sweep(sweepsToKeep: 0);
        _letterings.Sweep(sweepsToKeep: 0);
        brush.Dispose();
    }

    public void Dispose() => ForgetTextures();

    static bool Shows(Box area, Affine transform, Box window) => !transform.Apply(area).Intersect(window).IsEmpty;

    // Art is rasterised at the window's density times a power of two, so a thing that grows needs few textures.
    static double Density(Camera camera, Affine transform)
    {
        var scale = Math.Clamp(transform.Stretch / camera.PixelsPerUnit, 0.25, 4);
        return camera.PixelsPerUnit / Picture.PixelsPerUnit * Math.Pow(2, Math.Ceiling(Math.Log2(scale) - 0.2));
    }

    void QueueUp(World world)
    {
        _queue.Clear();
        foreach (var component in world.Active)
        {
            if (component is Drawable drawable)
                _queue.Add((drawable.Node.IsWithin(world.Scene) ? Layering.Of(drawable.Node) : (int.MaxValue, 0), _queue.Count, drawable));
        }
        _queue.Sort(static (a, b) => a.Layering != b.Layering ? a.Layering.CompareTo(b.Layering) : a.Index - b.Index);
    }

    // Sets all workers on a new scene's art. What the last scene used is kept: a replay comes back to it.
    void Prepare(World world)
    {
        _preparedScene = world.Scene;
        var toScreen = world.Camera.WorldToScreen;
        foreach (var node in world.AllNodes.OrderByDescending(node => node.IsActive && world.Camera.Sees(node.Position)))
        {
            foreach (var layer in node.Find<Sprite>()?.Picture.Layers ?? [])
                _layers.Prepare(layer, Density(world.Camera, toScreen * node.Transform));
        }
        _layers.Sweep(sweepsToKeep: 2);
        _letterings.Sweep(sweepsToKeep: 2);
    }

    void DrawLabel(Label label, Affine transform, Color color, Camera camera)
    {
        var lettering = new Lettering(label.Text, label.Size, label.Room, label.Align);
        brush.Stamp(_letterings.Get(lettering, Density(camera, transform), _staleWillDo), transform * Picture.PixelsToUnits, color, snap: true);
    }

    void DrawSprite(Sprite sprite, Affine transform, Color color, Box window, Camera camera)
    {
        var picture = sprite.Picture;
        var moves = picture.PartCount > 1 || sprite.Clip is not null;
        if (!Shows(picture.Bounds.Grown(moves ? ClipReach : 0.5), transform, window))
            return;
        if (sprite.FillAmount < 1)
            brush.ClipTo(window.Intersect(transform.Apply(FilledPart(sprite))));

        if (_pose.Length < picture.PartCount)
            _pose = new PartPose[picture.PartCount];
        sprite.Pose(_pose);

        // Faded part by part, an actor would show its joints.
        var asOne = color.A < 1 && picture.Layers.Length > 1;
        if (asOne)
            brush.BeginGroup(camera.World.ScreenSize);

        var density = Density(camera, transform);
        foreach (var layer in picture.Layers)
        {
            ref var part = ref _pose[layer.Part];
            if (part.Opacity <= 0)
                continue;
            var tint = color.WithAlpha(part.Opacity * (asOne ? 1 : color.A));
            brush.Stamp(_layers.Get(layer, density, _staleWillDo), transform * Picture.PixelsToUnits * part.Transform, tint, snap: !moves);
        }

        if (asOne)
            brush.EndGroup(color.A);
    }

    static Box FilledPart(Sprite sprite)
    {
        var whole = sprite.Picture.Bounds;
        var width = whole.Width * sprite.FillAmount;
        return sprite.FillsFromRight ? whole with { MinX = whole.MaxX - width } : whole with { MaxX = whole.MinX + width };
    }
}
