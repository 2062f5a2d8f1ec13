using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Scenes;

/// <summary>Safes, cages and the cat's carrier.</summary>
public static class Lockups
{
    /// <summary>
    /// A shut safe, which hides what it is given. Its feet are 2.1 below its centre and its top 2 above. The inside is 2.7 wide and
    /// reaches from 1.4 below to 1.5 above; the door swings out to 3 on the right. The clip "catInside" puts eyes behind its air slot.
    /// </summary>
    public static OBJBaoxianguiController Safe(this LevelStage stage, Vec at, Node inside)
    {
        var node = stage.Prop("OBJBaoxiangui", "props/safe", at);
        var safe = node.Add(new OBJBaoxianguiController { m_contained = inside.Hidden(), OBJEffectSource = node.AddSound("safe") });
        node.Cue("open", 0, safe.OBJEffectSourcePlay);
        return safe;
    }

    /// <summary>
    /// A cage, 3.6 square before it is sized, which stands on y -1.72 and whose door opens to the left. The inmate is moved onto
    /// the straw, out of reach; <paramref name="feet"/> is how far below its origin it stands.
    /// </summary>
    public static OBJlongziController Cage(this LevelStage stage, string name, Vec at, Node inmate, double feet = 1.1, double size = 1)
    {
        var cage = stage.Prop(name, "props/cage", at).Scaled(size);

        // The berth keeps the padlock the fourth child, also once the inmate has been taken away.
        var berth = cage.AddChild("berth");
        berth.Scale = (1 / size, 1 / size);
        inmate.Under(berth).InOrder(Orders.Furniture + 1).OutOfReach().LocalPosition = (0, feet - 1.3 * size);

        var shut = cage.AddPicture("props/cageShut").InOrder(Orders.Item);
        var open = cage.AddPicture("props/cageOpen").InOrder(Orders.Item).Hidden();
        cage.AddPicture("props/padlock", (1.26, -0.58)).Scaled(0.85).InOrder(Orders.Item);
        return cage.Add(new OBJlongziController { closeDoor = shut, openDoor = open, effect_opengate = cage.AddSound("cage") });
    }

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
