namespace Quillmoor.Scenes;

/// <summary>What a played scene has besides its actors: a camera that moves, cuts, a caption and the skip button.</summary>
sealed class Projector
{
    const double CutTime = 0.3;

    readonly Node _camera, _veil, _captionPlate;
    readonly Label _caption;

    public Projector(World world, double captionHeight = -7.3)
    {
        (World, _camera) = (world, world.Camera.Node);
        _veil = world.Canvas.AddCover("Veil", Palette.Ink.WithAlpha(0));
        _captionPlate = world.Canvas.AddPlate("Caption", (0, captionHeight), (10, 1.7), Palette.Cream, radius: 0.5).Hidden();
        _caption = _captionPlate.AddLabel("Text", Vec.Zero, 0.52, (9.4, 1.5));
    }

    public World World { get; }

    public void AddSkipButton(Action skip) => World.Canvas.AddButton("btnSkip", "skip", (3.9, 8.5), skip, Palette.Cream, width: 2.4);

    public void Say(string textKey)
    {
        _caption.Text = LocalizationManager.GetInstance.GetValue(textKey);
        _captionPlate.Show();
        _captionPlate.Scale = Vec.One * 0.9;
        _captionPlate.ScaleTo(Vec.One, 0.25).Eased(Ease.OutBack);
    }

    /// <summary>Points the camera at once.</summary>
    public void Frame(Vec centre, double zoom)
    {
        World.Tweens.KillAllOf(_camera);
        (_camera.Position, _camera.Scale) = (WithinRoom(centre, zoom), Vec.One / zoom);
    }

    public void Pan(Vec centre, double zoom, double seconds)
    {
        _camera.MoveTo(WithinRoom(centre, zoom), seconds).Eased(Ease.InOutSine);
        _camera.ScaleTo(Vec.One / zoom, seconds).Eased(Ease.InOutSine);
    }

    // Sideways only: a room is no taller than the view.
    public void Shake() => _camera.MoveBy((0.25, 0), 0.05).Yoyo(8);

    public void FadeIn() => _veil.Tinted(Palette.Ink).FadeTo(0, CutTime);

    /// <summary>Goes dark just in time for a cut that is so many seconds away.</summary>
    public void FadeOutBefore(double seconds) => _veil.FadeTo(1, CutTime).Delayed(seconds - CutTime - World.StepTime);

    Vec WithinRoom(Vec centre, double zoom)
    {
        var slack = World.Camera.View.Height / 2 * (1 - 1 / zoom);
        return centre with { Y = Math.Clamp(centre.Y, -slack, slack) };
    }
}
