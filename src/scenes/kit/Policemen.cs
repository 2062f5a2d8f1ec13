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
        policeman.Opacity = 0;
        return policeman.SoundingOn("walk", "thud").SoundingOn("whistle", "whistle")
            .Cue("walk", 0.4, () => policeman.Mirrored(whistlesLeft).Play("whistle"))
            .CueOnce(() => policeman.Position.X != waitingAt, () =>
            {
                policeman.Opacity = 1;
                policeman.Mirrored(policeman.Position.X < waitingAt).Play("walk");
                whenCalled();
            });
    }
}
