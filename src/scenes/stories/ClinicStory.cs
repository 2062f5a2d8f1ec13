/*
 * Scripts a film of five shots and releases it with the controller that waits out its length.
 * Build asks the Film for a shot with a duration and a caption key, then hands it to a method that
 * places the set and actors and lists what happens at which second. Times count from the start of
 * the shot, so a shot can be retimed without touching the others. The two clinic shots share the
 * set made by WaitingRoom.
 */
namespace Quillmoor.Scenes;

/// <summary>The second story: why they go to the clinic.</summary>
static class ClinicStory
{
    /// <summary>How far into its clip the cat lets go of a sneeze.</summary>
    const double SneezeComes = 0.7;

    public static void Build(World world)
    {
        var film = new Film(world);
        TwoSneezes(film.Shot(6.4, "clinicSneeze"));
        CoatOn(film.Shot(3.6, "clinicCoat"));
        OverTheMoor(film.Shot(5, "clinicWalk"));
        TheVet(film.Shot(4.8, "clinicVet"));
        ASuddenRecovery(film.Shot(4.6, "clinicBetter"));
        // The length is read after the five shots have been added; a shot added below this line
        // would come too late for waittime.
        film.Release(2, new StorySceneController { waittime = film.Length });
    }

    static void TwoSneezes(Shot shot)
    {
        shot.Interior("lounge", ("window", 3.2, 4.7), ("sideTable", -4.4, -0.5), ("rug", 0, -3.7), ("catBasket", 2.6, -3.2));
        var picture = shot.Put("scenery/portraitUncle", (-2.2, 4));
        var vase = shot.Put("scenery/vase", (-4.4, 1.5));
        var girl = shot.Girl((-2, -1.4), "girlReadBook");
        var cat = shot.Cat((2.6, -2.3), "zhayanjing");
        shot.At(0).Frame((2.8, -2.2), 2.4).Sound("purr");
        shot.At(0.8).Play(cat, "sneeze");
        shot.At(1.1).Sound("sneeze");
        shot.At(2).Pan((0, -0.4), 1.15, 1);
        // The cat swells for exactly SneezeComes seconds, from 3 to 3.7, which is when the next
        // step but one lets it snap back in 0.15. Both use the constant, so swelling and bang stay
        // together if it changes.
        shot.At(3).Play(cat, "sneeze").Do(() => cat.ScaleTo(Vec.One * 1.35, SneezeComes));
        shot.At(3.3).Sound("sneeze");
        // One bang sets off the whole room at 3.7. The vase flies for 0.8 seconds and so lands at
        // 4.5, where the "crack" is timed; change its flight and that sound must move too.
        shot.At(3 + SneezeComes).Sound("bomb").Shake().Do(() => cat.ScaleTo(Vec.One, 0.15))
            .Play(girl, "shock").Move(girl, (-2.9, -1.4), 0.3, Ease.OutQuad)
            .Tilt(picture, 200, 0.9).Hop(vase, (-10, 1), 3, 0.8).Tilt(vase, 400, 0.8);
        shot.At(4.5).Sound("crack").Play(girl, "dizzy").Play(cat, "sad");
    }

    static void CoatOn(Shot shot)
    {
        shot.Interior("lounge", ("coatStand", -3.6, 1.2), ("childDrawing", 0, 3.6), ("pictureFish", 2.6, 4),
            ("dresser", 3.4, 0), ("rugStriped", 0, -3.8));
        var girl = shot.Girl((-1.9, -1.3), "02");
        var cat = shot.Cat((2, -2.7), "sad");
        var carrier = shot.Put("props/catBox", (2, -2.5));
        shot.At(0).Frame((0, -0.8), 1.3);
        // The puff starts a quarter of a second before the girl's clip changes to one with the
        // coat, so the change happens behind smoke. The cat is exchanged for the carrier in the
        // same way, with a puff at 1.8 and the swap at 2.05.
        shot.At(0.4).Puff(girl.Position, 1.4);
        shot.At(0.65).Play(girl, "coatCheer");
        shot.At(1.4).Play(girl, "coatPoint").Play(cat, "shock");
        shot.At(1.8).Puff(cat.Position, 1.1);
        shot.At(2.05).Hide(cat).Pop(carrier).Sound("catBox");
        shot.At(2.6).Sound("mew").Play(girl, "girlzzidle");
    }

    static void OverTheMoor(Shot shot)
    {
        shot.Moor(Weather.Fine, ("sun", -6, 7), ("cloud", -10.5, 5.6), ("cloud", -1.5, 6.4));
        shot.Put("stories/clinic", (8, 3.05));
        shot.Dress(("tree", -13, 2.4), ("bush", 1, -1.4));
        var girl = shot.Girl((-7, Locations.Lane), "coatWalk");
        // Carrier and wagon are children of the girl, so her walk pulls them along and they need
        // no moves of their own.
        var carrier = girl.AddPicture("props/catBox", (-3.7, -0.25)).Scaled(0.9);
        girl.AddPicture("stories/wagon", (-3.7, -1.7)).Playing("roll");
        // In the same 5 seconds the view travels 13.8 and the girl 15.8, so she gains on it: she
        // starts 0.2 right of its centre and ends 2.2 right.
        shot.At(0).Frame((-7.2, 0), 1).Pan((6.6, 0), 1, 5).Walk(girl, "coatWalk", (8.8, Locations.Lane), 5).Sound("steps");
        foreach (var time in new[] { 1.0, 3.0 })
        {
            shot.At(time).Sound("sneeze");
            // The hop is relative to the girl, so it goes on while she walks. It takes 0.25 up and
            // 0.25 down, from 1.4 to 1.9 in the first round, and the thud at time + 0.9 meets the
            // landing.
            shot.At(time + 0.4).Do(() => carrier.LocalMoveTo(carrier.LocalPosition + (0, 1.6), 0.25).Yoyo(2));
            shot.At(time + 0.9).Sound("thud");
        }
    }

    /// <summary>
    /// Both clinic shots start from this set, so the girl and the carrier stand in the same places
    /// across the cut. The carrier's order is one above the girl's, and ASuddenRecovery puts its
    /// cat one higher still.
    /// </summary>
    static (Node Girl, Node Carrier) WaitingRoom(Shot shot, string girlsClip)
    {
        shot.Interior("waitingRoom", ("clinic/pawSign", 0, 5.2), ("clinic/posterTeeth", -3.4, 4.2), ("clinic/diploma", 3.2, 5.2),
            ("clinic/bench", -4.2, -0.2), ("clinic/palm", 6, 0.9));
        return (shot.Girl((-3, -1.7), girlsClip).InOrder(1), shot.Put("props/catBox", (-0.2, -4.2)).InOrder(2));
    }

    static void TheVet(Shot shot)
    {
        var (girl, _) = WaitingRoom(shot, "girlzzidle");
        var vet = shot.Uncle((2.6, 0.6), "doctorIdle").Mirrored();
        var desk = shot.Put("scenery/clinic/receptionDesk", (2.6, -0.6));
        shot.At(0).Frame((0, 0), 1.15);
        shot.At(0.4).Sound("ding").Play(girl, "coatWave");
        // The target is the desk's own place, so it rattles where it stands: two hops, 0.15 high,
        // just before the vet springs up at 1.6.
        shot.At(1).Hop(desk, desk.Position, 0.15, 0.4, hops: 2).Sound("rustle");
        shot.At(1.6).Pop(vet).Play(vet, "doctorWave").Move(vet, (2.6, 1.1), 0.3, Ease.OutBack).Sound("boing").Play(girl, "coatShock");
        shot.At(2.4).Pan((2.6, 2.1), 2, 0.35);
        shot.At(2.9).Play(vet, "doctorLaugh").Sound("laugh");
    }

    static void ASuddenRecovery(Shot shot)
    {
        var (girl, carrier) = WaitingRoom(shot, "coatPoint");
        shot.Dress(("clinic/receptionDesk", 2.6, -0.6));
        var vet = shot.Uncle((4.4, -1), "doctorIdle");
        var cat = shot.Cat((-0.2, -4.5), "01").InOrder(3).Hidden();
        shot.At(0).Frame((0.2, -1.2), 1.15).Walk(vet, "doctorWalk", (2.8, -1), 0.9, then: "doctorWave");
        // The cat has waited hidden almost at the carrier's place, and is shown in the same step
        // that opens the carrier with a clip that has no cat in it. Splitting this step would show
        // two cats or none.
        shot.At(1).Play(carrier, "maoxiangziOpenNoCat").Sound("catBox").Show(cat).Play(cat, "shock");
        shot.At(1.6).Walk(cat, "catRun", (10, -4.8), 0.9).Sound("whoosh");
        shot.At(1.8).Play(vet, "doctorShock").Play(girl, "coatShock");
        shot.At(2.6).Sound("crack").Sound("honk").Shake().TurnRound(vet);
        // She sets off after the cat has gone, and walks from 2.8 to 4.6, the very end of the
        // shot.
        shot.At(2.8).Walk(girl, "coatWalk", (8, -2.2), 1.8).Sound("steps");
    }
}
