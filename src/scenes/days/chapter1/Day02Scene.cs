/*
 * Furnishes a bedroom of two views and hands its three actors to the day's controller. The cues
 * tie an animation of one actor to a reaction of another after a delay, so the girl answers the
 * cat and the uncle without the controller's help.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 2, the bedroom: the cat turns up on the dresser, and a box with eyes stands on the carpet.</summary>
static class Day02Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("bedroom");

        stage.Furnish(Middle, ("window", -2.6, 5), ("pictureHeart", 1.6, 6.4), ("childDrawing", 3.7, 6),
            ("rugStriped", 0.6, -3.9), ("teddy", 6, -0.6));
        stage.Scenery("dresser", (2.8, 0.4)).Scaled(1.2);
        var cat = stage.Cat((2.7, 3.22), GameActorsState.ActorsZhayanjing, "zhayanjing");
        // Tied to Shown, so the climb runs whenever the cat comes into view.
        cat.Node.Shown += () => ClimbUpFromBehind(cat);
        var uncle = stage.Uncle((-3.6, -4.6));
        var girl = stage.Girl((-1.3, 0.7));
        girl.Node.Mirrored();
        cat.Node.Cue("catJump", 0.3, () => girl.Node.Play("giggle"));
        uncle.Node.Cue("showdashu", 0.9, () => girl.Node.Play("shock"));

        stage.Furnish(Right, ("bunting", 0, 6.8), ("wallShelf", -2.4, 3), ("roundWindow", 2.6, 4.2), ("bed", 2.4, 0.1),
            ("rugRound", 0.6, -4.2), ("toyBlocks", 3.6, -4));
        stage.Item(Items.Scissors, (Right - 2.4, 4.1));
        stage.ToyChest((Right - 1.4, -3.3), inside: stage.Item(Items.TeaserWand, (Right - 1.4, -2.1)));

        stage.Direct(new Day02Controller { m_OActorGirl = girl, m_ODashu = uncle, m_OCat = cat });
    }

    static void ClimbUpFromBehind(OBJCatController cat)
    {
        // The goal must be read before the cat is lowered. From (2.7, 3.22) it drops to (2.7,
        // 0.82), one order behind the scenery, and rises back to where it was.
        var top = cat.Node.Position;
        cat.Node.InOrder(Orders.Scenery - 1).Position -= (0, 2.4);
        // The cat's usual order returns only when the climb is over; any sooner, it would be drawn
        // in front of the dresser on its way up.
        cat.Node.MoveTo(top, 0.4).Eased(Ease.OutBack).Then(() => cat.Node.InOrder(Orders.Cat));
        cat.OBJEffectSourcePlay();
    }
}
