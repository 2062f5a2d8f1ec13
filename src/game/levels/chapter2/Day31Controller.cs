namespace Quillmoor.Game;

/// <summary>Day 31: only a live fish brings the cat down. It has to be hatched first, and served in the emptied food bowl.</summary>
public sealed class Day31Controller : ClinicScript
{
    bool isFish;

    public required OBJCatController m_OCat { get; init; }
    public required OBJDogController m_Odog { get; init; }
    public required OBJmaoliang m_OMaoliangEmpty { get; init; }
    public required Node m_OMaoliangWater { get; init; }
    public required Node m_yugang { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.CatFood, "OBJlajitong", drop => EmptyTheFoodIntoTheBin(drop, m_OMaoliangEmpty));
        OnDrop(Items.EmptyBowl, "OBJempty", SetOnTheMat);
        OnDrop(Items.CatFood, "OBJempty", FeedTheDog, ends: true);
        OnDrop(Items.FishEgg, "effectqipao", Hatch);
        OnDropOnItem(Items.EmptyBowl, Items.FishEgg, ScoopUpTheFish, when: () => isFish);
        OnDropOnItem(Items.EmptyBowl, Items.FishEgg, ComeTooEarly);
        OnDrop(Items.FishBowl, "OBJempty", LureTheCat, ends: true);
    }

    /// <summary>The item stays there for good, and what it touched takes nothing more.</summary>
    static void Leave(Drop drop, Vec at)
    {
        drop.Touched.Collider.Enabled = false;
        drop.FixAt(at);
    }

    void SetOnTheMat(Drop drop)
    {
        Leave(drop, (-11.60623, -4.145082));
        drop.Item.Order = m_OCat.Node.SortingOrder + 1;
    }

    void FeedTheDog(Drop drop)
    {
        SetOnTheMat(drop);
        Lock();
        After(0.05, () =>
        {
            Log("dog catoon");
            m_Odog.dogwalk();
            m_Odog.Node.LocalMoveTo((-13.91204, -3.398511), 2);
        })
        .Then(2, () =>
        {
            m_Odog.dogeat();
            drop.Item.Play("fullToEmpty");
        })
        .Then(0.5, () => Lose(31, 1));
    }

    void Hatch(Drop drop)
    {
        Leave(drop, (2.1, -0.59));
        m_yugang.Sound.Play();
        After(3.05, () =>
        {
            SoundManager.effect_catsmoke();
            drop.Item.Play("eggToFish");
            isFish = true;
        });
    }

    void ScoopUpTheFish(Drop drop)
    {
        Lock();
        drop.Item.Destroy();
        m_OMaoliangWater.Show();
        m_OMaoliangWater.Play("emptyToFish");
        After(0.5, drop.Touched.Destroy).Then(0.5, () => UnlockAndHandOver(m_OMaoliangWater));
    }

    void ComeTooEarly(Drop drop)
    {
        Lock();
        After(0.05, () => UnlockAndHandOver(drop.Item));
    }

    void UnlockAndHandOver(Node item)
    {
        Unlock();
        HandToBar(item);
    }

    void LureTheCat(Drop drop)
    {
        Lock();
        SetOnTheMat(drop);
        After(1.05, () =>
        {
            m_OCat.catJumpDownGuizi();
            m_OCat.Node.Scale = (-1, 1);
            m_OCat.Node.MoveTo((-11.79462, -3.131903), 1).Eased(Ease.OutSine);
            SoundManager.effect_CatHappy();
        })
        .Then(1.55, Clear);
    }
}
