/*
 * Builds the roof and sets up a flying saucer with the cat aboard. FlyingSaucer is given the cat,
 * the girl and the parcel wish, and supplies the hull, beam, cargo and bomb that Day39Controller
 * works with. The uncle and his box belong to the same chain: his clip startles the saucer, and
 * the box plays its own clip as soon as it is shown.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 39, the roof at dusk: the cat sits in a flying saucer, whose pilot would rather have a parcel.</summary>
static class Day39Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("roof");

        stage.Furnish(Left, ("clinic/stairHut", -1.9, 1.9), ("clinic/pigeon", -2.4, 5.85),
            ("clinic/chimney", 3.6, 0.8), ("wasteBasket", 2, -4.3));
        stage.Door((Left - 1.9, 1.6), inside: stage.Item(Items.Tape, (Left - 1.9, 3)).Scaled(1.15));
        stage.Item(Items.PaperBall1, (Left + 2, -3.1));
        stage.Item(Items.PaperBall2, (Left - 0.3, -4.8));

        stage.Furnish(Middle, ("clinic/aerial", 4.8, 1.1), ("clinic/skylight", -3.9, -5));
        var wish = stage.Scenery("clinic/parcelWish", (-3.8, 3.3));
        var spot = stage.Spot("props/lightPool", (-0.2, -3.5));
        var uncle = stage.Uncle((-3.2, -0.4)).Node;
        // The box copies the uncle's position once, so he must be placed first; moving him later
        // does not move it.
        var box = stage.Item(Items.Box1, uncle.Position).Hidden();
        box.Shown += () => box.Play("dashujiaodai");
        var girl = stage.Girl((2.25, -3.9), "girlzzidle").Node.Scaled(0.9).Mirrored().InOrder(FlyingSaucer.InFront);

        // Its tail is towards the middle, where the dome and the hatch have room for it.
        var cat = stage.Cat((0.5, 7.25), GameActorsState.ActorsStayOnGuizi, "02");
        cat.Node.Scaled(0.85).Mirrored();
        // Cat, girl and wish must be made before the saucer, which takes them as arguments. The
        // cat already has its scale and mirroring by then.
        var saucer = new FlyingSaucer(stage, cat.Node, girl, wish);
        saucer.ShinesOn(spot);
        // The saucer reacts 0.8 s into the uncle's clip, not at its start.
        uncle.Cue("showdashu", 0.8, saucer.Startle);

        stage.Furnish(Right, ("clinic/moon", -2.4, 6), ("clinic/stringLights", -3.6, 2.9), ("clinic/stringLights", 3.6, 2.9),
            ("clinic/telescope", -2.2, 0.6), ("clinic/waterTank", 4.6, 1.2), ("clinic/stool", 1.1, -0.7),
            ("clinic/planter", 1.4, -4.9));
        stage.Item(Items.Book, (Right + 1.1, 0.92));
        stage.Item(Items.PaperBall3, (Right - 3, -4.6));
        stage.Item(Items.Mushroom1, (Right + 0.4, -3.7));
        stage.Item(Items.Mushroom2, (Right + 2.5, -3.85)).Scaled(1.15);

        // Each cargo is given a picture and the name of a clip. The book has a second stage as
        // well: half a second into openmasaike the girl turns dizzy.
        stage.Direct(new Day39Controller
        {
            m_OCat = cat,
            m_OBJUFO = saucer.Hull,
            m_guangshu = saucer.Beam,
            m_box = box,
            m_Imageitem12book02 = saucer.Cargo($"items/{Items.Book}", "coatCheer").Scaled(1.15)
                .SoundingOn("openmasaike", "sparkle").Cue("openmasaike", 0.5, () => girl.Play("coatDizzy")),
            m_mogu01 = saucer.Cargo("props/bittenMushroom", "coatCross").Mirrored(),
            m_BigZhiTuan = saucer.Cargo("props/paperBoulder", "coatShock"),
            m_bomb = saucer.Bomb,
        });
    }
}
