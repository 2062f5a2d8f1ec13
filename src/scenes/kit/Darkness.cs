namespace Quillmoor.Scenes;

/// <summary>A room's light switch and the dark that it brings, with a hole in it for the flashlight's beam.</summary>
public sealed class Darkness
{
    const double HoleRadius = 2.8, Far = 60;

    // The same as the edge of the beam's picture.
    static readonly Color Night = Color.Rgb(0x161433).WithAlpha(0.78);

    readonly Node _layer;

    public Darkness(LevelStage stage, Vec switchAt)
    {
        _layer = stage.Frame.BehindButtons;
        Beam = _layer.AddChild("Dark", FlashlightScript.BeamRest).Hidden();

        // The picture is cut off where the fills begin, so that they meet on the very same pixel.
        Beam.AddChild("Hole").Add(new Mask(Box.Sized(2 * HoleRadius, 2 * HoleRadius))).Node.AddPicture("props/flashlightBeam");
        Box[] around =
        [
            new(-Far, HoleRadius, Far, Far), new(-Far, -Far, Far, -HoleRadius),
            new(-Far, -HoleRadius, -HoleRadius, HoleRadius), new(HoleRadius, -HoleRadius, Far, HoleRadius),
        ];
        foreach (var area in around)
            Beam.Add(new Fill(area) { Color = Night });

        Switch = stage.Prop("OBJkaiguan", "props/lightSwitch", switchAt).Add(new OBJkaiguan02Controller { m_uiShoudiantongMengban = Beam });
    }

    /// <summary>The dark, with the beam at its centre.</summary>
    public Node Beam { get; }

    public OBJkaiguan02Controller Switch { get; }

    /// <summary>In the dark, nothing shows of this figure but its eyes, until the beam is on it.</summary>
    public void Conceal(Node figure, Vec eyesAt) => figure.Add(new Lurker(this, _layer.AddPicture("props/eyesInTheDark").Hidden(), eyesAt));

    /// <summary>Widens the beam on what it has found.</summary>
    public void Reveal() => Beam.ScaleTo((2.2, 2.2), 0.6);

    /// <summary>Fades its figure with the light that falls on it, and keeps the eyes in their place.</summary>
    sealed class Lurker(Darkness darkness, Node eyes, Vec eyesAt) : Component
    {
        const double FadeTime = 0.2, SoftEdge = 0.4;

        protected override void Update()
        {
            var (beam, place) = (darkness.Beam, Node.Transform.Apply(eyesAt));
            var distance = beam.Position.DistanceTo(place) / beam.Scale.X;
            var light = darkness.Switch.IsOn ? 1 : Math.Clamp((HoleRadius - distance) / SoftEdge, 0, 1);
            Node.Opacity = Math.Max(light, Node.Opacity - World.StepTime / FadeTime);
            eyes.SetActive(beam.ActiveSelf);
            (eyes.Position, eyes.Opacity) = (place, 1 - Node.Opacity);
            eyes.Play(Node.IsPlaying("catsleep") ? "asleep" : "awake");
        }
    }
}
