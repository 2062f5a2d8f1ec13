/*
 * Builds a conservatory where mushrooms can be dropped on a lion or into a pot, and where a hidden
 * cat lies close to the lion. Build places four mushrooms in the left and middle views and the
 * actors in the right one, then wires the lion's clips to the girl and to a smoke picture. Drops
 * are answered in two layers: a sound for any item, and a hiccup for one mushroom. The
 * Day18Controller is given the girl, cat and pot.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 18, the conservatory: a mushroom chart, a wide flower pot, and a lion among the palms.</summary>
static class Day18Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("conservatory");

        stage.Furnish(Left, ("mushroomChart", -0.4, 4.9), ("barrel", -3.8, -0.1), ("crate", 1.9, -0.4), ("plant", -1, 0.5),
            ("mossyLog", -0.8, -4.8), ("wateringCan", -4.6, -4.8));
        stage.Item(Items.Mushroom1, (Left + 1.9, 1.35));
        stage.Item(Items.Mushroom4, (Left - 1.2, -3.5));

        stage.Furnish(Middle, ("hangingBasket", -2.4, 7), ("hangingBasket", 2.4, 7.6), ("workbench", -1.9, -0.1),
            ("cactus", -3.4, 2.17), ("stool", 2.2, -0.7), ("plant", 4.6, 0.8),
            ("clinic/fern", -5.8, 0.1));
        stage.Item(Items.Mushroom2, (-1.2, 1.72));
        stage.Item(Items.Mushroom3, (2.2, 1));
        var pot = stage.Prop("OBJHuapeng", "props/mushroomPot", (-0.14, -4.3));

        stage.Furnish(Right, ("hangingBasket", 0, 7.2), ("clinic/palm", 4.4, 1.5), ("clinic/fern", 1.2, 0.1), ("rugRound", 1, -4));
        var cat = stage.Cat((Right + 0.8, -3.25));
        cat.Node.Hide();
        var lion = stage.Lion((Right + 1.1, -2.7));

        // Shifted, so that the cub is still in the view when his run ends the day.
        lion.Node.Under(stage.Group("Run", (Right - 9.3, -1.3)));
        var girl = stage.Girl((Right - 3.2, 0.7), "01");
        // Turns her as the clip begins, whichever way she faced before.
        girl.Node.Under(stage.Group("Actors", (0, 0.5))).Cue("girlDuanZheMaoLiang", 0, girl.FaceRight);

        // The lion's own puff goes when he does, which is before it has cleared.
        var smoke = stage.Root.AddPicture("props/smoke", cat.Node.Position + (0.2, 0.3)).Scaled(0.8).InOrder(Orders.Cat + 1);
        lion.Node.Cue("shiziSmoke", 0, () => smoke.Play("shiziSmoke")).Cue("shiziSmoke", 0, () => girl.Node.Play("shock"))
            .Cue("shiziAngry01", 0.4, () => girl.Node.Play("shock")).SoundingOn("smallRun", "mew");
        // She cheers only out of her shock; if another clip has taken over by the time the cat
        // sits down, it is left to run.
        cat.Node.Cue("catsitdown", 0, () =>
        {
            if (girl.Node.IsPlaying("shock"))
                girl.Node.Play("cheer");
        });
        lion.Node.CueOnDrop(Items.Mushroom2, _ => lion.Node.Play("hiccup"))
            .SoundingOn("hiccup", "pop", 0.1).SoundingOn("hiccup", "mew", 0.45)
            .Cue("hiccup", 0.2, () => girl.Node.Play("giggle"))
            .Cue("hiccup", 1.5, () =>
            {
                // The lion may have moved on within the 1.5. If he started shiziSmoke at 0.9, say,
                // going back to idle here would cut that clip short, so both he and the girl are
                // left as they are.
                if (!lion.Node.IsPlaying("hiccup"))
                    return;
                lion.Node.Play("shiziidle");
                girl.Node.Play("01");
            });
        // No item key is given, so Mushroom2 sets off the munch as well as the hiccup with its pop
        // at 0.1.
        SoundDropsOn(lion.Node, "munch");
        SoundDropsOn(pot, "plop");

        stage.Direct(new Day18Controller { m_OActorGirl = girl, m_OCat = cat, m_huapeng = pot });
    }

    static void SoundDropsOn(Node target, string sound)
    {
        // One source is made per target and reused for every drop on it.
        var source = target.AddSound(sound);
        target.CueOnDrop(_ => source.Play());
    }
}
