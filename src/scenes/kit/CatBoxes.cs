using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Scenes;

/// <summary>The carrier in which the cat waits behind a padlock.</summary>
public static class CatBoxes
{
    /// <summary>
    /// The carrier, with its padlock on the right as its child "OBJlocker". It stands on y -1.3, and the freed cat lands on y -1.9.
    /// A tap makes the cat rattle the door; when it opens, the girl turns to it and cheers.
    /// </summary>
    public static Node PadlockedCatBox(this LevelStage stage, Vec at, Node girl)
    {
        var box = stage.Prop("OBJmaoxiangzi", "props/catBox", at);
        var padlock = box.AddPicture("props/padlock", (1.15, -0.65), "OBJlocker").InOrder(Orders.Item).Touchable(Box.Sized(1.6, 1.7));
        box.Add(new OBJCatController { mGameActorsState = GameActorsState.ActorsZhayanjing });
        return box.CueOnNote(Notes.CatClicked, () => box.Play("rattle"))
            .SoundingOn("rattle", "mew").Cue("rattle", 0, () => Swing(padlock))
            .SoundingOn("maoxiangziOpen", "catBox").Cue("maoxiangziOpen", 0.4, () => girl.Faces(box, "coatCheer"));
    }

    static void Swing(Node padlock) => padlock.RotateTo(14, 0.1).Then(() => padlock.RotateTo(0, 0.4).Eased(Ease.OutBounce));
}
