using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 14, the lounge: a circus lion has moved in, and a long carpet leads away from the cat's piano.</summary>
static class Day14Scene
{
    // From the lion to the origin of the girl's moves, so that her wand ends up under his nose wherever he stands.
    static readonly Vec FromTheLion = (-1.8, 4.1);
    static readonly Vec ByTheBasket = (0, -0.3);

    // With her marks further left than this, the girl has to walk left to face him.
    const double LionHasPassed = -2;

    public static void Build(LevelStage stage)
    {
        stage.Room("lounge");

        stage.Furnish(Left, ("window", -2.2, 4.9), ("bookShelf", 3, 5), ("table", -2.4, -0.2), ("vase", -3.6, 2.12),
            ("plant", 6, 0.8));
        stage.Item(Items.PaperBall1, (Left + 1.7, 0.6)).InOrder(Orders.Scenery - 1);
        stage.Scenery("wasteBasket", (Left + 1.7, -0.6));

        stage.Furnish(Middle, ("bunting", 0, 7.7), ("circusPoster", -0.4, 4.5), ("piano", 3.8, 0.6), ("catBasket", 0, -0.95));
        stage.Spot("props/circusCarpet", (-5.4, -4.55));
        var cat = stage.Cat((3.5, 3.7), GameActorsState.ActorsStayOnGuizi, "shiver");
        cat.Node.OutOfReach().Cue("01", 0, () => cat.Node.Collider.Enabled = true);
        var lion = stage.Lion((2.5, -3.6));
        lion.Node.SoundingOn("shiziWalkhit", "whoosh", 0.15);

        // The third ball leaves him under the arrow, so his parent carries him on in a pounce, to the three stars.
        var pounce = stage.Group("Pounce", Vec.Zero);
        lion.Node.Under(pounce).Cue("shiziWalkhit", 0.25, () =>
        {
            if (!lion.Node.Collider.Enabled)
                pounce.JumpTo((-3.5, 0), height: 0.7, jumps: 1, 0.45);
        });

        var girl = stage.Girl((-3.6, 0.8));
        var marks = stage.Group("Marks", lion.Node.Position + FromTheLion);
        girl.Node.Mirrored().Under(marks);
        lion.Node.Cue("shiziWalkhit", 0, () =>
            MoveMarks(marks, girl, to: lion.Node.Collider.Enabled ? lion.Node.Position + FromTheLion : ByTheBasket));
        lion.Node.Cue("shiziAngry01", 0.4, () =>
        {
            girl.Node.Mirrored(false).Play("shock");
            cat.Node.Play("shock");
        });
        girl.Node.Cue("girlDun", 0.2, cat.catsitdown).Cue("girlDouMaoBang", 0, () => girl.Node.InOrder(Orders.Cat + 1));

        stage.Furnish(Right, ("bunting", 0, 7.7), ("circusWagon", -2.2, 1.4), ("portraitUncle", 3.3, 5.2),
            ("rug", 0.6, -4.6), ("circusDrum", 0.6, -4.2));
        stage.Item(Items.TeaserWand, (Right - 1.3, 1.05));
        stage.Item(Items.PaperBall3, (Right + 0.6, -2.9));
        stage.Cupboard("OBJguizi", "props/cupboard", (Right + 3.3, 0.8), inside: stage.Item(Items.PaperBall2, (Right + 3.3, 0.8)));

        stage.Direct(new Day14Controller { m_OActorGirl = girl, m_OCat = cat, m_shizi = lion });
    }

    /// <summary>The girl stays where she is, and turns to where her next walk would take her.</summary>
    static void MoveMarks(Node marks, OBJGirlController girl, Vec to)
    {
        var place = girl.Node.Position;
        marks.Position = to;
        girl.Node.Position = place;
        girl.Node.Mirrored(to.X >= LionHasPassed);
    }
}
