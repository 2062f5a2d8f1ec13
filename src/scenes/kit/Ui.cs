namespace Quillmoor.Scenes;

/// <summary>Plates, texts and buttons for the canvas, measured in units of the stage.</summary>
public static class Ui
{
    const double ButtonHeight = 1.32;

    /// <summary>A text from the text table.</summary>
    public static Label AddText(this Node parent, string key, Vec at, double size, Vec room, Color? color = null)
    {
        var label = parent.AddLabel("Text", at, size, room, color);
        label.Node.Add(new LocalizationText(key));
        return label;
    }

    /// <summary>A label for a script to fill.</summary>
    public static Label AddLabel(this Node parent, string name, Vec at, double size, Vec room, Color? color = null) =>
        parent.AddChild(name, at).Add(new Label { Size = size, Room = room, Color = color ?? Palette.Ink });

    /// <summary>A rounded, inked plate that stands on its own shadow.</summary>
    public static Node AddPlate(
        this Node parent, string name, Vec at, Vec size, Color fill, double radius = 0.64, double shadow = 0.14, bool glossy = false)
    {
        var (w, h, r) = (size.X * 100, size.Y * 100, Math.Min(radius, size.Y / 2) * 100);
        var svg = FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{-w / 2} {-h / 2} {w} {h}" stroke="{Palette.Ink.Hex}" stroke-width="7">
              <rect x="{-w / 2}" y="{-h / 2 + shadow * 100}" width="{w}" height="{h}" rx="{r}" fill="{Palette.Ink.Hex}"/>
              <rect x="{-w / 2}" y="{-h / 2}" width="{w}" height="{h}" rx="{r}" fill="{fill.Hex}"/>
              <path d="M{-w / 2 + r * 0.76} {-h / 3}h{w * 0.22}" stroke="#fff" opacity="{(glossy ? 0.55 : 0)}"
                stroke-width="10" stroke-linecap="round"/>
            </svg>
            """);
        return parent.AddChild(name, at).Add(new Sprite(parent.World.Host.Content.Pictures.FromText(svg))).Node;
    }

    public static Button AddButton(
        this Node parent, string name, string textKey, Vec at, Action? click, Color? fill = null, double width = 3.7)
    {
        var plate = parent.AddPlate(name, at, (width, ButtonHeight), fill ?? Palette.Yellow, radius: 1, shadow: 0.12, glossy: true);
        plate.AddText(textKey, Vec.Zero, 0.54, (width - 0.6, 1));
        return plate.Clickable(click);
    }

    public static Button AddIconButton(this Node parent, string name, string picture, Vec at, Action? click) =>
        parent.AddPicture(picture, at, name).Clickable(click);

    /// <summary>Makes a button of an object: as large as its picture, unless another box is given.</summary>
    public static Button Clickable(this Node node, Action? click, Box? area = null)
    {
        var button = node.Add(new Button(area ?? node.Sprite.Picture.Bounds.AtLeast(Staging.LeastTarget)));
        button.Clicked += click;
        return button;
    }

    /// <summary>A sheet over the whole view that keeps presses from all beneath it.</summary>
    public static Node AddCover(this Node parent, string name, Color? color = null)
    {
        var cover = parent.AddChild(name);
        cover.Add(new Widget(Box.Everywhere));
        if (color is { } tint)
            cover.Add(new Fill(Box.Everywhere) { Color = tint });
        return cover;
    }

    /// <summary>A gallery card or a day's picture, 7.2 by 5.6, in its border.</summary>
    public static Sprite AddCard(this Node parent, string name, Vec at, string picture = "ui/cardFrame")
    {
        var card = parent.AddPicture(picture, at, name);
        card.AddPicture("ui/cardFrame");
        return card.Sprite;
    }

    public static Node AddNewBadge(this Node parent, string name, Vec at)
    {
        var badge = parent.AddPlate(name, at, (1.68, 0.8), Palette.Teal, shadow: 0).Turned(14);
        badge.AddText("new", Vec.Zero, 0.44, (1.4, 0.7), Color.White);
        return badge;
    }

    /// <summary>A title on a ribbon, 8 units wide.</summary>
    public static Node AddRibbon(this Node parent, string titleKey, Vec at, Color color)
    {
        var ribbon = parent.AddPicture("ui/ribbon", at).Tinted(color);
        ribbon.AddPicture("ui/ribbonInk");
        ribbon.AddText(titleKey, Vec.Zero, 0.76, (5.6, 1.1), Palette.Cream);
        return ribbon;
    }

    /// <summary>A slider for the music's volume, starting where that stands.</summary>
    public static Slider AddVolumeSlider(this Node parent, Vec at, double length)
    {
        var track = parent.AddPlate("Slider", at, (length, 0.4), Palette.Steel, shadow: 0);
        var knob = track.AddPlate("Knob", Vec.Zero, (1, 1), Palette.Yellow, shadow: 0.08);
        return track.Add(new Slider(length, knob) { Value = parent.World.Shared<SoundManager>().bmgSource.Volume });
    }
}
