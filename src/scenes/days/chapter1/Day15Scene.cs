using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 15, the yard on washing day: no cat in sight, but a dog with a good nose.</summary>
static class Day15Scene
{
    // The dog goes behind the items, so that what it carries can be seen.
    const int OnThePath = Orders.Item - 1;

    public static void Build(LevelStage stage)
    {
        stage.Room("yard");
        stage.Furnish(Middle, ("sun", 1.6, 8.2), ("washingDay", 0, 3), ("kennel", -3.7, 0.5), ("flowers", 4.2, -5.1),
            ("cottonBed", -3.7, -5.2));
        stage.Item(Items.Washing, (0.1, 5));
        // On the kennel's step, behind the path, so that nobody who comes along it seems to carry it.
        stage.Item(Items.Bone, (-3.7, -0.65)).InOrder(OnThePath - 1);
        stage.Item(Items.Cotton, (-3.7, -4.6));
        stage.Scenery("laundryBasket", (0.3, -0.2));
        stage.Item(Items.Necklace, (0.5, 0.1)).Turned(-8);

        var girl = stage.Girl((4.3, 1.1), "01").Node.Mirrored().InOrder(Orders.Furniture);

        // Shifted, so that the dog sits down just where its runs end.
        var dog = stage.Dog((1.73, -2.445363));
        dog.Node.InOrder(OnThePath).Under(stage.Group("Path", (-0.5, 0))).Playing("dogsit")
            .Cue("dogwalk", 0.5, () => girl.Play(Carries(dog, Items.Bone) ? "sad" : "wave"))
            .Cue("dogsit", 0, () => girl.Play("01"));
        dog.Node.CueOnNote(Notes.DogClicked, () => dog.Node.PlayFor(0.7, "bark", then: "dogsit"));

        var bindle = dog.Node.AddPicture("props/bindle", (-0.2, 0.4)).InOrder(OnThePath - 1).Hidden().SoundingOn("packed", "pop");
        dog.Node.Cue("dogeat", 0.1, () =>
        {
            if (!Carries(dog, Items.Bone))
                return;
            bindle.Playing("packed").Show();
            girl.Play("shock");
        });

        var pillow = dog.Node.AddPicture($"items/{Items.Pillow}", (-0.8, 0.85, -0.1)).Turned(6).Hidden();
        var hair = stage.Item(Items.CatHair, (-0.8, -2.75)).Hidden();
        hair.Shown += stage.Root.AddSound("plop").Play;
        hair.Shown += () => pillow.InOrder(OnThePath - 1);

        // The cat's own parent is raised, so that it sits on the pillow and not in it.
        var cat = stage.Cat((-1.7, -2.6), clip: "walk");
        cat.Node.InOrder(OnThePath).Under(stage.Group("OBJCat", dog.Node.Position + (0, 1.4)).Under(dog.Node).Hidden())
            .Cue("catsitdown", 0, () => cat.Node.InOrder(Orders.Cat))
            .Cue("catsitdown", 0.1, () => girl.Play("cheer")).SoundingOn("catsitdown", "purr");

        var uncle = stage.Uncle((-1.7, -1), "cast/uncle").Node.InOrder(OnThePath).Under(dog.Node).Hidden();
        ChaseTheWashing(uncle);
        uncle.SoundingOn("dashuRun", "whoosh").Cue("dashuRun", 0.3, () => girl.Play("giggle"));

        var lion = stage.Lion((Left + 2, -0.6));
        lion.Node.Mirrored().OutOfReach().Playing("shiziWalk").Cue("shiziAngry02", 0.3, () => girl.Play("shock"));

        stage.Direct(new Day15Controller { m_Odog = dog, m_OCat = cat, m_shizi = lion, m_maomao = hair });
    }

    static bool Carries(OBJDogController dog, string key) => dog.Node.Children.Any(child => Items.KeyOf(child.Name) == key);

    /// <summary>The script runs him out of the view before the ending, so what is seen is a figure that lags behind.</summary>
    static void ChaseTheWashing(Node uncle)
    {
        uncle.Sprite.Enabled = false;
        var figure = uncle.AddPicture("cast/uncle").Playing("walk");
        var washing = figure.AddPicture($"items/{Items.Washing}", (-1.3, -1.4));
        uncle.Cue("dashuRun", 0, () =>
        {
            figure.Playing("dashuRun").LocalMoveTo((8.4, 0.6), 3);
            washing.LocalMoveTo((-2.4, 1.9), 0.25);
            washing.RotateTo(-70, 0.25).Then(() => washing.RotateTo(-40, 0.15).Yoyo());
        });
    }
}
