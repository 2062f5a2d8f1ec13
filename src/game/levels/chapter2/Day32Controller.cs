namespace Quillmoor.Game;

/// <summary>Day 32: a wet dog guards the shampoo. Once he is dry, the cat is soaped, rinsed and dried, in that order.</summary>
public sealed class Day32Controller : ClinicScript
{
    CatState mCatState;

    /// <summary>The dog is there; he has left; the cat is soaped, rinsed, dry.</summary>
    public enum CatState { nomal, doglevel, xiangbo, water, dry }

    /// <summary>Its first child is the lather.</summary>
    public required OBJCatController m_OCat { get; init; }
    public required Node m_Odemu { get; init; }
    public required Node m_Oxiangbo { get; init; }
    public required Node m_Ohuasa { get; init; }
    public required Node m_Ofengtong { get; init; }
    public required Node m_Ofengtong02 { get; init; }

    Node Lather => m_OCat.Node.Children[0];

    protected override void Begin()
    {
        OnDrop(Items.Shampoo, "OBJCat", SoapTheCat, when: () => mCatState == CatState.doglevel);
        OnDrop(Items.ShowerHead, "OBJCat", RinseTheCat, when: () => mCatState == CatState.xiangbo);
        OnDrop(Items.HairDryer, "OBJCat", DryTheCat, when: () => mCatState == CatState.water, ends: true);
        OnDrop(Items.HairDryer, "OBJdogdemu", DryTheDog);
        Observe(Notes.DogClicked, AngerTheDog);
        Observe(Notes.XiangboClicked, XiangboClicked);
    }

    void XiangboClicked()
    {
        if (mCatState == CatState.nomal)
            AngerTheDog();
    }

    void AngerTheDog()
    {
        if (!BeginEnding())
            return;
        Lock();
        After(0.05, () =>
        {
            m_Odemu.Sound.Play();
            m_Odemu.Play("dogAngry");
        })
        .Then(1.05, () => Lose(32, 1));
    }

    void DryTheDog(Drop drop)
    {
        drop.Item.Hide();
        Use(m_Ofengtong02, () => m_Odemu.Play("dogHappy"))
            .Then(1.55, () =>
            {
                m_Odemu.Destroy();
                HandToBar(drop.Item);
                mCatState = CatState.doglevel;
                m_Oxiangbo.Get<OBJCanPickUpActorController>().Enabled = true;
            });
    }

    void SoapTheCat(Drop drop)
    {
        drop.Item.Destroy();
        mCatState = CatState.xiangbo;
        Lather.Show();
    }

    void RinseTheCat(Drop drop)
    {
        drop.Item.Destroy();
        Use(m_Ohuasa, () =>
        {
            Lather.Hide();
            m_OCat.Node.Play("catwater");
            mCatState = CatState.water;
            Unlock();
        });
    }

    void DryTheCat(Drop drop)
    {
        drop.Item.Destroy();
        Use(m_Ofengtong, () =>
        {
            m_OCat.cathappymusic();
            mCatState = CatState.dry;
        })
        .Then(1.55, Clear);
    }

    /// <summary>Locks the input and runs an appliance for three seconds.</summary>
    Sequence Use(Node appliance, Action done)
    {
        Lock();
        return After(0.05, () => Run(appliance))
            .Then(3.05, () =>
            {
                appliance.Destroy();
                done();
            });
    }
}
