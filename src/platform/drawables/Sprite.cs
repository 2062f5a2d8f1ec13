namespace Quillmoor.Platform;

/// <summary>Shows a picture and plays its clips.</summary>
public sealed class Sprite(Picture picture) : Drawable
{
    double _clipStartedAt, _ambientLead;

    public event Action<string>? ClipStarted;

    /// <summary>Replacing the picture stops the clip.</summary>
    public Picture Picture
    {
        get;
        set => (field, Clip) = (value, null);
    } = picture;

    /// <summary>The last clip played. One that has ended holds its last pose and still counts as playing.</summary>
    public Clip? Clip { get; private set; }

    /// <summary>The share of the picture's width that shows, from the left or from the right.</summary>
    public double FillAmount { get; set; } = 1;
    public bool FillsFromRight { get; set; }

    public void Show(string pictureName) => Picture = Node.LoadPicture(pictureName);

    /// <summary>Starts a clip over, unless it is a loop that already runs.</summary>
    public void Play(string name)
    {
        var clip = Picture.FindClip(name) ?? throw Node.Lacks($"clip \"{name}\" in art/{Picture.Name}.clips");
        if (clip == Clip && clip.Loops)
            return;
        (Clip, _clipStartedAt) = (clip, World.Time);
        ClipStarted?.Invoke(name);
    }

    /// <summary>Jumps to the end of a clip: a door that stands open from the start.</summary>
    public void Hold(string name)
    {
        Play(name);
        _clipStartedAt -= Clip!.Length;
    }

    public bool IsPlaying(string name) => Clip?.Name == name;

    public void Pose(Span<PartPose> pose) => Picture.Pose(Clip, World.Time - _clipStartedAt, World.Time + _ambientLead, pose);

    // Each sprite is a little ahead of the others, so that no two blink in step.
    protected override void Awake() => _ambientLead = Math.Abs(Node.Position.X * 7.3 + Node.Position.Y * 3.1) % 5;
}
