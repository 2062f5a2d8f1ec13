/*
 * Lays out the yard view by view and links the figures through clip cues, then passes the girl,
 * uncle, cat, glow and beam to Day19Controller through stage.Direct. Build makes the nodes first
 * because the cues capture them. The flight hangs on one chain: showing the glow plays cloth02Fly
 * on the uncle, and the cues that StageTheFlight has put on that clip move the cat, girl, beam and
 * parachute.
 */
using static Quillmoor.Game.Day19Controller;
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 19, dressing-up in the yard: the cat is up the tall tree, and the uncle stands right beneath it.</summary>
static class Day19Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("yard");

        stage.Furnish(Left, ("cloud", 2.6, 6.2), ("bush", 5.4, -0.4),
            ("costumeRail", 0, -0.5), ("rugStriped", 0, -4.6), ("trunk", -2, -4.1), ("teddy", 2.4, -4.1));
        // Item positions include the view's own Left, unlike the offsets given to Furnish, so the
        // three costumes, 2.2 apart, centre on the costumeRail at 0.
        stage.Item(Items.Costume1, (Left - 2.2, 0.55)).Scaled(1.15);
        stage.Item(Items.Costume3, (Left, 0.55)).Scaled(1.15);
        stage.Item(Items.Costume2, (Left + 2.2, 0.55)).Scaled(1.15);

        stage.Furnish(Middle, ("sun", 3.4, 6), ("tallTree", -3.6, 3.6), ("flowers", 5.6, -0.6), ("standingMirror", 1.1, 0.7),
            ("launchPad", FlightLine, -3.7));
        var cat = stage.Cat((FlightLine, 4.75), GameActorsState.ActorsStayOnGuizi, "catShangmian");
        // The cat stays untouchable until the last flight cue, 5.4 s into cloth02Fly, enables its
        // collider.
        cat.Node.OutOfReach();

        // Shifted, so that her hug closes round the cat.
        var girl = stage.Girl((1.8, -2.9));
        girl.Node.Under(stage.Group("Actors", (1.1, -0.2)));

        // The beam hangs from the uncle, and is cut off where it meets the ground.
        var aboveGround = stage.Group("AboveGround", Vec.Zero);
        // The group stands at zero, so the box reads in stage coordinates: whatever hangs below
        // the group shows only above y = -4.4. That includes the cat once the flight puts it under
        // the uncle.
        aboveGround.Add(new Mask(new Box(-20, -4.4, 20, 40)));
        var uncle = stage.Uncle((FlightLine, -0.7), "cast/uncle").Node.Playing("idle").Under(aboveGround)
            .SoundingOn("cloth01", "sparkle").SoundingOn("cloth02", "beep").SoundingOn("cloth03", "honk");
        var glow = uncle.AddPicture("props/glow").InOrder(Orders.Furniture).Hidden();
        var beam = uncle.AddPicture("props/rocketBeam", (0, -10.4)).InOrder(Orders.Spot);
        // Zero width makes the beam invisible without hiding it, so widening its x scale is enough
        // to reveal it.
        beam.Scale = (0, 1);
        glow.Shown += () => uncle.Play("cloth02Fly");
        StageTheFlight(uncle, beam, cat.Node, girl.Node);

        stage.Furnish(Right, ("cloud", -2.4, 6), ("birdhouse", -4.6, 1.3), ("kennel", 2.6, 0.4), ("bush", -1.6, -0.4),
            ("flowers", 5.9, -0.8), ("toyBlocks", -4.2, -4.6));
        stage.Dog((Right + 3, -4.1)).Node.Playing("sleep");
        stage.ToyChest((Right - 1.3, -4.2), stage.Item(Items.Battery1, (Right - 1.3, -3.05)));

        stage.Direct(new Day19Controller
        {
            m_OActorGirl = girl,
            m_ODashu = uncle,
            m_OCat = cat,
            m_faguang = glow,
            m_guangshu = beam,
            m_BtnClose = stage.Frame.LoseCloseButton,
        });
        // The flight clip has a name of its own, cloth02Fly, so its shock and cheer do not compete
        // with this giggle on cloth02.
        foreach (var costume in (string[])["cloth01", "cloth02", "cloth03"])
            uncle.Cue(costume, 0, () => girl.Node.FacesLeft("giggle"));
    }

    /// <summary>The uncle scoops the cat up on his helmet, and it comes back by parachute.</summary>
    static void StageTheFlight(Node uncle, Node beam, Node cat, Node girl)
    {
        // As a child of the cat, the parachute follows it even after the cat has been moved under
        // the uncle.
        var parachute = cat.AddPicture("props/parachute", (0, 2.6)).InOrder(Orders.Girl).Hidden();
        // Cue times are seconds from the start of cloth02Fly. The cat changes parent at 0.97 and
        // is carried from then on; the parachute opens at 3, lands at 4.5, and the yard is back at
        // rest at 5.4.
        uncle.SoundingOn("cloth02Fly", "zap").SoundingOn("cloth02Fly", "rocket", 0.4).SoundingOn("cloth02Fly", "fall", 3.2)
            .Cue("cloth02Fly", 0.5, () => girl.FacesLeft("shock"))
            .Cue("cloth02Fly", 0.97, () => cat.Under(uncle).Play("shock"))
            .Cue("cloth02Fly", 2.4, () => beam.FadeTo(0, 1))
            .Cue("cloth02Fly", 3, () =>
            {
                parachute.Show();
                cat.Play("catdiaozhe");
                girl.FacesLeft("cheer");
            })
            .Cue("cloth02Fly", 4.5, () =>
            {
                parachute.Play("land");
                cat.Play("smug");
            })
            .Cue("cloth02Fly", 5.4, () =>
            {
                // The earlier poses went through FacesLeft, so mirroring is switched off
                // explicitly before this clip.
                girl.Mirrored(false).Play("idleLeft");
                cat.Collider.Enabled = true;
            });
    }
}
