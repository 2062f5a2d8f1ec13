using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 12, the attic: the uncle's home-made slot machine, with its prizes waiting all around it.</summary>
static class Day12Scene
{
    static readonly Vec InsideTheMachine = (0, 0);

    public static void Build(LevelStage stage)
    {
        stage.Room("attic");

        stage.Furnish(Middle, ("bunting", -3.6, 7), ("bunting", 3.6, 7), ("roundWindow", 5.2, 4.6), ("slotWiring", 3.5, 0.6),
            ("rug", 0, -4.2), ("toyBlocks", -5.9, -1.6), ("paintPots", 6, -3.2));
        stage.Cupboard("OBJguizi", "props/tallCupboard", (-4, 1.1), inside: stage.Item(Items.Wool, (-4, 1.8))).Node.Scaled(0.85);
        stage.SlotMachine((0, 2.9));
        var uncle = stage.Uncle((4.2, -0.3));
        uncle.Node.SoundingOn("rattle", "thud").CueOnNote(Notes.DashuClicked, () =>
        {
            if (uncle.mDashuState == OBJdashuController.DashuState.dashu_Closed)
                uncle.Node.Play("rattle");
        });
        var dog = stage.Dog((-4, -4.5));
        var girl = stage.Girl((3, -3.4));

        // The cat runs in a straight line; a hop of its parent makes the first stretch a leap.
        var hop = stage.Group("Hop", Vec.Zero);
        var cat = stage.Cat((-4, 4.5));
        cat.Node.Under(hop).Cue("catRun", 0, () => hop.JumpTo(Vec.Zero, height: 2, jumps: 1, 0.8)).SoundingOn("catRun", "boing");

        var bowl = Prize(stage, $"items/{Items.CatFood}");
        var bomb = Prize(stage, "props/bomb").Add(new OBJbombController());

        cat.Node.Cue("catRun", 0.2, () => girl.Node.FacesLeft("cheer"))
            .Cue("catRun", 1.9, () => girl.Node.Mirrored(false).Play("idleLeft"));
        uncle.Node.Cue("showdashu", 0.9, () => girl.Node.Play("shock")).Cue("showdashu", 0.9, () => cat.Node.Play("shock"));
        dog.Node.Cue("dogeat", 0.3, () => girl.Node.FacesLeft("cross"));
        bomb.Node.CueOnce(() => bomb.Node.Position != InsideTheMachine, () => girl.Node.FacesLeft("shock"))
            .Cue("bomb", 0.2, () =>
            {
                girl.Node.Play("sooty");
                cat.catSomke();
                dog.Node.Play("bark");
            });

        stage.Direct(new Day12Controller
        {
            m_OActorGirl = girl,
            m_ODashu = uncle,
            m_OCat = cat,
            m_Odog = dog,
            m_maoliang = bowl,
            m_bomb = bomb,
        });
    }

    // It is unseen until the script puts it on the floor; then its parent makes it tumble there out of the chute.
    static Node Prize(LevelStage stage, string picture)
    {
        var chute = stage.Group("Chute", Vec.Zero);
        var prize = chute.AddPicture(picture, InsideTheMachine).InOrder(Orders.Cat + 1);
        chute.Opacity = 0;
        return prize.CueOnce(() => prize.Position != InsideTheMachine, () =>
        {
            (chute.Opacity, chute.Position) = (1, (0, -1 - prize.Position.Y));
            chute.MoveTo(Vec.Zero, 0.6).Eased(Ease.OutBounce);
        });
    }
}
