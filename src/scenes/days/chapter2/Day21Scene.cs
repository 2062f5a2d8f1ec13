/*
 * Builds the waiting room in three views and hands the vet, key, padlock, cat box, magnet and
 * cupboard to Day21Controller. The scene itself adds the reactions: it watches the key's collider
 * to learn that the key has come within reach, and uses clip cues to let the vet and girl answer
 * what happens to the box.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 21, arriving at the clinic: the carrier on the welcome desk, and its key under the aquarium.</summary>
static class Day21Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("waitingRoom");

        stage.Furnish(Left, ("clinic/fishSkeleton", -2.2, 5.2), ("clinic/porthole", 2.8, 4.6), ("clinic/bench", 3.2, -0.1),
            ("clinic/palm", -5.5, 1), ("clinic/aquarium", -2.1, -1));

        // The spot reaches over the grille, so that the magnet may be dropped on the key itself.
        var mat = stage.Spot("props/magnetMat", (Left + 2.1, -4.25)).Touchable(new Box(-6.3, -0.8, 1.5, 1.3));
        // The key lies within the mat's touch box, which runs from Left - 4.2 to Left + 3.6 and
        // from y -5.05 to -2.95.
        var key = stage.Item(Items.Key, (Left - 1.9, -3.7)).Turned(-25).OutOfReach();
        // Key and glint share the Item order, one below the grille, so the bars are drawn across
        // both.
        var glint = stage.Root.AddPicture("props/sparkles", key.Position).Scaled(0.6).InOrder(Orders.Item);
        stage.Scenery("clinic/aquariumGrille", (Left - 2.1, -3.7)).InOrder(Orders.Item + 1);
        var zip = key.AddSound("whoosh");
        // The enabled collider is the signal that the key is free. Keep OutOfReach above, or this
        // would fire straight away.
        key.CueOnce(() => key.Collider.Enabled, () =>
        {
            glint.Hide();
            mat.Play("pulled");
            zip.Play();
        });

        stage.Furnish(Middle, ("clinic/welcomeBanner", 0, 5.7), ("clinic/birdCage", -4.4, 1.3), ("clinic/pawSign", 3.8, 3.5),
            ("clinic/welcomeDesk", 3.6, -2), ("clinic/tortoise", 1.8, -4.8));
        var girl = stage.Girl((-2.7, -3.3), "girlzzidle").Node;
        var vet = stage.Uncle((-0.3, 0.9), "cast/uncle");
        var box = stage.PadlockedCatBox((3.8, 0.8), girl).Mirrored().Cue("maoxiangziOpen", 0.4, () => vet.Node.Play("doctorLaugh"));
        // The cue goes on before Playing starts the wave, so the opening greeting also passes into
        // doctorIdle after 1.4 s.
        vet.Node.Cue("doctorWave", 1.4, () => vet.Node.Play("doctorIdle")).Playing("doctorWave")
            .Cue("doctorDashuShengqi", 0, () => girl.Play("coatShock"));

        stage.Furnish(Right, ("clinic/posterTeeth", 4, 4.4), ("clinic/receptionDesk", -1.2, 0.3), ("clinic/waterCooler", 3.8, 0.8),
            ("wallPeg", 0.6, 4.7), ("rugRound", 0.4, -4.4), ("clinic/foodSacks", 3.4, -3.9));
        var hammer = stage.Item(Items.Hammer, (Right - 1, -3.6)).Turned(-12);
        var bag = stage.Cupboard("OBJguizi02", "props/vetBag", (Right - 1, -4.1), hammer, sound: "rustle").Node.Scaled(1.25);
        // A second copy of the bag picture, drawn one order above the hammer, makes the hammer
        // look as if it sits inside.
        bag.AddPicture("props/vetBag", name: "Bag front").Playing("front").InOrder(Orders.Item + 1);

        // Its poles peep out from under the door.
        var magnet = stage.Item(Items.Magnet, (Right + 0.6, 3.85)).Turned(180).InOrder(Orders.Furniture - 1);
        var cupboard = stage.OpenWallCupboard("OBJguizi", (Right - 1.8, 4.95), "props/firstAidCupboard", doorEdge: 3.6);

        // The padlock is looked up by name, so the box must have a child called exactly OBJlocker.
        stage.Direct(new Day21Controller
        {
            m_ODashu = vet,
            m_Boxkey = key,
            m_Locker = box.Child("OBJlocker"),
            m_maoxiangzi = box,
            m_citie = magnet,
            m_guizi = cupboard.Add(new OBJguiziCanCloseController()),
        });
    }
}
