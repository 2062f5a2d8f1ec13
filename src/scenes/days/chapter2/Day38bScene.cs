using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>The other day 38, in the feed kitchen: a tail hangs from behind the poster, and the dog guards the only bowl.</summary>
static class Day38bScene
{
    static readonly Vec Hole = (0.1, 5.9);

    public static void Build(LevelStage stage)
    {
        stage.Room("laboratory");

        stage.Furnish(Left, ("clinic/fishSkeleton", 2.2, 5.4), ("clinic/steelShelf", 2.2, 2.4), ("clinic/counter", 2.2, 0),
            ("clinic/wallClock", -2.6, 5.6), ("crate", -2.4, -4.3), ("clinic/stool", 2, -4.2));
        stage.Item(Items.Bone, (Left + 2.2, 3.4));
        stage.Cupboard("OBJguizi", "props/medicineCabinet", (Left - 2.6, 1.2), stage.Item(Items.CatFoodBag, (Left - 2.6, 2.1)));

        stage.Furnish(Middle, ("clinic/feedHoppers", 3.9, 4.6), ("panRail", -3.8, 5.4));
        var table = stage.Prop("OBJzhuozi", "props/vetTable", (1.2, -0.25));
        stage.Spot("props/mat", (-0.2, -3.8));
        var girl = stage.Girl((-3, 0.7), "girlzzidle").Node;
        var dog = stage.Dog((2.06, -2.45));
        dog.Node.Mirrored().CueOnNote(Notes.DogClicked, dog.effect_DogJiao);

        // Mirrored, so that the cat dives towards the bowl.
        var cat = stage.Cat(Hole, GameActorsState.ActorsStayOnGuizi, "catShangmian");
        cat.Node.Under(stage.Group("Wall", (0.9, 6.25)).Mirrored()).Mirrored().OutOfReach();
        cat.Node.CueOnNote(Notes.CatClicked, cat.OBJEffectSourcePlay);
        var crack = stage.Crack(Hole, cat.Node);
        PaperOver(stage, crack.Node.OutOfReach());

        stage.Furnish(Right, ("clinic/posterTeeth", -3.7, 4.6), ("clinic/labBench", 1.8, -0.4), ("clinic/mopBucket", -3.4, 0.4),
            ("clinic/foodSacks", 3.6, -4.4), ("clinic/tortoise", -3.2, -4.7));
        var window = stage.WindowWithPigeon((Right + 1.6, 4.8));
        stage.Item(Items.Hammer, (Right + 1.8, 1.4)).Turned(-100);
        stage.Prop("OBJlajitong", "props/pedalBin", (Right, -3.8)).Scaled(1.3).Playing("open");
        var emptyBowl = stage.Item(Items.EmptyBowl, (Right + 0.1, -1.75)).SoundingOn("maoliang", "rustle", 0.4).Hidden();

        stage.Direct(new Day38newController
        {
            m_OCat = cat,
            m_Odog = dog,
            m_liefeng = crack,
            m_maopeng = stage.Item(Items.CatFood, (2.3, -4.3)).InOrder(Orders.Cat).OutOfReach(),
            m_OMaoliangEmpty = emptyBowl.Add(new OBJmaoliang()),
            m_zhuozi = table,
            m_OBJWindow = window,
            m_Oqiqiu = window.PassingBalloon(),
        });
        cat.Node.Cue("cathappymusic", 0, () => girl.Play("coatCheer"));

        // Going to its bone the dog faces left; coming back for the food it faces right.
        dog.Node.Cue("dogeat", 0.2, () => girl.Play(dog.Node.Scale.X > 0 ? "coatCross" : "girlzzidle"));
    }

    /// <summary>The poster hides the crack, but not the tail that hangs out of it.</summary>
    static void PaperOver(LevelStage stage, Node crack)
    {
        var tail = stage.Root.AddPicture("props/hangingTail", Hole + (0, -0.3)).InOrder(Orders.Furniture);
        var poster = stage.Prop("OBJhaibao", "props/dinnerPoster", Hole).Add(new OBJhaibaoController()).Node;

        // Once it has faded it must not catch the hammer.
        poster.CueOnNote(Notes.HaiBaoClicked, poster.AddSound("rustle").Play).CueOnce(() => crack.Collider.Enabled, poster.Hide);
        crack.Cue("liefeng", 0, tail.Hide).SoundingOn("liefeng", "mew", 0.8);
    }
}
