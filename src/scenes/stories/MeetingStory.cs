/*
 * Scripts the opening film: five shots that go from a box on the doorstep to a cat out of reach.
 * Build takes the shots from the Film in the order they are seen, and releases it when they have
 * all been added, so that the controller gets the full length. In a method, the actors are placed
 * first and then given actions by the second of that shot. The first two shots share the set from
 * Doorstep.
 */
namespace Quillmoor.Scenes;

/// <summary>The first story: how the girl met the cat.</summary>
static class MeetingStory
{
    public static void Build(World world)
    {
        var film = new Film(world);
        ABoxInTheRain(film.Shot(4.2, "meetingBox"));
        WhatIsInIt(film.Shot(5, "meetingWet"));
        DriedByTheFire(film.Shot(4.2, "meetingDry"));
        TheFirstHug(film.Shot(5.8, "meetingHug"));
        OutOfReach(film.Shot(4.2, "meetingDays"));
        film.Release(1, new StorySceneController { waittime = film.Length });
    }

    /// <summary>
    /// Sets the same wet night for two shots, with the rain's order above the box's. The rain sound
    /// is started here at 0 in either shot, so the callers do not ask for it.
    /// </summary>
    static (Node House, Node Box) Doorstep(Shot shot)
    {
        shot.Moor(Weather.Night);
        var house = shot.Cottage();
        var box = shot.Put("stories/soggyBox", (1.7, -2.5), "tremble").InOrder(1);
        shot.Put("stories/rain", Vec.Zero).InOrder(2);
        shot.At(0).Sound("rain");
        return (house, box);
    }

    static void ABoxInTheRain(Shot shot)
    {
        var (_, box) = Doorstep(shot);
        shot.At(0.6).Pan((0.6, -1), 1.45, 3.4);
        // The box hops to its own place, which makes it jump on the spot with the mew.
        shot.At(1.3).Sound("mew").Hop(box, box.Position, 0.4, 0.3);
        shot.At(3).Sound("mew").Hop(box, box.Position, 0.5, 0.6, hops: 2);
    }

    static void WhatIsInIt(Shot shot)
    {
        var (house, box) = Doorstep(shot);
        var girl = shot.Girl((-2, Locations.Doorway), "01");
        var cat = shot.Cat((1.7, -2.3), "catwater");
        shot.At(0).Frame((0, -0.7), 1.45).Play(house, "open").Sound("door");
        // The girl is popped into the doorway 0.3 seconds after the door begins to open, and then
        // walks out from there.
        shot.At(0.3).Pop(girl);
        shot.At(0.7).Walk(girl, "walk", (-1.4, -0.8), 0.7, then: "01");
        // The cat is placed at the box's x and lifted by 1.05 as the box opens, so it seems to
        // come up out of it.
        shot.At(1.6).Play(box, "open").Sound("plop").Pop(cat).Move(cat, (1.7, -1.25), 0.35, Ease.OutBack);
        shot.At(1.7).Play(girl, "shock");
        shot.At(2.5).Sound("mew").Pan((0.1, -1), 1.55, 2);
        shot.At(3.2).Play(girl, "cheer").Sound("sparkle").Pop(shot.Put("props/heart", (0.7, 1.1)));
    }

    static void DriedByTheFire(Shot shot)
    {
        shot.Fireside("windowRain");
        var girl = shot.Girl((-2.2, -1.4), "point");
        var cat = shot.Cat((2.4, -2.5), "catwater");
        var dryer = shot.Put($"items/{Items.HairDryer}", (-0.3, -1.2)).Mirrored().Turned(-20).Scaled(0.8);
        // The stream of air is a child of the dryer, so it takes on the dryer's mirroring, turn
        // and scale.
        var air = dryer.AddPicture("props/dryerAir", (-1.8, 0.4));
        shot.At(0).Frame((0, -1), 1.3).Sound("dryer").Pan((0.1, -1.4), 1.4, 4);
        // The puff begins a quarter of a second before the dryer goes and the wet cat's clip is
        // changed, and so hides the change.
        shot.At(1.9).Puff(cat.Position, 0.9);
        shot.At(2.15).Hide(air).Hide(dryer).Play(cat, "catSmoke36").Play(girl, "giggle");
        shot.At(3.1).Play(cat, "catsitdown").Sound("purr");
    }

    static void TheFirstHug(Shot shot)
    {
        shot.Fireside("windowRain");
        // This furniture stands far to the right because the view follows the chase there, to x =
        // 8.
        shot.Dress(("plant", 6.3, 0.8), ("couch", 10.6, 0), ("portraitUncle", 10.6, 4.4));
        var girl = shot.Girl((-3.4, -1.4), "01");
        var cat = shot.Cat((2, -2.7), "lick");
        var wool = shot.Put($"items/{Items.Wool}", (7.6, -3.3));
        shot.At(0).Frame((0, -1), 1.2);
        shot.At(0.3).Walk(girl, "walk", (-1.2, -1.4), 1.1, then: "cheer");
        shot.At(1.5).Play(cat, "shock").Sound("boing");
        shot.At(2).Walk(cat, "catRun", (16, -2.7), 1.5).Sound("whoosh");
        shot.At(2.2).Play(girl, "shock");
        // The girl reaches x = 7.2 at 3.9, beside the wool at 7.6, and slips in that same moment.
        // Her slide ends at 4.4 and the thud follows at 4.45, so these times have to be moved
        // together.
        shot.At(2.6).Walk(girl, "walk", (7.2, -1.4), 1.3).Sound("steps").Pan((8, -1), 1.2, 1.5);
        shot.At(3.9).TurnRound(girl).Play(girl, "girlHuadao").Sound("slip").Move(girl, (8.4, -1.4), 0.5)
            .Hop(wool, (11, -4.4), 2.5, 0.8);
        shot.At(4.45).Sound("thud").Shake();
    }

    static void OutOfReach(Shot shot)
    {
        shot.Interior("lounge", ("windowRain", -3, 4.7), ("sideTable", -4.6, -0.5), ("vase", -4.6, 1.5), ("plant", 5.6, 0.8),
            ("rugStriped", 0, -4));
        shot.Put("props/cupboard", (2, 0.7));
        var cat = shot.Cat((2, 4.06), "smug");
        var girl = shot.Girl((-1.3, -0.4), "girlJump");
        // The shot opens close on the cat, high on the cupboard. The pan at 0.9 draws back and
        // down, and so brings in the girl jumping below.
        shot.At(0).Frame((2.2, 4.6), 2.4).Sound("purr");
        shot.At(0.9).Pan((0.3, 0.6), 1.15, 1.2);
        shot.At(1.6).Sound("boing");
        shot.At(2.5).Play(girl, "cross").Play(cat, "02").Sound("mew");
    }
}
