using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 35, a heatwave on the ward: the fan is not enough, and the vet's chart says how long a cat takes to cool.</summary>
static class Day35Scene
{
    static readonly Vec Bed = (1, -4.15);

    // Named once, so that a step that looks at the count makes nothing new.
    static readonly string[] Digits = [.. Enumerable.Range(0, 10).Select(digit => $"digit{digit}")];

    public static void Build(LevelStage stage)
    {
        stage.Room("ward");
        stage.Scenery("clinic/heatHaze", Vec.Zero);

        stage.Furnish(Left, ("clinic/coolingChart", 0.4, 4.7), ("clinic/wiltedPalm", -4.9, 0.9), ("clinic/waterCooler", 5.3, 0.8),
            ("clinic/trolley", 2.4, -0.5), ("clinic/paddlingPool", -1, -4.4));
        stage.Item(Items.FairyWand, (Left + 2.4, 1.05)).Turned(-45);
        stage.Vet((Left - 2.3, -1.9)).OutOfReach();
        stage.Dog((Left + 0.6, -3.4)).Node.Playing("dogsit").Mirrored().OutOfReach();
        stage.Scenery("clinic/paddlingPoolFront", (Left - 1, -4.4)).InOrder(Orders.Cat + 1);

        stage.Furnish(Middle, ("clinic/blazingWindow", -3.1, 4.4), ("clinic/wiltedPalm", -5.2, 0.6), ("clinic/petBed", Bed.X, -5.1),
            ("clinic/fan", 4.4, -3.9));
        var clock = stage.Clock((2.6, 5.9));
        clock.Node.Sprite.Show("props/catClock");
        var hotCat = stage.Item(Items.HotCat, Bed).InOrder(Orders.Cat).SoundingOn("catToLion", "roar", 0.7);
        var girl = stage.Girl((-2.4, -2.8), "girlzzidle").Node;
        hotCat.Cue("catToLion", 0.5, () => girl.Play("coatShock"));

        var fridge = MedicineFridge(stage, (2.6, 1.3), girl);
        ShowTheCount(fridge.Node, clock);

        stage.Direct(new Day35Controller { m_Obingxiang = fridge, m_Oclock = clock });
    }

    /// <summary>The clock's hands stay where they are when the count starts again, so the fridge has a display.</summary>
    static void ShowTheCount(Node fridge, clockController clock)
    {
        var digit = fridge.AddPicture("props/microwaveDisplay", (0, 2.5)).Scaled(1.3).AddPicture("scenery/digit").Scaled(1.1);
        digit.EachStep(() =>
        {
            var count = Digits[Math.Clamp(clock.clickedTimes, 0, 9)];
            if (!digit.IsPlaying(count))
                digit.Play(count);
        });
    }

    static OBJbingxiangController MedicineFridge(LevelStage stage, Vec at, Node girl)
    {
        var fridge = stage.Fridge(at);
        var node = fridge.Node;
        node.Sprite.Show("props/medicineFridge");

        // Wide enough to take a tap on the open door.
        node.Touchable(node.Collider.Area with { MaxX = 2.7 });
        node.CueOnNote(Notes.TimeClicked, () =>
        {
            if (fridge is { IsOpen: false, itemsContained: not null })
                node.Play("hum");
        });

        Node CatInside(string clip) =>
            node.AddPicture("cast/cat", (-0.1, -1), $"{clip}Cat").Scaled(0.95).InOrder(Orders.Cat).Playing(clip).Hidden();
        var (hot, cool, frozen) = (CatInside("hot"), CatInside("smug"), CatInside("frozen"));
        hot.Shown += () => girl.Play("coatThink");
        cool.Shown += () => ComeOut(cool.Cue("catJump02", 0.9, () => cool.Play("cathappymusic")), "catJump02", girl, "coatCheer");
        frozen.Shown += () => ComeOut(frozen.SoundingOn("frozen", "clunk", 0.7), "frozen", girl, "coatShock");
        return fridge;
    }

    /// <summary>After a moment on the shelf the cat lands on its bed, by its own doing or not.</summary>
    static void ComeOut(Node cat, string clip, Node girl, string mood) => cat.After(0.5, () =>
    {
        cat.Mirrored().Play(clip);
        cat.JumpTo(Bed, height: 1.2, jumps: 1, 0.7).Eased(Ease.Linear);
        girl.Play(mood);
    });
}
