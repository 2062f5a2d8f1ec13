using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 6, the cellar: the cat on a ledge under the ceiling, and plumbing that could be a slide.</summary>
static class Day06Scene
{
    /// <summary>Shifts the landing, the pillow and the hug to the floor under the spout.</summary>
    static readonly Vec Landing = (-0.7, -0.9);

    public static void Build(LevelStage stage)
    {
        stage.Room("cellar");

        stage.Furnish(Left, ("cellarWindow", -2.2, 6), ("jarShelf", 2.6, 4.2), ("bulb", 0.6, 7.6), ("ladder", -4.7, 1.6),
            ("barrel", -2.4, 0), ("trunk", 1.9, -0.4), ("crate", -2.2, -4.2), ("clinic/mopBucket", 1.8, -3.6));
        stage.Item(Items.Pillow, (Left + 1.9, 1.2));
        stage.Item(Items.Board, (Left - 2.2, -2.85));

        stage.Furnish(Middle, ("boiler", -5.2, 1.7), ("barrel", 5.9, 0), ("slidePlan", -0.5, 1.9));
        stage.ArrowSocket();
        stage.Spot("props/chalkRing", (2.7, -3.15), "OBJempty02");

        // Dropped items lie lower than the cat, so that it lands on top of the pillow.
        stage.DroppedItems.Position = Landing + (0, -1.1);
        var girl = stage.Girl((-2.1, -1.9));
        girl.Node.Mirrored().Under(stage.Group("Floor", Landing));

        var cat = stage.Cat((2.4, 7.5), GameActorsState.ActorsStayOnGuizi);
        cat.Node.Scaled(0.9).OutOfReach();
        var dust = cat.Node.AddPicture("props/landingDust", (0, -0.7)).Hidden();
        dust.Shown += () => dust.Play("puff");
        cat.Node.Cue("walk", 0, () => girl.Node.Mirrored(false).Play("cheer")).Cue("catFail", 0.1, () => girl.Node.Play("shock"));
        girl.Node.Cue("girlDuanZheMaoLiang", 0, girl.FaceRight);
        var slide = new PipeSlide(stage, cat.Node, Landing);

        stage.Furnish(Right, ("toolBoard", -2.2, 3.9), ("cobweb", -5.2, 6.5), ("bulb", 1, 7.6), ("workbench", -2.2, -0.1),
            ("rugRound", 0, -4.3));
        stage.Item(Items.Arrow, (Right - 2.9, 1.8)).Turned(6);
        var wand = stage.Item(Items.TeaserWand, (Right + 2.9, 2.27)).Turned(-8);
        stage.Cupboard("OBJguizi", "props/tallCupboard", (Right + 2.9, 1.5), inside: wand);
        stage.Uncle((Right - 0.2, -3.7));

        stage.Direct(new Day06Controller
        {
            m_OActorGirl = girl,
            m_OCat = cat,
            m_GuanDao01 = slide.Cross,
            m_GuanDao02 = slide.FirstBend,
            m_GuanDao03 = slide.SecondBend,
            m_GuanDao04 = slide.Straight,
        });
    }
}
