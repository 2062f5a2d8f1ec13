namespace Quillmoor.Scenes;

/// <summary>Padlocked cages for the clinic's patients.</summary>
public static class Cages
{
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
}
