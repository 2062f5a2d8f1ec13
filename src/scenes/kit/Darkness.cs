namespace Quillmoor.Scenes;

/// <summary>A room's light switch and the dark that it brings, with a hole in it for the flashlight's beam.</summary>
public sealed class Darkness
{
    const double HoleRadius = 2.8, Far = 60;

    // Hardly wider than the cat, so that a cat which is wholly lit is also near enough to count as found.
    const double BeamSize = 0.68;

    // The same as the edge of the beam's picture.
    static readonly Color Night = Color.Rgb(0x161433).WithAlpha(0.78);

    readonly Node _layer;

    public Darkness(LevelStage stage, Vec switchAt)
    {
        _layer = stage.Frame.BehindButtons;
        Beam = _layer.AddChild("Aim").AddChild("Dark", FlashlightScript.BeamRest).Scaled(BeamSize).Hidden();

        // The picture is cut off where the fills begin, so that they meet on the very same pixel.
        Beam.AddChild("Hole").Add(new Mask(Box.Sized(2 * HoleRadius, 2 * HoleRadius))).Node.AddPicture("props/flashlightBeam");
        Box[] around =
        [
            new(-Far, HoleRadius, Far, Far), new(-Far, -Far, Far, -HoleRadius),
            new(-Far, -HoleRadius, -HoleRadius, HoleRadius), new(HoleRadius, -HoleRadius, Far, HoleRadius),
        ];
        foreach (var area in around)
            Beam.Add(new Fill(area) { Color = Night });

        // The dragged icon is hidden in the dark. This stands in for it, in front of the bar, and shows where the light comes from.
        var flashlight = stage.Root.World.Canvas.Child("GameMenu").AddPicture("props/heldFlashlight").Hidden();
        _layer.EachStep(() =>
        {
            flashlight.SetActive(Beam.ActiveSelf);
            flashlight.Position = Beam.Position - FlashlightScript.BeamOffset;
        });

        Switch = stage.Prop("OBJkaiguan", "props/lightSwitch", switchAt)
            .Add(new OBJkaiguan02Controller { m_uiShoudiantongMengban = Beam });
    }

    /// <summary>The dark, with the beam at its centre.</summary>
    public Node Beam { get; }

    public OBJkaiguan02Controller Switch { get; }

    /// <summary>The cat's eyes in the dark, and the uncle's, which no one takes for a cat's.</summary>
    public const string CatEyes = "props/eyesInTheDark", UncleEyes = "props/uncleEyesInTheDark";

    /// <summary>In the dark, nothing shows of this figure but its eyes, until the beam is on it.</summary>
    /// <param name="peeping">Whether something hides its right eye.</param>
    public void Conceal(Node figure, Vec eyesAt, Func<bool>? peeping = null, string eyesPicture = CatEyes)
    {
        var eyes = _layer.AddPicture(eyesPicture).Hidden();
        figure.CueOnTap(() => Startle(eyes)).Add(new Lurker(this, eyes, eyesAt, peeping));
    }

    /// <summary>A pair of eyes opens wide for a moment.</summary>
    public static void Startle(Node eyes)
    {
        eyes.Scale = (1.4, 1.9);
        eyes.ScaleTo(Vec.One, 0.5);
    }

    /// <summary>A picture at a world point that has a light of its own.</summary>
    public Node Luminous(string picture, Vec at)
    {
        var node = _layer.AddPicture(picture);
        _layer.EachStep(() => node.Position = at);
        return node;
    }

    /// <summary>Moves and stretches the frame in which a script measures the beam's place. The beam keeps its size.</summary>
    public void ShiftAim(Vec origin, double scale)
    {
        (Beam.Parent!.LocalPosition, Beam.Parent.Scale) = (origin, Vec.One * scale);
        Beam.Scaled(1 / scale);
    }

    /// <summary>Widens the beam on what it has found.</summary>
    public void Reveal() => Beam.ScaleTo(Beam.Scale * 3.2, 0.6);

    /// <summary>Fades its figure with the light that falls on it, and keeps the eyes in their place.</summary>
    sealed class Lurker(Darkness darkness, Node eyes, Vec eyesAt, Func<bool>? peeping) : Component
    {
        const double FadeTime = 0.2, SoftEdge = 0.4;

        protected override void Update()
        {
            var (beam, place) = (darkness.Beam, Node.Transform.Apply(eyesAt));
            var distance = beam.Transform.Inverse().Apply(place).DistanceTo(Vec.Zero);
            var light = darkness.Switch.IsOn ? 1 : Math.Clamp((HoleRadius - distance) / SoftEdge, 0, 1);
            Node.Opacity = Math.Max(light, Node.Opacity - World.StepTime / FadeTime);
            eyes.SetActive(beam.ActiveSelf);
            (eyes.Position, eyes.Opacity) = (place, 1 - Node.Opacity);
            eyes.Play(Node.IsPlaying("catsleep") ? "asleep" : peeping?.Invoke() == true ? "peeping" : "awake");
        }
    }
}
