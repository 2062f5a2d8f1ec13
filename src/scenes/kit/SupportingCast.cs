namespace Quillmoor.Scenes;

/// <summary>The vet, the shepherd dog and the policeman.</summary>
public static class SupportingCast
{
    /// <summary>The uncle in his white coat.</summary>
    public static Node Vet(this LevelStage stage, Vec at) => stage.Uncle(at, "cast/uncle").Node.Playing("doctorIdle");

    /// <summary>The clinic's big dog.</summary>
    public static Node Shepherd(this LevelStage stage, Vec at) => stage.Prop("OBJdogdemu", "cast/shepherd", at);

    /// <summary>
    /// The policeman waits unseen until a script moves him. Then he hurries in, facing the way that he goes, and blows his
    /// whistle to the left or to the right.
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
