/*
 * Furnishes a cellar of three views and wires its generator, puddle, cat and girl to the day's
 * controller. Generator returns the switch together with its sparks, and GirlAndCat ties the cat's
 * moves to the girl's animations. A second figure of the girl waits unseen in the right view for
 * the jump at the chalk ring. Its cues ask the controller for the box's state, so the controller
 * is made before they are.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 7, the cellar: a generator without its lever, and its cable spitting sparks in the puddle before the cat.</summary>
static class Day07Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("cellar");

        stage.Furnish(Left, ("toolBoard", 1.6, 4.4), ("workbench", 1.6, -0.1), ("boiler", -3.6, 1.7), ("cobweb", -4.3, 6.5));
        stage.Item(Items.Tape, (Left + 1, 1.84));
        var uncle = stage.Uncle((-15.19134, -3.474293));
        // Shares the uncle's x but lies more than ten units below him, and can't be picked up from
        // there.
        var box = stage.Item(Items.Box1, (-15.19134, -14)).NotToBeTaken();

        stage.Furnish(Middle, ("cellarWindow", -3.6, 6.2), ("voltageSign", -4.2, 3.2), ("jarShelf", 4.7, 5.5), ("barrel", 3.1, 0.1),
            ("leakyPipe", 1.5, 2.2));
        var power = Generator(stage);
        // One animation sounds three strokes of the broom, at 0, 1 and 2.
        stage.Prop("OBJWater", "props/puddle", (1.3, -4)).InOrder(Orders.Spot)
            .SoundingOn("waterXiaoshi", "sweep").SoundingOn("waterXiaoshi", "sweep", 1).SoundingOn("waterXiaoshi", "sweep", 2);

        // Dropped items hang from here, so this lays the broom's stroke across the puddle.
        stage.DroppedItems.Position = (0.9, -3.3);
        var girl = GirlAndCat(stage);

        stage.Furnish(Right, ("bulb", -2.4, 7.6), ("bottleRack", -2.2, 4), ("woodpile", -1.2, 0.1), ("sink", 5.6, 0.6),
            ("hookOnCord", 3.1, 7.6));
        stage.Item(Items.Broom, (Right - 3.1, -0.1)).Scaled(1.2);
        stage.Spot("props/chalkRing", (15.75, -4.7));
        // Add gives back the component, so lever is the controller that Day07Controller needs and
        // not the item's node.
        var lever = stage.Item(Items.GeneratorLever, (Right + 2.9, 4.25)).Add(new OBJImageFadianjiController());
        var climber = stage.Group("OBJActorGirl01", (15.71262, -1.311187));
        // Fully transparent from the start, though its node is there and can play animations.
        var figure = climber.AddPicture("cast/girl", (0, 0.9)).InOrder(Orders.Girl).Tinted(Color.White.WithAlpha(0));

        // The sparks are taken from the switch, so both controllers work on the same node.
        var day = new Day07Controller
        {
            m_OActorGirl = girl,
            m_OActorGirl01 = climber,
            m_ODashu = uncle,
            m_fadianjikaiguan = power,
            m_OBJFlash = power.m_OBJFlash,
            m_Imageitem31Xiangzibox = box,
            m_ImageFadianjikaiguan = lever,
        };
        // The box is checked at the moment of the jump. Playing "jumpHigh" sets off the next cue
        // in turn, which lifts the figure from 0.9 to 2.05 above its group.
        figure.Cue("girlJump", 0, () => figure.Play(day.isXiangziBoxReady ? "jumpOnLid" : "jumpHigh"))
            .Cue("jumpHigh", 0, () => figure.LocalPosition = (0, 2.05))
            .SoundingOn("jumpOnLid", "grumble", 0.6).SoundingOn("jumpHigh", "boing", 0.5).SoundingOn("jumpHigh", "boing", 1.5);
        stage.Direct(day);
    }

    static OBJFadianjiKaiGuanController Generator(LevelStage stage)
    {
        // The orders stack the puddle lowest, the cable one above it and the sparks on top.
        stage.Root.AddPicture("props/bareCable", (0.3, -2.5)).InOrder(Orders.Spot + 1);
        var sparks = stage.Root.AddPicture("props/liveSparks", (1.3, -4), "OBJFlash").InOrder(Orders.Spot + 2);
        var generator = stage.Prop("OBJFadianji", "props/generator", (-0.7, 1.3)).Playing("stateOn");
        return stage.Prop("OBJFadianjiKaiGuan", "props/generatorLever", (-1.4, 1.75)).Hidden()
            .Add(new OBJFadianjiKaiGuanController { m_OBJFadianjiState = generator, m_OBJFlash = sparks });
    }

    static OBJGirlController GirlAndCat(LevelStage stage)
    {
        // The cat stays outside the girl's group, so its positions are the room's, while hers are
        // lowered by 1 to y -3.5.
        var cat = stage.Cat((3.05, 2.5)).Node.InOrder(Orders.Item);
        var girl = stage.Girl((-2.4, -2.5));
        girl.Node.Mirrored().Sounding("zap").Under(stage.Group("Actors", (0, -1)))
            .Cue("girlFlash", 0.1, () => cat.Play("shock"))
            .Cue("girlHuadao", 0.6, () => cat.Play("smug"))
            .Cue("girlDun", 0, () => HopDown(cat));
        return girl;
    }

    static void HopDown(Node cat)
    {
        // The order is raised before the move, so the cat passes in front of the items as it comes
        // down. InQuad gathers speed like a fall, and it sits only on arrival.
        cat.InOrder(Orders.Cat).Play("catJump");
        cat.MoveTo((2.75, -0.7), 0.45).Eased(Ease.InQuad).Then(() => cat.Play("catsitdown"));
    }
}
