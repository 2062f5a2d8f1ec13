/*
 * Draws days, screens, dialogs, single pictures and animation clips, and saves them as PNG sheets.
 * SaveAll names each sheet and gives Save a function that draws it, which Save calls only if the
 * name is wanted. Views, Moments and Dialogs photograph running sessions, while Portrait and Film
 * put one picture in a small world of its own.
 */
using Quillmoor.Desktop;
using SkiaSharp;

namespace Quillmoor.Playtest;

/// <summary>Contact sheets of everything there is to see.</summary>
sealed class Sheets(string folder, List<string> only, bool colliders)
{
    /// <summary>
    /// Also the column count of the clip sheets, so each clip fills one row.
    /// </summary>
    const int FilmFrames = 6;

    static readonly PictureLibrary Pictures = Content.Shipped.Pictures;

    public int SaveAll()
    {
        foreach (var day in Days.All.Keys)
            Save($"day{day}", 3, () => Views(day));
        foreach (var screen in Screens.All.Keys)
            Save($"screen-{screen}", 4, () => Moments(screen));
        Save("dialogs", 4, Dialogs);

        (string, int, int, int)[] groups =
            [("items", 11, 130, 99), ("cards", 4, 360, 16), ("days", 4, 360, 16), ("scenery", 10, 146, 70), ("props", 7, 210, 42)];
        // The page sizes fill whole rows: 99 items make 9 rows of 11, and a hundredth would open
        // items-2.
        foreach (var (group, columns, pixels, perPage) in groups)
        {
            foreach (var (page, names) in Pictures.NamesIn(group).Chunk(perPage).Index())
                Save($"{group}-{page + 1}", columns, () => [.. names.Select(name => Portrait(name, pixels))]);
        }
        foreach (var name in Pictures.NamesIn(""))
        {
            // A slash in a picture's name would point into a subfolder, so it becomes a hyphen.
            foreach (var (page, clips) in Pictures.Get(name).Clips.Chunk(6).Index())
                Save($"clips-{name.Replace('/', '-')}-{page + 1}", FilmFrames, () => [.. clips.SelectMany(clip => Film(name, clip))]);
        }
        return 0;
    }

    static List<SKBitmap> Moments(string screen)
    {
        var session = new Session("1");
        session.World.LoadScene(screen);
        session.Step();
        using var photographer = new Photographer(360, 480);
        var moments = new List<SKBitmap>();
        // Shoots after 1 second and then every 2, up to 12 pictures, the last at 23 seconds. A
        // screen that has already moved on gives an empty list, and Save then writes no sheet.
        for (session.Wait(1); session.World.SceneName == screen && moments.Count < 12; session.Wait(2))
            moments.Add(photographer.Shoot(session.World));
        return moments;
    }

    static List<SKBitmap> Dialogs()
    {
        string[] ways =
        [
            "tap btnPause", "tap btnHint", "tap btnHint; tap btnBack; tap btnHint; tap btnBack; tap btnHint",
            $"give {Items.Wool}; drag {Items.Wool} ImgLajitong", "tap OBJCat; wait 7.5", "day 3; tap OBJCat; wait 9.5",
            "ads; day 1; tap btnHint; tap btnBack; tap btnHint; tap btnBack; tap btnHint; tap btnYes; wait 2", "ads; day 1; wait 31",
        ];
        using var photographer = new Photographer(360, 480);
        // Each way gets its own runner and session, so none sees what another did. "ads" acts only
        // on sessions started later, which is why those ways say "day 1" again.
        return [.. ways.Select(way => photographer.Shoot(new StepRunner().Run($"day 1; {way}; wait 0.5").Session.World))];
    }

    /// <summary>
    /// A looping clip of 1.2 s is shot at 0, 0.2 and so on to 1.0, leaving out the end, where it
    /// starts over. One that doesn't loop divides by 5 instead, so its last frame is the final
    /// pose.
    /// </summary>
    static IEnumerable<SKBitmap> Film(string picture, Clip clip) => Enumerable.Range(0, FilmFrames)
        .Select(frame => Portrait(picture, 240, clip.Name, clip.Length * frame / (clip.Loops ? FilmFrames : FilmFrames - 1)));

    static SKBitmap Portrait(string name, int pixels, string? clip = null, double time = 0)
    {
        var bounds = Pictures.Get(name).Bounds;
        var world = new World(new Host { Content = Content.Shipped, Store = new MemoryStore(), Random = new Random(1) }, Vec.One);
        (world.Camera.View, world.Camera.Background) = (Box.Everywhere, Color.Rgb(0xf3e0c4));

        // The longer side is scaled to 17 units, or 11.5 for a clip: a 34 by 20 picture gets 0.5
        // and becomes 17 by 10. Moving by the scaled centre puts its middle at x 0, raised by 0.8
        // above the caption.
        var fit = (clip is null ? 17 : 11.5) / Math.Max(bounds.Width, bounds.Height);
        var figure = world.Scene.AddPicture(name, bounds.Centre * -fit + (0, 0.8)).Scaled(fit);
        if (clip is not null)
            figure.Play(clip);
        world.Canvas.AddLabel("Caption", (0, -8.6), 300.0 / pixels, (18.6, 2)).Text = clip is null
            ? name.Split('/')[^1].Replace("Imageitem", "")
            : $"{clip} {time:0.0#}";
        while (world.Time < time)
            world.Step();

        using var photographer = new Photographer(pixels, pixels);
        return photographer.Shoot(world);
    }

    List<SKBitmap> Views(string day)
    {
        var session = new Session(day);
        session.Wait(6);
        var world = session.World;
        // The array is a snapshot, as the loop adds nodes to the world it is reading from.
        foreach (var collider in world.Active.ToArray().OfType<Collider>().Where(_ => colliders))
            collider.Node.AddChild("Collider").InOrder(100).Add(new Fill(collider.Area) { Color = new Color(0, 0.3, 1, 0.25) });

        using var photographer = new Photographer(540, 720);
        return [.. new[] { LevelStage.Left, LevelStage.Middle, LevelStage.Right }.Select(x =>
        {
            // Only the camera moves and the world isn't stepped, so the three views show the same
            // instant.
            world.Camera.Node.Position = (x, 0);
            return photographer.Shoot(world);
        })];
    }

    void Save(string name, int columns, Func<List<SKBitmap>> draw)
    {
        if ((only.Count == 0 || only.Any(name.StartsWith)) && draw() is [_, ..] pictures)
            ContactSheet.Save(Path.Combine(folder, $"{name}.png"), pictures, columns);
    }
}
