namespace Quillmoor.Scenes;

/// <summary>The colours of the sky and of the horizon, and the light that falls on the land.</summary>
sealed record Weather(Color Sky, Color Horizon, Color Light)
{
    public static readonly Weather Fine = new(Color.Rgb(0xb5def2), Color.Rgb(0xf2faf0), Color.White);
    public static readonly Weather Sunset = new(Color.Rgb(0xf2a9b4), Color.Rgb(0xffe3a0), Color.Rgb(0xffe8d6));
    public static readonly Weather Night = new(Color.Rgb(0x3f4a7a), Color.Rgb(0x8c8fc0), Color.Rgb(0x8f9bd0));
}

/// <summary>The sets that the stories come back to.</summary>
static class Locations
{
    /// <summary>Where the girl's centre is when she walks the lane, and when she stands in her doorway.</summary>
    public const double Lane = -1.9, Doorway = 0.4;

    /// <summary>The lane over the moor. What is in the sky goes behind the hills.</summary>
    public static void Moor(this Shot shot, Weather weather, params (string Name, double X, double Y)[] inTheSky)
    {
        shot.Set.AddChild("Sky").Add(new Fill(Box.Everywhere) { Color = weather.Sky });
        shot.Put("stories/haze", (0, 4.5)).Tinted(weather.Horizon).Scale = (22, 1);
        shot.Dress(inTheSky);
        shot.Put("stories/moor", Vec.Zero).Tinted(weather.Light);
    }

    /// <summary>The girl's house after dark, with its door at x = -2.</summary>
    public static Node Cottage(this Shot shot) =>
        shot.Put("stories/cottage", (0, 3.05)).Tinted(Color.Lerp(Weather.Night.Light, Color.White, 0.8));

    public static void Fireside(this Shot shot, string window) => shot.Interior("lounge",
        (window, -3.6, 4.7), ("pictureHeart", 2.2, 5.2), ("fireplace", 2.2, 0.7), ("armchair", -3.6, 0.2),
        ("floorLamp", -6.3, 1.4), ("rug", 0, -3.7));
}
