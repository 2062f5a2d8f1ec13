using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 5, the lounge's reading corner: the cat on a tower of books, and a fridge that has no business in here.</summary>
static class Day05Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("lounge");

        stage.Furnish(Middle, ("libraryShelves", -2.7, 4.9), ("windowRain", 4.9, 4.9), ("floorLamp", -6.3, 1.4), ("rug", -0.9, -2.7),
            ("readingChair", -2.65, -0.3), ("bookTower", 1.75, 1.5));
        stage.Spot("props/mat", (-0.1, -2.4)).Scaled(0.9);
        stage.Item(Items.PaperBall1, (2.9, -3.55));
        stage.Scenery("wasteBasket", (2.9, -4.6)).InOrder(Orders.Item + 1);

        // Behind the items, so that the ball lies in front of its paws.
        var cat = stage.Cat((1.7, 5.55), GameActorsState.ActorsStayOnGuizi, "smug");
        cat.Node.InOrder(Orders.Item - 1).SoundingOn("cathand", "rustle", 0.3).SoundingOn("catsitdown", "purr", 0.6)
            .AnsweringTaps("snub", "whoosh");
        var swoop = stage.Scenery("swoop", (0.6, 2.9));
        cat.Node.Cue("cathand", 0, () => swoop.Play("swoop"));

        // Where the rules have her crouch by the cat, she sits down with her back to it: the day wants her not to care.
        var girl = stage.Girl((-2.15, -1.6));
        girl.Node.Mirrored()
            .Cue("girlDun", 0, () => girl.Node.Play("aloof"))
            .Cue("girlDun", 0, () => girl.Node.Touchable(new Box(-0.6, -1.6, 2.7, 2.6)))
            .Cue("girlReadBook", 0, () => girl.Node.Mirrored(false));
        cat.Node.Cue("catsitdown", 0.2, () => girl.Node.Play("readToCat"));

        stage.Furnish(Right, ("portraitUncle", -3.3, 4.6), ("bookShelf", -0.2, 5.6), ("pictureFish", 3.2, 6), ("plant", 6, 0.8),
            ("rugStriped", -0.6, -4.2), ("bookPile", 1.6, -4));
        var sofa = stage.Prop("OBJSofa", "props/sofa", (Right - 2.3, 0.1));
        var book = stage.Item(Items.Book, (Right - 1.6, 0.35)).Turned(-10).Hidden();
        sofa.Add(new OBJSofaController { itemsContained = book, effect_opengate = sofa.AddSound("sofa") });
        stage.Uncle((Right + 2.6, 0.9), "cast/uncleFridge").Node.Sounding("coldLaugh").SoundingOn("icedashu", "fridge", 0.3);

        stage.Direct(new Day05Controller { m_OActorGirl = girl, m_OCat = cat });
    }
}
