namespace Quillmoor.Scenes;

/// <summary>Day 39's flying saucer, and how its pilot, the cat and the girl take what goes up and what comes down.</summary>
sealed class FlyingSaucer
{
    /// <summary>The sorting order of whoever stands nearer than the place where it crashes.</summary>
    public const int InFront = 4;

    const int Cabin = 1, Outside = 2, Blast = 3;
    const double HatchHeight = 5.3;

    readonly Node _pilot, _uncle, _cat, _girl, _wish, _underTheHatch;
    int _paperBalls;

    public FlyingSaucer(LevelStage stage, Node cat, Node girl, Node wish)
    {
        (_cat, _girl, _wish) = (cat.OutOfReach().InOrder(Cabin), girl, wish);
        Hull = stage.Root.AddPicture("props/saucer", (-0.2, 6), "OBJUFO").InOrder(Outside).Sounding("ufo").SoundingOn("gulp", "plop");
        Beam = Hull.AddPicture("props/saucerBeam", (0, -5.4)).InOrder(Orders.Spot - 1);
        Beam.Opacity = 0.75;
        Hull.AddPicture("props/saucerHatch", (0, -1.2)).Hidden();
        _pilot = Hull.AddPicture("cast/alien", (-1.1, 1.25)).InOrder(Cabin)
            .SoundingOn("cross", "grumble").SoundingOn("munch", "munch").SoundingOn("love", "sparkle");
        _uncle = Hull.AddPicture("cast/uncle", (0.7, -0.4)).InOrder(Cabin).Playing("headLaugh").Sounding("laugh").Hidden();
        Bomb = stage.Root.AddPicture("props/explosion").InOrder(Blast).Add(new OBJbombController());

        // Lifted things rise far past the saucer, so they are cut off where they enter it.
        _underTheHatch = stage.DroppedItems;
        _underTheHatch.Add(new Mask(new Box(-30, -10, 30, HatchHeight)));
        StageTheCatsReturn();
        StageTheCrash();
    }

    public Node Hull { get; }
    public Node Beam { get; }
    public OBJbombController Bomb { get; }

    /// <summary>Something that waits on board to be let down, and the girl's mood when she sees it.</summary>
    public Node Cargo(string picture, string mood)
    {
        var cargo = _underTheHatch.AddPicture(picture, (0, 7.5)).Sounding("fall");
        return cargo.CueOnce(() => cargo.Position.Y < HatchHeight, () =>
        {
            cargo.Sound.Play();
            _girl.Play(mood);
        });
    }

    /// <summary>The pool of light goes out with the beam, and the pilot gets whatever is laid in it.</summary>
    public void ShinesOn(Node spot)
    {
        Hull.Cue("tumble", 0, spot.Hide);
        spot.CueOnDrop(item =>
        {
            Hull.Sound.Play();
            item.CueOnce(() => item.Position.Y > HatchHeight, () => Receive(Items.KeyOf(item.Name)));
        });
    }

    public void Startle()
    {
        _wish.Hide();
        Everybody(pilot: "fright", cat: "shock", girl: "coatShock");
    }

    void Receive(string item)
    {
        var mood = item switch
        {
            Items.Box1 => "love",
            Items.Book => "read",
            Items.Mushroom1 or Items.Mushroom2 => "munch",
            Items.Tape => "puzzled",
            _ => ++_paperBalls < 3 ? "puzzled" : "cross",
        };
        Hull.Play("gulp");
        _pilot.Play(mood);
        _wish.SetActive(mood == "puzzled");
        if (item == Items.Mushroom1)
            Hull.After(0.9, () => _pilot.Play("dizzy"));
        if (item == Items.Mushroom2)
        {
            _pilot.ScaleTo((0.55, 0.55), 0.5).Delayed(0.7);
            _pilot.MoveBy((0, -0.5), 0.5).Delayed(0.7);
        }
    }

    /// <summary>The cat comes down the beam, and the uncle gets its seat.</summary>
    void StageTheCatsReturn() => _cat.CueOnce(() => Beam.ActiveSelf && _cat.Position.Y < HatchHeight, () =>
    {
        _cat.ScaleTo((-1, 1), 0.6).Delayed(0.3);
        _girl.Play("coatCheer");
        Hull.After(0.3, () => _cat.Play("cathappymusic"));
        Hull.After(0.7, () =>
        {
            _uncle.Show();
            _uncle.Sound.Play();
            _pilot.Play("fright");
        });
    });

    void StageTheCrash()
    {
        Hull.SoundingOn("tumble", "fall").SoundingOn("tumble", "thud", 0.55).CueOnce(() => !Beam.ActiveSelf, () =>
        {
            _cat.Under(Hull);
            Hull.Play("tumble");
            Startle();
        });
        Bomb.Node.Cue("bomb", 0.2, () =>
        {
            Hull.Play("wreck");
            Everybody(pilot: "dizzy", cat: "catSmoke", girl: "coatSooty");
        });
    }

    void Everybody(string pilot, string cat, string girl)
    {
        _pilot.Play(pilot);
        _cat.Play(cat);
        _girl.Play(girl);
    }
}
