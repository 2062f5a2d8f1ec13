/*
 * Plays out what the dog does with each item dropped on it. Most handlers go through Fetch, which
 * uses CarryOff to take the item away, then trots the dog back and runs a callback that reveals
 * the find. Steps are timed by fixed delays, not by the end of a movement, so each delay has to
 * cover the trot before it. Cotton leaves the level open and unlocks it; the other items end the
 * day, with cat hair the one that clears it.
 */
namespace Quillmoor.Game;

/// <summary>Day 15: the dog sniffs what it is given and fetches whatever that belongs to.</summary>
public sealed class Day15Controller : LevelScript
{
    const double PathY = -2.445363;
    const int InFront = 5;

    static readonly Vec OutOfSight = (-12, PathY, 2);
    static readonly Vec BehindTheDog = (-2.38, -1.05, -0.08);

    public required OBJDogController m_Odog { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required OBJshiziController m_shizi { get; init; }
    public required Node m_maomao { get; init; }

    Node Dog => m_Odog.Node;

    protected override void Begin()
    {
        OnDrop(Items.Bone, "OBJdog", RunAwayForGood, ends: true);
        OnDrop(Items.Washing, "OBJdog", FetchTheUncle, ends: true);
        OnDrop(Items.Necklace, "OBJdog", FetchTheLion, ends: true);
        OnDrop(Items.Cotton, "OBJdog", FetchThePillow);
        OnDrop(Items.CatHair, "OBJdog", FetchTheCat, ends: true);
        Observe(Notes.DogClicked, m_Odog.effect_DogJiao);
        CloseSideViews();
    }

    void RunAwayForGood(Drop drop)
    {
        drop.Item.Order = InFront;
        // Uses CarryOff without Fetch, as the dog does not return. Lose comes 1.5 s into a 5 s
        // run, 3.5 s after the drop, while the dog is still moving.
        CarryOff(drop.Item, laidAtY: -2.85, to: (-24.87, PathY, 2), seconds: 5).Then(1.5, () => Lose(15, 1));
    }

    void FetchTheUncle(Drop drop)
    {
        drop.Item.Order = InFront;
        // The uncle is a child of the dog's node, so once shown he travels back with it and needs
        // no movement of his own until the dog sits.
        var uncle = Dog.Child("OBJdashu");
        Fetch(drop.Item, backTo: (1.730031, PathY, 2), seconds: 3, uncle.Show)
            .Then(3.1, () =>
            {
                // Sitting sets the dog's position at once and takes its children along, so it must
                // come before the uncle starts his own move.
                SitDown(depth: 2);
                uncle.MoveTo(OutOfSight, 3);
                uncle.Get<OBJdashuController>().dashuRun();
            })
            .Then(2, () => Lose(15, 2));
    }

    void FetchTheLion(Drop drop)
    {
        drop.Item.Order = InFront;
        Fetch(drop.Item, backTo: (12, -1.5, 2), seconds: 1.5, GiveChase).Then(4.5, () => Lose(15, 3));

        // The lion sets off half a second after the dog and needs 2 s, so it turns angry 2.5 s
        // into the 4.5 s wait before Lose.
        void GiveChase() => m_shizi.Node.MoveTo((0, -0.6, 2), 2).Delayed(0.5).Then(m_shizi.Play_shizi_walk_angry);
    }

    void FetchThePillow(Drop drop)
    {
        var pillow = Dog.Child(Items.Pillow);
        Fetch(drop.Item, backTo: (0.8225144, PathY, 2), seconds: 3, pillow.Show).Then(3.1, () =>
        {
            SitDown(depth: 0);
            // Set while the pillow is still the dog's child, so BehindTheDog is measured from the
            // seated dog. The new parent on the next line then frees the pillow from the dog's
            // later movements.
            pillow.LocalPosition = BehindTheDog;
            pillow.SetParent(Node);
            m_maomao.Show();
            Unlock();
        });
    }

    void FetchTheCat(Drop drop) =>
        Fetch(drop.Item, backTo: (1.730031, PathY, 2), seconds: 3, Dog.Child("OBJCat").Show)
            .Then(3.1, () =>
            {
                SitDown(depth: 2);
                m_OCat.Node.LocalPosition = BehindTheDog;
                m_OCat.catsitdown();
            })
            .Then(1, Clear);

    /// <summary>The dog carries the item out of sight; the sequence ends as it sets off back with its find.</summary>
    Sequence Fetch(Node item, Vec backTo, double seconds, Action bring) =>
        CarryOff(item, laidAtY: -3.51, OutOfSight, seconds: 2).Then(2, () =>
        {
            // Reached 4 s after the drop: 1 s until the stoop, 1 s until the item is in the mouth
            // and 2 s of trotting. A caller's following delay counts from here, so 3.1 s leaves
            // 0.1 s after a 3 s return.
            item.Destroy();
            Dog.Scale = Vec.One;
            Trot(backTo, seconds);
            bring();
        });

    /// <summary>
    /// The returned sequence ends as the trot begins, not when the dog arrives, so callers add the
    /// travel time themselves. The item becomes the dog's child, which makes Mouth a position
    /// relative to the dog and lets the item move with it.
    /// </summary>
    Sequence CarryOff(Node item, double laidAtY, Vec to, double seconds)
    {
        item.LocalPosition = (0.37, laidAtY);
        item.SetParent(Dog);
        Lock();
        return After(1, () => m_Odog.StoopFor(item)).Then(1, () =>
        {
            item.LocalPosition = OBJDogController.Mouth;
            Trot(to, seconds);
        });
    }

    void Trot(Vec to, double seconds)
    {
        m_Odog.dogwalk();
        Dog.MoveTo(to, seconds);
    }

    void SitDown(double depth)
    {
        m_Odog.dogsit();
        Dog.LocalPosition = (2.23643, PathY, depth);
    }
}
