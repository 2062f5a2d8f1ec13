using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>The other day 38, in the feed kitchen: a tail hangs from behind the poster, and the dog guards the only bowl.</summary>
static class Day38bScene
{
    static readonly Vec Hole = (0.1, 5.9), OnTheMat = (0, -3.3), OnTheTable = (1.2, 1.4);

    public static void Build(LevelStage stage)
    {
        stage.Room("laboratory");

        stage.Furnish(Left, ("clinic/fishSkeleton", 2.2, 5.4), ("clinic/steelShelf", 2.2, 2.4), ("clinic/counter", 2.2, 0),
            ("clinic/wallClock", -2.6, 5.6), ("crate", -2.4, -4.3), ("clinic/stool", 2, -4.2));
        stage.Item(Items.Bone, (Left + 2.2, 3.12)).Turned(-28);
        stage.MedicineCabinet((Left - 2.6, 1.2), stage.Item(Items.CatFoodBag, (Left - 2.6, 2.1)));

        stage.Furnish(Middle, ("clinic/feedHoppers", 3.9, 4.6), ("panRail", -3.8, 5.4));
        var table = stage.Prop("OBJzhuozi", "props/vetTable", (1.2, -0.25));
        stage.Spot("props/mat", (-0.2, -3.8));
        var girl = stage.Girl((-3, 0.7), "girlzzidle").Node;
        var dog = stage.Dog((2.9, -3.9));
        dog.Node.Mirrored().CueOnNote(Notes.DogClicked, dog.effect_DogJiao);
        var oldFood = stage.Item(Items.CatFood, OnTheMat).OutOfReach();
        GuardTheBowl(stage, dog.Node, oldFood);

        // Mirrored, so that the cat dives towards the bowl.
        var cat = stage.Cat(Hole, GameActorsState.ActorsStayOnGuizi, "catShangmian");
        cat.Node.Under(stage.Group("Wall", (0.9, 6.25)).Mirrored()).TurnedRound().OutOfReach();
        cat.Node.CueOnNote(Notes.CatClicked, cat.OBJEffectSourcePlay);
        var crack = stage.Crack(Hole, cat.Node);
        KnockOldFoodOff(stage, table);
        PaperOver(stage, crack.Node.OutOfReach());

        stage.Furnish(Right, ("clinic/binNotice", -3.7, 4.6), ("clinic/labBench", 1.8, -0.4), ("clinic/mopBucket", -3.4, 0.4),
            ("clinic/trolley", 3.6, -4.4), ("clinic/tortoise", -3.2, -4.7));
        var window = stage.WindowWithPigeon((Right + 1.6, 4.8));
        stage.Item(Items.Hammer, (Right + 1.8, 1.4)).Turned(-100);
        var emptyBowl = stage.PedalBin((Right, -3.8), size: 1.3, bowlAt: (Right + 0.1, -1.75));

        stage.Root.Add(new ItemLook(Items.CatFood, GoMouldy));
        stage.Direct(new Day38newController
        {
            m_OCat = cat,
            m_Odog = dog,
            m_liefeng = crack,
            m_maopeng = oldFood,
            m_OMaoliangEmpty = emptyBowl,
            m_zhuozi = table,
            m_OBJWindow = window,
            m_Oqiqiu = window.PassingBalloon(),
        });
        cat.Node.Cue("cathappymusic", 0, () => girl.Play("coatCheer"));

        // Going to its bone the dog faces left; coming back for the food it faces right.
        dog.Node.Cue("dogeat", 0.2, () => girl.Play(dog.Node.Scale.X > 0 ? "coatCross" : "girlzzidle"));
    }

    /// <summary>Until the bowl can be taken, a stand-in takes its taps, and the dog answers them.</summary>
    static void GuardTheBowl(LevelStage stage, Node dog, Node bowl)
    {
        var standIn = stage.Group("GuardedBowl", OnTheMat).InOrder(Orders.Furniture).Touchable(new Box(-0.9, -0.7, 0.9, 1.2));
        standIn.CueOnTap(() => dog.Play("growl")).CueOnce(() => bowl.Collider.Enabled, standIn.Hide);
        dog.SoundingOn("growl", "growl");
    }

    static void GoMouldy(Node bowl)
    {
        var stink = bowl.FindChild("stink") ?? bowl.AddPicture("props/stink");
        stink.SetActive(!bowl.IsPlaying("fullToEmpty"));

        // Only a bowl in the room has a collider. In the bar its fumes must fit the slot.
        if (bowl.Find<Collider>() is null && !stink.IsPlaying("faint"))
            stink.Play("faint");
    }

    /// <summary>Old food always ends up on the mat. Served on the table, it gets there because the cat will not have it.</summary>
    static void KnockOldFoodOff(LevelStage stage, Node table)
    {
        var paw = stage.Root.AddPicture("props/longPaw", Hole).InOrder(Orders.Furniture).SoundingOn("swat", "hiss", 0.3);
        var fall = stage.Group("Fall", Vec.Zero);
        table.CueOnDrop(Items.CatFood, bowl =>
        {
            bowl.Under(fall);
            fall.Position = OnTheTable - OnTheMat;
            paw.Play("swat");
        });
        paw.Cue("swat", 0.9, () => fall.JumpTo(Vec.Zero, height: 1.2, jumps: 1, 0.5)).SoundingOn("swat", "thud", 1.4);
    }

    /// <summary>The poster hides the crack, but not the tail that hangs out of it.</summary>
    static void PaperOver(LevelStage stage, Node crack)
    {
        var tail = stage.Root.AddPicture("props/hangingTail", Hole + (0, -0.3)).InOrder(Orders.Furniture);

        // Only its tip takes taps, so that it cannot catch a hammer that is meant for the crack.
        tail.Touchable(new Box(-0.6, -2.5, 0.9, -1.3)).CueOnTap(() => tail.Play("flick")).SoundingOn("flick", "mew");
        var poster = stage.Prop("OBJhaibao", "props/dinnerPoster", Hole).Add(new OBJhaibaoController()).Node;

        // Once it has faded it must not catch the hammer.
        poster.CueOnNote(Notes.HaiBaoClicked, poster.AddSound("rustle").Play).CueOnce(() => crack.Collider.Enabled, poster.Hide);
        crack.Cue("liefeng", 0, tail.Hide).SoundingOn("liefeng", "mew", 0.8);
    }
}
