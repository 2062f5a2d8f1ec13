using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 23, the builders are in: the fireplace has been bricked up with the cat inside, and the vet guards the new wall.
/// </summary>
static class Day23Scene
{
    static readonly Vec Fireplace = (-1.9, -1.7);

    public static void Build(LevelStage stage)
    {
        stage.Room("waitingRoom");

        stage.Furnish(Left, ("toolBoard", -2.4, 4.6), ("clinic/porthole", 2.6, 5.2), ("clinic/cementMixer", -2.5, -0.2),
            ("clinic/brickPile", -1.6, -4.7), ("clinic/mopBucket", 2.4, -3.9));
        stage.Item(Items.Hammer, (Left - 1.5, -3.62)).Turned(-72);
        var goose = stage.Item(Items.Goose, Vec.Zero).SoundingOn("honk", "honk", 0.2);
        var gooseCage = stage.Cage("OBJlongzi02", (Left + 2.2, 0.3), goose);
        gooseCage.openDoor.Shown += () => goose.Play("honk");

        stage.Furnish(Middle, ("clinic/chimneyBreast", Fireplace.X, Fireplace.Y), ("clinic/bewareSign", 3.1, 5.2));
        var cat = stage.Cat(Fireplace + (0, -0.2), GameActorsState.ActorsStayOnGuizi, "02");
        var crack = stage.Crack(Fireplace, cat.Node.Scaled(0.9).OutOfReach()).Node;
        var glimpse = crack.AddPicture("props/walledUpCat");

        // Shifted, so that he stops beside the goose and not in front of her.
        var vet = stage.Vet((-0.45, -1.2)).Under(stage.Group("Rounds", (0.8, -0.3)));
        ShooTheHammerAway(vet, crack);

        // The group makes up for the size that she takes with the cat in her arms, and ends her walk beside the hole.
        var girl = stage.Girl((2.15, -3.5), "coatIdleLeft");
        girl.Node.Under(stage.Group("Actors", (2.9, 0.3)).Scaled(1.25)).Scaled(0.8)
            .SoundingOn("girlzzwalk", "steps").SoundingOn("girlzzWinGame", "catHappy").Cue("girlzzWinGame", 0, cat.Node.Hide)
            .Cue("girlzzwalk", 1.6, () => cat.Node.Playing("catJump02").MoveTo((0.2, -2.2), 0.5));
        crack.Cue("liefeng", 0, glimpse.Hide).Cue("liefeng", 0.2, cat.OBJEffectSourcePlay);

        var dog = stage.Shepherd(Vec.Zero).Sounding("bark2").SoundingOn("demuAngry", "growl");
        var dogCage = stage.Cage("OBJlongzi", (3.1, 1.4), dog.Scaled(0.9), feet: 1.44, size: 1.25);
        dogCage.Node.Mirrored();
        dog.Position += (0.3, 0);
        dog.Cue("demuAngry", 0.1, () => Pounce(dog, girl.Node, vet));

        stage.Furnish(Right, ("clinic/nextPatient", -1.1, 4.7), ("clinic/examLamp", -3.3, 0.5), ("wallPeg", 3.4, 4.9),
            ("clinic/fern", 4.2, 0), ("rugRound", -0.4, -4.1), ("paintPots", 3.7, -4.9));
        stage.Item(Items.Key, (Right + 3.4, 4.2)).Turned(-115);
        stage.Spot("props/vetTable", (Right - 1.3, -3));

        stage.Direct(new Day23Controller
        {
            m_OActorGirl = girl,
            m_ODashu = vet,
            m_OCat = cat,
            m_ODogLongzi = dogCage,
            mOBJdogdemu = dog,
            m_OELongzi = gooseCage,
            mOBJE = goose,
        });
    }

    /// <summary>For as long as he stands guard, he shows why the hammer comes back.</summary>
    static void ShooTheHammerAway(Node vet, Node crack)
    {
        void Shoo(Node hammer)
        {
            if (vet.Position.X < Right / 2)
                vet.PlayFor(1.5, "doctorDashuShengqi", then: "doctorIdle");
        }

        vet.CueOnDrop(Items.Hammer, Shoo);
        crack.CueOnDrop(Items.Hammer, Shoo);
    }

    /// <summary>He leaps out over her head, lands, and rounds on her.</summary>
    static void Pounce(Node dog, Node girl, Node vet)
    {
        vet.Play("doctorShock");
        girl.FacesLeft("coatShock");
        dog.InOrder(Orders.Cat).JumpTo((-1.7, -4.3), height: 1.5, jumps: 1, 0.4).Then(() => dog.TurnedRound());
    }
}
