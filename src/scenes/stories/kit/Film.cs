namespace Quillmoor.Scenes;

/// <summary>A story told in shots, which play in the order in which they are written.</summary>
sealed class Film(World world)
{
    readonly Projector _projector = new(world);

    /// <summary>The seconds that the shots written so far take.</summary>
    public double Length { get; private set; }

    /// <summary>Adds a shot, with an empty set of its own that shows only while it runs.</summary>
    public Shot Shot(double seconds, string captionKey)
    {
        var shot = new Shot(_projector, world.Scene.AddChild(captionKey).Hidden(), Length);
        shot.At(0).Show(shot.Set).Frame(Vec.Zero, 1).Say(captionKey).Do(() =>
        {
            _projector.FadeIn();
            _projector.FadeOutBefore(seconds);
        });
        shot.At(seconds).Do(shot.Set.Destroy);
        Length += seconds;
        return shot;
    }

    /// <summary>Makes the film the story of that number, and hands it to the controller that ends it.</summary>
    public void Release(int story, TimedScene controller)
    {
        world.Scene.Add(controller);
        world.Scene.Add(new IsLockedController { index = story });
        world.Scene.Add(new ResolutionRatioController());
        _projector.AddSkipButton(controller.CallbackSkip);
    }
}
