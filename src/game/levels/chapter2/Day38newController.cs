/*
 * Joins two strands, uncovering the cat and filling a bowl, which may be finished in either order.
 * HaiBaoClicked bares the crack and UncoverTheCat opens it; FillTheBowl then wins at once through
 * catResult, or, if the wall is still whole, leaves the win to a later tap in CatClicked. The dog
 * is the hazard: dogeatResult and PutTheFoodDown both lose the day through FeedTheDog, and
 * SendTheDogAway rules out the first of these.
 */
namespace Quillmoor.Game;

/// <summary>The other day 38: the cat is in the wall behind a poster, and comes down only for a fresh bowl on the table.</summary>
public sealed class Day38newController : WindowScript
{
    bool isDogReady, isliefengReady, ismaoliangReady;

    public required OBJCatController m_OCat { get; init; }
    public required OBJDogController m_Odog { get; init; }
    public required OBJliefengController m_liefeng { get; init; }

    /// <summary>The bowl of old food that the dog guards.</summary>
    public required Node m_maopeng { get; init; }
    public required OBJmaoliang m_OMaoliangEmpty { get; init; }
    public required Node m_zhuozi { get; init; }
    public required Node m_Oqiqiu { get; init; }

    Node Cat => m_OCat.Node;
    Node Dog => m_Odog.Node;

    /// <summary>The cat jumps down to its dinner, and the day is cleared.</summary>
    public void catResult()
    {
        // BeginEnding is not asked here, so the caller has to settle that first, as CatClicked
        // does.
        Lock();
        After(1, () =>
        {
            (Cat.Order, Cat.Scale) = (9, (-1, 1));
            // The jump starts after 1 second and takes 1 more, so the song begins at 2 and has
            // about 1.5 seconds before Clear at 3.51. Order 9 keeps the cat in front of the bowl,
            // which LayTheTable puts at 8.
            m_OCat.JumpDownTo((0.6148342, -4.286256)).Then(m_OCat.SingForJoy);
        })
        .Then(2.51, Clear);
    }

    /// <summary>Unless it has been sent away, the dog empties the bowl that it guards.</summary>
    public void dogeatResult()
    {
        // The dog is checked first, so that a call after it has left does not claim an ending that
        // never plays.
        if (!isDogReady && BeginEnding())
            FeedTheDog(m_maopeng, standingAt: (13.1, -3.3));
    }

    protected override void Begin()
    {
        OnDrop(Items.Bone, "OBJdog", SendTheDogAway);
        OnDrop(Items.Hammer, "OBJLiefeng", UncoverTheCat);
        OnDrop(Items.CatFood, "OBJlajitong", drop => EmptyTheFoodIntoTheBin(drop, m_OMaoliangEmpty));
        OnDrop(Items.EmptyBowl, "OBJzhuozi", LayTheTable);
        OnDrop(Items.CatFood, ["OBJempty", "OBJzhuozi"], PutTheFoodDown, ends: true);
        // The condition must match the branch in FillTheBowl: filling the bowl ends the day only
        // if the wall is already open.
        OnDropOnItem(Items.CatFoodBag, Items.EmptyBowl, FillTheBowl, endsWhen: () => isliefengReady);
        LetBalloonFlyPast(m_Oqiqiu);
        Observe<Node>(Notes.HaiBaoClicked, HaiBaoClicked);
    }

    protected override void CatClicked()
    {
        // The wall is not tested here; the tap relies on the cat's collider, which UncoverTheCat
        // switches on.
        if (ismaoliangReady && BeginEnding())
            catResult();
    }

    void HaiBaoClicked(Node poster)
    {
        Log(Notes.HaiBaoClicked);
        Lock();
        Gags.Dissolve(poster, 0.3).Then(() =>
        {
            m_liefeng.Node.Collider.Enabled = true;
            Unlock();
        });
    }

    void SendTheDogAway(Drop drop)
    {
        var bone = drop.Item;
        bone.LocalPosition = (0.37, -2.85);
        bone.SetParent(Dog);
        bone.Order = 5;
        Lock();
        // StoopFor needs the bone to be the dog's child, hence SetParent comes before this chain.
        // The walk takes 3 seconds but the dog is hidden after 1.5, and only then do the flag and
        // the bowl's collider change, with input locked until that point.
        After(0.1, () => m_Odog.StoopFor(bone)).Then(1, () =>
        {
            bone.LocalPosition = OBJDogController.Mouth;
            Dog.MoveTo((-14.87, -2.445363, 2), 3);
            m_Odog.dogwalk();
        })
        .Then(1.5, () =>
        {
            isDogReady = true;
            Dog.Hide();
            Unlock();
            m_maopeng.Collider.Enabled = true;
        });
    }

    void UncoverTheCat(Drop drop)
    {
        drop.Item.Order = 7;
        Lock();
        BreakTheWall(drop, hammerAt: (-0.945297, 6.236712, 2)).Then(0.1, () =>
        {
            m_liefeng.setItemVisiable();
            Unlock();
            Cat.Collider.Enabled = isliefengReady = true;
        });
    }

    void LayTheTable(Drop drop)
    {
        (drop.Item.Order, drop.Item.Position) = (8, (2, 1.4));
        drop.Item.Get<OBJCanPickUpActorController>().Enabled = false;
        m_zhuozi.Collider.Enabled = false;
    }

    void FillTheBowl(Drop drop)
    {
        drop.Item.Destroy();
        drop.Touched.Play("emptyToFull");
        if (isliefengReady)
            catResult();
        else
            ismaoliangReady = true;
    }

    void PutTheFoodDown(Drop drop)
    {
        (drop.Item.Order, drop.Item.Position) = (Dog.SortingOrder + 1, (0, -3.3));
        // The dog may have been hidden and mirrored by SendTheDogAway, so it is shown and turned
        // back before it walks. A dog without children is allowed for.
        FeedTheDog(drop.Item, standingAt: (-1.94, -2.6), setOff: () =>
        {
            Dog.Show();
            Dog.Children.FirstOrDefault()?.Hide();
            Dog.Scale = Vec.One;
        });
    }

    /// <summary>
    /// The walk starts at 0.05 and lasts 2 seconds, so eating begins on arrival at 2.05; the bowl
    /// empties at 3.05 and the loss follows at 4.05. Changing the walk's length means changing the
    /// first Then as well.
    /// </summary>
    void FeedTheDog(Node bowl, Vec standingAt, Action? setOff = null)
    {
        Lock();
        After(0.05, () =>
        {
            Log("dog catoon");
            setOff?.Invoke();
            Dog.LocalMoveTo(standingAt, 2);
            m_Odog.dogwalk();
        })
        .Then(2, m_Odog.dogeat)
        .Then(1, () => bowl.Play("fullToEmpty"))
        .Then(1, () => Lose(38, 1));
    }
}
