/*
 * Sets the attic stage around two hats: the top hat, which holds the arrow and hides the cat, and
 * the magic hat, above which the dog and the lion appear. Transformations returns the controller
 * whose smoke Build then cues, and HangCupboard returns the one for the wall cupboard; both go to
 * Day20Controller through stage.Direct. Reactions hang on clips and Shown events, so whatever
 * plays a clip or shows a node also sets off the sounds and the other figures' poses.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 20, a theatre in the attic: the uncle in cape and top hat, his magic hat on its stand, and backstage to the left.
/// </summary>
static class Day20Scene
{
    /// <summary>
    /// Shared anchors, so that related things move together. With the brim at 0.35 the magic hat
    /// sits at y -0.4, the dog at 1.55, the smoke at 1.75 and the lion at 2.
    /// </summary>
    const double UncleX = -1.9, MagicX = 1.5, MagicBrim = 0.35;

    public static void Build(LevelStage stage)
    {
        stage.Room("attic");

        stage.Furnish(Left, ("roundWindow", 3.4, 4.4), ("bulb", 0.9, 7.6), ("standingMirror", -5.3, 0.5), ("costumeRail", 0, -0.9),
            ("wallPeg", -0.3, 5), ("trunk", -3.4, -4.2), ("teddy", -0.4, -4.6), ("rockingHorse", 2.9, -4.4));
        stage.Item(Items.Costume2, (Left - 1.4, 0.15)).Scaled(1.15);
        stage.Item(Items.Costume3, (Left + 1.4, 0.15)).Scaled(1.15);
        var wand = stage.Item(Items.FairyWand, (Left - 0.55, 4.05)).Scaled(0.9).InOrder(Orders.Furniture - 1);
        // The necklace is staged before the cupboard, since arguments are evaluated first and
        // HangCupboard needs the finished node to put inside.
        var cupboard = HangCupboard(stage, (Left - 2.8, 4), stage.Item(Items.Necklace, (Left - 2.8, 3.95)).Scaled(0.85));

        stage.Furnish(Middle, ("theatre", 0, 1.5), ("magicStand", MagicX, -2.75), ("catBasket", 0.9, -5.3));
        stage.ArrowSocket();
        stage.Item(Items.CatHair, (0.9, -4.95));
        stage.Item(Items.Bone, (-4.3, -5.1));
        var girl = stage.Girl((4.2, -3.3), "01").Node.Mirrored();
        var uncle = stage.Uncle((UncleX, -1.3), "cast/uncle").Node.Playing("magician")
            .SoundingOn("newcloth02", "computer").SoundingOn("newcloth03", "honk").SoundingOn("newcloth03", "plop", 0.8)
            .Cue("smoke", 0, () => girl.Play("shock"))
            .Cue("newcloth02", 0.4, () => girl.Play("cross"))
            .Cue("newcloth03", 0.8, () => girl.Play("giggle"));

        // The arrow starts as the hat's content and is out of reach while it lies there.
        var arrow = stage.Item(Items.Arrow, (UncleX, 1.7)).OutOfReach();
        var hat = stage.Hat("OBJmaozi00", "props/topHat", (UncleX, 1.75), arrow);
        var cat = stage.Cat((UncleX, 1.75), GameActorsState.ActorReadyToWin, "02");
        // The cat shares the hat's position and is hidden under it; the cheer on the next line
        // waits for its Shown event.
        cat.Node.Scaled(0.9).HiddenUnder(hat.Node).SoundingOn("catsitdown", "catHappy").SoundingOn("catsitdown", "cheer");
        cat.Node.Shown += () => girl.Play("cheer");

        // Shifted, so that the hat falls straight down to where he stood.
        hat.Node.Under(stage.Group("Hats", (UncleX + 2.719654, 0.2)));

        var magicHat = stage.Prop("OBJmaozi01", "props/magicHat", (MagicX, MagicBrim - 0.75));
        // This puff belongs to the uncle's smoke clip and is silent. The smoke made in
        // Transformations is a separate picture with its own sound, though both play shiziSmoke.
        var puff = stage.Root.AddPicture("props/smoke", magicHat.Position).Scaled(0.75);
        uncle.Cue("smoke", 0, () => puff.Play("shiziSmoke"));
        var tricks = Transformations(stage, cat, uncle, girl);
        // The cat hair leaves the arrow under the hat, so the hat stirs with sparkles; only the cat in it shows its tail.
        tricks.m_smoke.Cue("shiziSmoke", 0.3, () =>
        {
            // The check runs when the cue fires, 0.3 s into the smoke, so the hat stirs only if it
            // can be touched at that moment.
            if (hat.Node.Collider.Enabled)
                hat.Node.Play("stir");
        });
        // The hat is built holding the arrow, so the condition is false at first. It turns true
        // when the cat becomes the content, and the twitch then plays a single time.
        hat.Node.SoundingOn("stir", "sparkle").SoundingOn("twitch", "mew")
            .CueOnce(() => hat.itemContained == cat.Node, () => hat.Node.Play("twitch"));

        stage.Direct(new Day20Controller
        {
            m_OCat = cat,
            m_maozi00 = hat,
            m_maozi01 = magicHat,
            m_ChangeAnima = tricks,
            m_arrow = arrow,
            m_xiannvbang = wand,
            m_guizi03 = cupboard,
        });
    }

    static OBJguizi02Controller HangCupboard(LevelStage stage, Vec at, Node inside)
    {
        var cupboard = stage.OpenWallCupboard("OBJguizi03", at);
        // The state must agree with the picture, which OpenWallCupboard hangs with its door open.
        return cupboard.Add(new OBJguizi02Controller(GuiziState.guizi_Opend)
        {
            itemsContained = inside,
            effect_opengate = cupboard.AddSound("cupboard"),
        });
    }

    /// <summary>The dog and the lion wait unseen, to spring up and balance on the magic hat's brim.</summary>
    static ChangeAnimaController Transformations(LevelStage stage, OBJCatController cat, Node uncle, Node girl)
    {
        // Calling this hides the animal at once; the rest runs when something shows it. The
        // handler must therefore be in place before the controller gets the animal.
        void SpringsUp(Node animal, Action act) => animal.Hidden().Shown += () =>
        {
            // The target is the animal's own position, so it hops 0.8 up and comes down where it
            // stood.
            animal.JumpTo(animal.Position, height: 0.8, jumps: 1, 0.35);
            act();
            uncle.Play("magicianShock");
            girl.Play("shock");
        };

        var dog = stage.Dog((MagicX, MagicBrim + 1.2));
        SpringsUp(dog.Node.Mirrored(), () => dog.Node.Play("bark"));
        var lion = stage.Lion((MagicX - 0.1, MagicBrim + 1.65));
        SpringsUp(lion.Node.Scaled(0.95), lion.Play_shizi_idle_angry);
        var smoke = stage.Root.AddPicture("props/smoke", (MagicX, MagicBrim + 1.4)).InOrder(Orders.Cat + 1).Hidden()
            .SoundingOn("shiziSmoke", "smoke");
        // The dog goes in as its controller but the lion as its bare node, because the fields
        // differ in type.
        return stage.Root.AddChild("ChangeAnima")
            .Add(new ChangeAnimaController { m_Ocat = cat, m_Oshizi = lion.Node, m_Odog = dog, m_smoke = smoke });
    }
}
