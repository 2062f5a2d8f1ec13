/*
 * Furnishes a kitchen of three views from left to right and hands the girl to the day's
 * controller. Furnish counts positions from the view it is given, while items, cupboards and
 * actors use the room's own coordinates and so add Left or Right themselves.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 1, the kitchen: the cat on the rug, and plenty to open and pick up for practice.</summary>
static class Day01Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("kitchen");

        stage.Furnish(Left, ("panRail", -2.4, 5), ("jarShelf", 2.8, 5.2), ("stove", -3.4, 0.6), ("counter", 0.4, 0),
            ("rugStriped", 0, -4), ("fruitBowl", -0.6, 2.08), ("stool", 4.1, -0.9));
        stage.Item(Items.Glove, (Left + 1.6, 2.15));

        stage.Furnish(Middle, ("window", -2.3, 5.3), ("sink", -5.3, 0.6), ("counter", -1.45, 0), ("childDrawing", 3.3, 5.9),
            ("rugRound", 1, -3.5));
        // The food is made first, as an argument, and shares the fridge's x; move one and the
        // other must follow.
        stage.Fridge((3.3, 1.4), inside: stage.Item(Items.CatFood, (3.3, 2.6)));
        stage.Item(Items.Wool, (-2.8, -4.9));
        stage.Cat((1.5, -2.35));

        stage.Furnish(Right, ("pendantLamp", -2, 7.6), ("pictureFish", 2.9, 6), ("chair", -4.9, -0.3), ("table", -2, -0.8),
            ("vase", -3.1, 1.52), ("catBasket", -1.4, -4.6));
        stage.Item(Items.Book, (Right - 1, 1.25));
        stage.Cupboard("OBJguizi", "props/cupboard", (Right + 2.9, 0.7), inside: stage.Item(Items.ToyMouse, (Right + 2.9, 0.6)));

        var girl = stage.Girl((-2.9, 0.2));
        // The group shifts her by Left, so she stands at Left - 2.9.
        girl.Node.Mirrored().Under(stage.Group("LeftView", (Left, 0)));

        stage.Direct(new Day01Controller { m_OActorGirl = girl });
    }
}
