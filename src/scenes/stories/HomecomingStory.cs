/*
 * Scripts the closing film in five shots, from the clinic to the fireside. As Build goes from shot
 * to shot, a method places the actors and sets their actions against the seconds of that shot. The
 * uncle's box links the later shots: it replaces the vet at the goodbyes, hops after the girl at
 * night and arrives by the fire. The last two shots share Evening, and the view of one begins
 * where the other's ended.
 */
namespace Quillmoor.Scenes;

/// <summary>The last story: going home.</summary>
static class HomecomingStory
{
    public static void Build(World world)
    {
        var film = new Film(world);
        TheDiagnosis(film.Shot(6, "homeFeather"));
        Goodbyes(film.Shot(4, "homeGoodbye"));
        Followed(film.Shot(5.2, "homeFollowed"));
        NoChasing(film.Shot(3.6, "homeNoChase"));
        TheCatComes(film.Shot(6.1, "homeCatComes"));
        // This film closes with StoryEnd2SceneController, which receives the length once the five
        // shots have been added.
        film.Release(3, new StoryEnd2SceneController { waittime = film.Length });
    }

    static void TheDiagnosis(Shot shot)
    {
        shot.Interior("ward", ("clinic/eyeChart", -3.4, 4.4), ("clinic/medicineShelf", 2.8, 4.6), ("clinic/dripStand", -5.4, 0.9));
        var girl = shot.Girl((-3, -1.2), "coatSad");
        shot.Put("props/vetTable", (0.4, -2.3));
        var cat = shot.Cat((0.4, -0.05), "sad");
        var vet = shot.Uncle((2.8, -0.4), "doctorDashuCheck");
        var feather = shot.Put("stories/feather", (-0.2, 0.2), "drift").InOrder(1);
        var goose = shot.Put($"items/{Items.Goose}", (8, -4.3), "walk");
        shot.At(0).Frame((0, -0.4), 1.2);
        shot.At(1).Play(cat, "sneeze");
        shot.At(1.3).Sound("sneeze");
        // The feather shoots up until 2.1, starts to sink at 2.2 and lands at 2.2 + 2.2 = 4.4,
        // when its "lie" clip replaces the drifting one.
        shot.At(1.7).Pop(feather).Move(feather, (-1, 2.8), 0.4, Ease.OutQuad)
            .Play(vet, "doctorShock").Move(vet, (3.6, -0.6), 0.3).Play(girl, "coatShock");
        shot.At(2.2).Pan((0.2, -1), 1.1, 1.2).Move(feather, (-0.9, -4.9), 2.2);
        shot.At(2.7).Play(cat, "cathappymusic").Sound("catHappy").Play(girl, "coatCheer");
        // The goose walks in from x = 8 and arrives at 2.9 + 1.6 = 4.5, just after the feather has
        // landed and exactly when it honks.
        shot.At(2.9).Move(goose, (1, -4.3), 1.6, Ease.Linear);
        shot.At(4.4).Play(feather, "lie");
        shot.At(4.5).Play(goose, "honk").Sound("honk").Play(vet, "doctorLaugh").Play(girl, "coatGiggle");
    }

    static void Goodbyes(Shot shot)
    {
        shot.Moor(Weather.Sunset, ("cloud", 6.6, 6.6));
        shot.Put("stories/clinic", (-1, 3.05)).Tinted(Weather.Sunset.Light);
        shot.Put("cast/lion", (-4, -0.9), "happy").Mirrored();
        var vet = shot.Uncle((-0.9, 0.2), "doctorWave");
        shot.Put("cast/dog", (-2.8, -3.4), "happy");
        var girl = shot.Girl((1.6, Locations.Lane), "girlzzWinGame");
        shot.At(0).Frame((-0.6, 0), 1).Sound("cheer");
        // Walk and pan both run from 1.2 to 4, the end of the shot, so the girl is still on her
        // way at the cut.
        shot.At(1.2).Walk(girl, "coatCarry", (6, Locations.Lane), 2.8).Pan((2, 0), 1, 2.8);
        // The puff covers an exchange: a quarter of a second later the vet is hidden and the box
        // pops up at his x.
        shot.At(2.6).Puff(vet.Position, 1.5);
        shot.At(2.85).Hide(vet).Pop(shot.Put("cast/uncleBox", (-0.9, -1.5)));
    }

    static void Followed(Shot shot)
    {
        shot.Moor(Weather.Night, ("clinic/moon", -8.4, 6.6));
        shot.Cottage();
        shot.Put("scenery/tree", (-14.6, 2.4)).Tinted(Weather.Night.Light);
        var girl = shot.Girl((-11, Locations.Lane), "coatCarry");
        var box = shot.Put("cast/uncleBox", (-16.4, -3.3));
        // The box makes its five hops in 1.9 seconds, a moment longer than the girl's walk of 1.8.
        // So it has just landed when she turns round at 1.9, and can pass for a parcel.
        shot.At(0).Frame((-12.6, 0), 1).Pan((-9.4, 0), 1, 2)
            .Walk(girl, "coatCarry", (-7.4, Locations.Lane), 1.8, then: "girlzzWinGame")
            .Hop(box, (-11.6, -3.3), 0.6, 1.9, hops: 5).Sound("steps");
        shot.At(1.9).TurnRound(girl).Play(box, "parcel").Sound("thud");
        shot.At(3).Walk(girl, "coatCarry", (-2.6, -1.2), 2.2).Pan((-4.6, 0), 1, 2.2);
        // The box picture is put back first, as the "parcel" clip is still on. It leaves 0.4
        // seconds after the girl but takes 1.8 against her 2.2, so both stop at 5.2, the end of
        // the shot.
        shot.At(3.4).Do(() => box.Sprite.Show("cast/uncleBox")).Hop(box, (-6.6, -3.3), 0.6, 1.8, hops: 5).Sound("rustle");
    }

    /// <summary>
    /// Gives both fireside shots the same room and places, with just the cat's clip to choose, so
    /// the cut between them does not make anyone jump.
    /// </summary>
    static (Node Girl, Node Cat) Evening(Shot shot, string catsClip)
    {
        shot.Fireside("windowNight");
        return (shot.Girl((-1.9, -1.5), "girlReadBook"), shot.Cat((3.6, -3), catsClip).InOrder(1));
    }

    static void NoChasing(Shot shot)
    {
        var (_, cat) = Evening(shot, "catShangmian");
        // The pan ends at (0.7, -1.2) with zoom 1.25, and TheCatComes opens on those very numbers.
        // Change them in both places or the cut will show.
        shot.At(0).Frame((0.5, -0.6), 1.1).Pan((0.7, -1.2), 1.25, 3.4);
        shot.At(0.7).Walk(cat, "catRun", (9, -3), 0.5).Sound("whoosh");
        // The cat comes back to the spot it ran from, x = 3.6, where Evening places it again for
        // the next shot. It arrives at 2.9, together with the mew.
        shot.At(1.9).Walk(cat, "walk", (3.6, -3), 1, then: "01");
        shot.At(2.9).Sound("mew");
    }

    static void TheCatComes(Shot shot)
    {
        var (_, cat) = Evening(shot, "01");
        var box = shot.Put("cast/uncleBox", (9, -3.4));
        shot.At(0).Frame((0.7, -1.2), 1.25).Pan((-0.6, -1.9), 1.8, 2.2).Walk(cat, "walk", (0.7, -3), 1.4, then: "catsitdown");
        shot.At(1.5).Sound("purr").Pop(shot.Put("props/heart", (0.4, -0.6)));
        shot.At(2.4).TurnRound(cat).Play(cat, "catsleep");
        // The view draws back while the box hops in from x = 9. Three hops in 1.2 seconds bring it
        // to rest at 4, when "showdashu" begins.
        shot.At(2.8).Pan((1, -0.8), 1.15, 1.4).Hop(box, (3.9, -3.4), 0.5, 1.2, hops: 3);
        shot.At(4).Play(box, "showdashu");
        shot.At(4.8).Sound("boing");
    }
}
