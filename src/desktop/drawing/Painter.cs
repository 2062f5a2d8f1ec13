using System.Diagnostics;

namespace Quillmoor.Desktop;

/// <summary>What a world is going to draw: its pictures' layers, and its labels' letterings.</summary>
internal sealed record Needs(
    List<(Layer Layer, double Density, bool Shown)> Layers, List<(Lettering Lettering, double Density)> Letterings);

/// <summary>Draws a world from cached textures: the scene by sorting order and depth, then the canvas in tree order.</summary>
internal sealed class Painter(Brush brush) : IDisposable
{
    // How far, in units, a clip may carry a part beyond its picture's frame.
    const double ClipReach = 6;

    readonly TextureCache<Layer> _layers = new(brush, Rasteriser.Draw);
    readonly TextureCache<Lettering> _letterings = new(brush, Typesetter.Draw, quick: true);
    readonly List<((int, double) Layering, int Index, Drawable Drawable)> _queue = [];
    readonly List<(Texture Texture, int Part)> _pieces = [];
    PartPose[] _pose = [];
    Node? _scene;
    long? _deadline;

    /// <summary>Whether the last frame lacked nothing.</summary>
    public bool WasComplete { get; private set; }

    /// <summary>
    /// The textures that a world's objects, hidden or not, are going to need, and whether they are shown now; and the
    /// letterings of the labels that show. Touches nothing of the painter's.
    /// </summary>
    public static Needs NeedsOf(World world) => new(
        [
            .. from node in world.AllNodes
               orderby node.IsActive && world.Camera.Sees(node.Position) descending
               from layer in node.Find<Sprite>()?.Picture.Layers ?? []
               select (layer, DensityOf(world, node), node.IsActive),
        ],
        [
            .. from node in world.AllNodes
               where node.IsActive
               let label = node.Find<Label>()
               where label is { Text.Length: > 0 }
               select (Lettering.Of(label), DensityOf(world, node)),
        ]);

    /// <summary>
    /// Has the textures made. Those for a scene that may follow, made <paramref name="ahead"/>, and those of what is
    /// hidden are packed while they wait.
    /// </summary>
    public void Prepare(Needs needs, bool ahead)
    {
        needs.Layers.ForEach(need => _layers.Prepare(need.Layer, need.Density, ahead || !need.Shown));
        needs.Letterings.ForEach(need => _letterings.Prepare(need.Lettering, need.Density, ahead));
    }

    /// <param name="patience">How long to wait for art that is not ready; after that it is left out. None waits for all.</param>
    public void Draw(World world, TimeSpan? patience)
    {
        _deadline = Stopwatch.GetTimestamp() + (long?)(patience?.TotalSeconds * Stopwatch.Frequency);
        WasComplete = true;
        if (world.Scene != _scene)
            EnterScene(world);

        var camera = world.Camera;
        QueueUp(world);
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
                DrawFill(transform.Apply(fill.Area).Intersect(window), color, world.ScreenSize);
        }
        // The renderer draws from here until the window has presented the frame.
        NativeHeap.DrawingBegins();
        brush.Finish();
    }

    public void ForgetTextures()
    {
        _layers.Sweep(sweepsToKeep: 0);
        _letterings.Sweep(sweepsToKeep: 0);
        brush.Dispose();
    }

    public void Dispose() => ForgetTextures();

    static bool Shows(Box area, Affine transform, Box window) => !transform.Apply(area).Intersect(window).IsEmpty;

    static double DensityOf(World world, Node node) => Density(world.Camera, world.Camera.WorldToScreen * node.Transform);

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
                _queue.Add((drawable.Node.IsWithin(world.Scene) ? Layering.Of(drawable.Node) : (int.MaxValue, 0),
                    _queue.Count, drawable));
        }
        _queue.Sort(static (a, b) => a.Layering != b.Layering ? a.Layering.CompareTo(b.Layering) : a.Index - b.Index);
    }

    // What the last scene used, or prepared, is kept for one scene more.
    void EnterScene(World world)
    {
        _scene = world.Scene;
        Prepare(NeedsOf(world), ahead: false);
        _layers.Sweep(sweepsToKeep: 2);
        _letterings.Sweep(sweepsToKeep: 2);

        Task.Delay(TimeSpan.FromSeconds(1)).ContinueWith(_ => GiveBackWhatTheLastSceneLeft(), TaskScheduler.Default);
    }

    // Once the scene has begun, what the last one left is let go of. Most of its things lived long enough for the
    // collector to count them among its oldest, which it goes through only when it sees fit: left to it, each lap of
    // the game peaked one to three megabytes above the last until it did. The collection runs beside the game. Then
    // the heap is gone through for the room that the last scene left free.
    static void GiveBackWhatTheLastSceneLeft()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        NativeHeap.GiveBackFreeRoom();
    }

    // A screen's paper needs no shader, so the first frame does not wait for one to be compiled.
    void DrawFill(Box area, Color color, Vec screenSize)
    {
        if (color.A >= 1 && area.Width > screenSize.X - 0.5 && area.Height > screenSize.Y - 0.5)
            brush.Clear(color);
        else
            brush.Fill(area, color);
    }

    void DrawLabel(Label label, Affine transform, Color color, Camera camera)
    {
        if (_letterings.Get(Lettering.Of(label), Density(camera, transform), _deadline) is { } texture)
            brush.Stamp(texture, transform * Picture.PixelsToUnits, color, snap: true);
        else
            WasComplete = false;
    }

    void DrawSprite(Sprite sprite, Affine transform, Color color, Box window, Camera camera)
    {
        var picture = sprite.Picture;
        var moves = picture.PartCount > 1 || sprite.Clip is not null;
        if (!Shows(picture.Bounds.Grown(moves ? ClipReach : 0.5), transform, window))
            return;
        if (sprite.FillAmount < 1)
            brush.ClipTo(window.Intersect(transform.Apply(FilledPart(sprite))));

        if (!GatherPieces(sprite, Density(camera, transform)))
        {
            WasComplete = false;
            return;
        }

        // Faded part by part, an actor would show its joints.
        var asOne = color.A < 0.99 && _pieces.Count > 1;
        var area = asOne ? AreaOfPieces(transform).Grown(2).Intersect(window) : window;
        if (area.IsEmpty)
            return;
        if (asOne)
            brush.BeginGroup(camera.World.ScreenSize, area);
        foreach (var (texture, part) in _pieces)
        {
            var tint = color.WithAlpha(_pose[part].Opacity * (asOne ? 1 : color.A));
            brush.Stamp(texture, transform * Picture.PixelsToUnits * _pose[part].Transform, tint, snap: !moves);
        }
        if (asOne)
            brush.EndGroup(area, color.A);
    }

    Box AreaOfPieces(Affine transform)
    {
        var all = new Box(double.MaxValue, double.MaxValue, double.MinValue, double.MinValue);
        foreach (var (texture, part) in _pieces)
            all = all.Union((transform * Picture.PixelsToUnits * _pose[part].Transform).Apply(texture.Area));
        return all;
    }

    /// <summary>Poses the sprite and collects the layers that show; false when one of them is not ready.</summary>
    bool GatherPieces(Sprite sprite, double density)
    {
        if (_pose.Length < sprite.Picture.PartCount)
            _pose = new PartPose[sprite.Picture.PartCount];
        sprite.Pose(_pose);

        _pieces.Clear();
        var complete = true;
        foreach (var layer in sprite.Picture.Layers)
        {
            if (_pose[layer.Part].Opacity <= 0)
                continue;
            if (_layers.Get(layer, density, _deadline) is { } texture)
                _pieces.Add((texture, layer.Part));
            else
                complete = false;
        }
        return complete;
    }

    static Box FilledPart(Sprite sprite)
    {
        var whole = sprite.Picture.Bounds;
        var width = whole.Width * sprite.FillAmount;
        return sprite.FillsFromRight ? whole with { MinX = whole.MaxX - width } : whole with { MaxX = whole.MinX + width };
    }
}
