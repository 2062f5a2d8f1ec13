namespace Quillmoor.Game;

/// <summary>Day 35: the cat is too hot, and needs three or four taps of the clock in the fridge, its door shut throughout.</summary>
public sealed class Day35Controller : ClinicScript
{
    /// <summary>How far the cat has cooled. The fridge's first children show it so, in this order.</summary>
    enum Chill { StillHot, JustRight, Frozen }

    bool catInWeibolu;

    public required OBJbingxiangController m_Obingxiang { get; init; }
    public required clockController m_Oclock { get; init; }

    Chill ChillSoFar => m_Oclock.clickedTimes switch { <= 2 => Chill.StillHot, <= 4 => Chill.JustRight, _ => Chill.Frozen };

    protected override void Begin()
    {
        Observe(Notes.BingxiangClicked, onBingxiangClicked);
        CloseRightView();
        Observe(Notes.TimeClicked, onTimeClicked);
        OnDrop(Items.FairyWand, Items.HotCat, TurnIntoALion, ends: true);
        OnDrop(Items.HotCat, "OBJbingxiang", PutTheCatIn);
    }

    void TurnIntoALion(Drop drop)
    {
        drop.Item.Destroy();
        SoundManager.effect_catsmoke();
        drop.Touched.Play("catToLion");
        drop.Touched.Collider.Enabled = false;
        Lock();
        After(1.5, () => Lose(35, 1));
    }

    void PutTheCatIn(Drop drop)
    {
        drop.Item.Destroy();
        Lock();
        After(0.05, () =>
        {
            var cat = Stock(Chill.StillHot);
            if (m_Obingxiang.IsOpen)
                cat.Show();
            else
                m_Obingxiang.hitObjState();
        })
        .Then(2, () =>
        {
            m_Obingxiang.hitObjState();
            m_Oclock.clickedTimes = 0;
            Unlock();
            catInWeibolu = true;
        });
    }

    Node Stock(Chill chill) => m_Obingxiang.itemsContained = m_Obingxiang.Node.Children[(int)chill];

    void onTimeClicked()
    {
        if (!catInWeibolu)
            return;
        if (m_Obingxiang.IsOpen)
            m_Oclock.clickedTimes = 0;
        else
            Stock(ChillSoFar);
    }

    void onBingxiangClicked()
    {
        if (!catInWeibolu || (ChillSoFar != Chill.StillHot && !BeginEnding()))
            return;
        switch (ChillSoFar)
        {
            case Chill.StillHot:
                m_Oclock.clickedTimes = 0;
                break;
            case Chill.JustRight:
                Lock();
                SoundManager.effect_CatHappy();
                After(2.05, Clear);
                break;
            case Chill.Frozen:
                Lock();
                After(2.05, () => Lose(35, 2));
                break;
        }
    }
}
