/*
 * Builds the aquarium room and links the cat's mood to what is put on its mat. Build places the
 * animals, the tank and the bowls, and gives the cat, dog, tank and both bowls to the
 * Day31Controller. A drop on the mat goes to ReactToTheBowl, which plays a clip on the cat; cues
 * on that clip and on the jump then hide the dream, cheer the girl and bring the cat down to the
 * bowl.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 31, the aquarium room: the cat dreams of a fish, the tank has none, and a chart shows where fish come from.</summary>
static class Day31Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("aquarium");

        stage.Furnish(Left, ("clinic/lifebuoy", -4.1, 5), ("clinic/fern", -5.2, 0));
        stage.MedicineCabinet((Left + 3.3, 1.2), inside: stage.Item(Items.CatFood, (Left + 3.3, 1.88)));
        var mat = stage.Spot("props/mat", (Left + 2.75, -4.45)).Scaled(1.15);
        var dream = stage.Scenery("clinic/fishDream", (Left + 0.2, 5.6));
        var cat = stage.Cat((Left + 3.3, 4.86), GameActorsState.ActorsStayOnGuizi, "zhayanjing");
        // The cat's and the dog's sounds are methods of their controllers, which is why those are
        // kept here and not just the nodes.
        cat.Node.CueOnNote(Notes.CatClicked, cat.OBJEffectSourcePlay);
        var girl = stage.Girl((Left - 1.4, 0.3), "coatPoint").Node;

        // Shifted, so that his nose ends up in the bowl.
        var dog = stage.Dog((Left - 3.5, -4.3));
        dog.Node.Playing("dogsit").Under(stage.Group("Dog", (0.4, -0.05))).CueOnNote(Notes.DogClicked, dog.effect_DogJiao);

        stage.Furnish(Middle, ("clinic/hatchingChart", 1.2, 4.9), ("clinic/jellyfishTank", -5.1, 2), ("clinic/tortoise", 3.6, -5.1));
        stage.Scenery("pawTrail", (-3.9, -5.2)).Turned(90);
        var tank = stage.Root.AddPicture("props/fishTank", (1.2, -0.9)).InOrder(Orders.Furniture).Sounding("bubbles");

        // The whole water takes the egg, not just the column of bubbles.
        var bubbles = stage.Prop("effectqipao", "props/tankBubbles", (2.1, 0)).Touchable(new Box(-3.4, -1.8, 1.6, 1.8));
        // The full bowl is in place from the start but hidden, at the same x as the bubbles, ready
        // for the script to use.
        var fishBowl = stage.Item(Items.FishBowl, (2.1, -0.85)).InOrder(Orders.Cat).SoundingOn("emptyToFish", "plop", 0.45).Hidden();
        var vet = stage.Vet((-2.75, 0.7)).Scaled(0.88).OutOfReach();
        // The bubbles' collider going off is the signal that the tank has been used, and CueOnce
        // makes it start a single surge.
        bubbles.CueOnce(() => !bubbles.Collider.Enabled, () => bubbles.Play("surge"));
        // The vet's laugh lasts from 3.4 to 5.2 of the surge.
        bubbles.Cue("surge", 3.4, () => vet.Play("doctorLaugh")).Cue("surge", 5.2, () => vet.Play("doctorIdle"));

        stage.Furnish(Right, ("clinic/fishSkeleton", -2, 5.4), ("clinic/lifebuoy", 1.3, 5.6), ("clinic/jellyfishTank", 4.4, 2),
            ("clinic/counter", -1.3, -0.1), ("clinic/eggNursery", -1.3, 2.4), ("clinic/foodSacks", -2.9, -4.5));
        stage.Item(Items.FishEgg, (Right - 1.3, 2.15));
        // The bin supplies the empty bowl, which the script needs as well as the full one hidden
        // at the tank.
        var emptyBowl = stage.PedalBin((Right + 1.8, -4.1), size: 1.35, bowlAt: (Right + 1.7, -1.95));

        stage.Direct(new Day31Controller
        {
            m_OCat = cat,
            m_Odog = dog,
            m_OMaoliangEmpty = emptyBowl,
            m_OMaoliangWater = fishBowl,
            m_yugang = tank,
        });
        // The drop hands over a node, so its name is turned back into an item key before it is
        // compared.
        mat.CueOnDrop(bowl => ReactToTheBowl(Items.KeyOf(bowl.Name), cat.Node, girl));
        // The dream vanishes as catShangmian starts, the clip that the full bowl sets off.
        cat.Node.Cue("catShangmian", 0, dream.Hide).Cue("catJump", 0.4, () => girl.Play("coatCheer"));

        // The dive is over before the cat has reached the bowl, so it runs the rest of the way.
        cat.Node.Cue("catJump", 0.5, cat.catRun).Cue("catJump", 0.95, cat.catsitdown);
        dog.Node.Cue("dogwalk", 0.7, () => girl.Play("coatShock")).Cue("dogeat", 0, () => girl.Play("coatCross"));
    }

    /// <summary>
    /// The three keys stand for different items, so one drop gets at most one answer, and anything
    /// else on the mat gets none. The full bowl makes the cat get up, the cat food leaves it smug,
    /// and the empty bowl sends it to sleep and saddens the girl.
    /// </summary>
    static void ReactToTheBowl(string bowl, Node cat, Node girl)
    {
        if (bowl == Items.FishBowl)
            cat.Play("catShangmian");
        if (bowl == Items.CatFood)
            cat.Play("smug");
        if (bowl == Items.EmptyBowl)
        {
            cat.Play("catsleep");
            girl.Play("coatSad");
        }
    }
}
