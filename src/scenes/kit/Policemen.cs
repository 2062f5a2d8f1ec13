namespace Quillmoor.Scenes;

/// <summary>Sets the policeman in the wings.</summary>
public static class Policemen
{
    /// <summary>
    /// He waits unseen until a script moves him. Then he hurries in, facing the way that he goes, and blows his whistle to the left
    /// or to the right.
    /// </summary>
    public static Node Policeman(this LevelStage stage, double waitingAt, bool whistlesLeft, Action whenCalled)
    {
        var policeman = stage.Root.AddPicture("cast/policeman", (waitingAt, 0)).InOrder(Orders.Item);
        void Play(string clip, bool leftwards) => policeman.Playing(clip).Scale = (leftwards ? -1 : 1, 1);

        policeman.Opacity = 0;
        return policeman.SoundingOn("walk", "thud").SoundingOn("whistle", "whistle")
            .Cue("walk", 0.4, () => Play("whistle", whistlesLeft))
            .CueOnce(() => policeman.Position.X != waitingAt, () =>
            {
                policeman.Opacity = 1;
                Play("walk", leftwards: policeman.Position.X < waitingAt);
                whenCalled();
            });
    }
}
