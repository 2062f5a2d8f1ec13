namespace Quillmoor.Platform;

/// <summary>
/// Plays named keyframe animations on its own object, so that collider and children go along. Moves are local
/// positions; a fade sets the object's opacity.
/// </summary>
public sealed class KeyframeAnimator : Component
{
    readonly OrderedDictionary<string, Track[]> _animations = [];
    Track[] _playing = [];
    double _startedAt;

    public KeyframeAnimator With(string name, params Track[] tracks)
    {
        _animations.Add(name, tracks);
        return this;
    }

    /// <summary>Plays the animation of that name from its start; without a name, the first one.</summary>
    public void Play(string? name = null)
    {
        _playing = name is null
            ? _animations.GetAt(0).Value
            : _animations.GetValueOrDefault(name) ?? throw Node.Lacks($"animation \"{name}\"");
        _startedAt = World.Time;
    }

    protected internal override void Update()
    {
        var time = World.Time - _startedAt;
        foreach (var track in _playing)
        {
            // A track that has ended lets go of the object, so that others can move it again.
            if (!track.Repeats && time - World.StepTime > track.End)
                continue;
            var value = track.At(time);
            switch (track.Channel)
            {
                case Channel.Move: Node.LocalPosition = value; break;
                case Channel.Turn: Node.Rotation = value.X; break;
                case Channel.Scale: Node.Scale = value; break;
                case Channel.Fade or Channel.Show: Node.Opacity = value.X; break;
            }
        }
    }
}
