namespace Quillmoor.Game;

/// <summary>The frame of the days at the clinic, with the business that several of them share.</summary>
public abstract class ClinicScript : LevelScript
{
    /// <summary>The key undoes the padlock that it touched, the cat box opens, and the day is cleared.</summary>
    protected void UnlockTheCatBox(Drop drop, Node catBox)
    {
        drop.Item.Destroy();
        Lock();
        Gags.Dissolve(drop.Touched, 0.3).Then(() =>
        {
            drop.Touched.Destroy();
            catBox.Play("maoxiangziOpen");
        });
        After(0.9, SoundManager.effect_CatHappy).Then(1.5, Clear);
    }

    /// <summary>A patient is put down for good, and the vet comes to the table in the right view to examine it.</summary>
    protected void VetExamines(Drop patient, Vec place, Node vet)
    {
        Lock();
        patient.LeaveAt(place);
        vet.Play("doctorDashuCheck");
        vet.Position = (16.04361, -2.04812, 2);
        vet.LocalMoveTo((14.56441, -1.137844, 2), 1);
        Gags.Appear(vet, 0.5).Then(Unlock);
    }

    /// <summary>The cat food goes into the bin, and the empty bowl into the bar.</summary>
    protected void EmptyTheFoodIntoTheBin(Drop drop, OBJmaoliang emptyBowl)
    {
        drop.Item.Destroy();
        emptyBowl.Node.Show();
        emptyBowl.dropmaoliang();
        Lock();
        After(1.55, () => HandToBar(emptyBowl.Node));
    }

    /// <summary>The item is gone, and the input is released a moment later.</summary>
    protected void UseUp(Drop drop)
    {
        drop.Item.Destroy();
        After(0.1, Unlock);
    }

    /// <summary>The girl, in her coat, takes the cat into her arms.</summary>
    protected static void HugTheCat(Node girl, double size)
    {
        girl.Scale = (size, size);
        girl.Play("girlzzWinGame");
    }

    /// <summary>A cloud of paint hisses and flashes twice. Its picture is its first child.</summary>
    protected static void Spray(Node cloud)
    {
        cloud.Show();
        cloud.Sound.Play();
        Gags.Appear(cloud.Children[0], 0.2).Yoyo(4);
    }

    /// <summary>A shower or a dryer runs until it is destroyed. The water or the air is its second child.</summary>
    protected static void Run(Node appliance)
    {
        appliance.Show();
        appliance.Sound.Play();
        Gags.Appear(appliance.Children[1], 0.15).Yoyo();
    }
}
