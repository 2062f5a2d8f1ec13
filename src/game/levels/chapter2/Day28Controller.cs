namespace Quillmoor.Game;

/// <summary>Day 28: the cat will come off the cupboard for love, so the uncle has to be a lady cat.</summary>
public sealed class Day28Controller : ClinicScript
{
    bool isBaiMaoReady, isZhenTouReady;

    public required OBJGirlController m_OActorGirl { get; init; }

    /// <summary>Its first child is the heart that it is given, and its second the hearts that go with its jump.</summary>
    public required OBJCatController m_OCat { get; init; }

    Node Cat => m_OCat.Node;

    protected override void Begin()
    {
        CloseRightView();
        Observe(Notes.GuiziClicked, () => Log(Notes.GuiziClicked));
        OnDrop(Items.WhiteCat, "OBJdashu", DressTheUncle);
        OnDrop(Items.Pillow, "OBJempty", LayThePillow);
        OnDrop(Items.Heart, "OBJCat", FallInLove, when: () => isBaiMaoReady, ends: true);
        OnDrop(Items.Heart, "OBJCat", TurnTheHeartDown);
    }

    protected override void CatClicked()
    {
        if (!BeginEnding())
            return;
        var girl = m_OActorGirl.Node;
        Lock();
        m_OCat.catStayedOnGuizi();
        After(0.05, () => girl.LocalMoveTo((1.57, 0.83), 1))
            .Then(1.05, () =>
            {
                girl.Scale = (1.1, 1.1);
                girl.Play("girlzzjump");
            })
            .Then(0.25, () => girl.JumpTo((1.57, 1.2), height: 2.5, jumps: 3, 2))
            .Then(2.25, () => Lose(28, 2));
    }

    void DressTheUncle(Drop drop)
    {
        drop.Item.Position = (-1.865135, -1.595942);
        drop.Item.Play("baimao");
        m_OCat.catStayedOnGuizi();
        drop.Item.Collider.Enabled = false;
        isBaiMaoReady = true;
    }

    void LayThePillow(Drop drop)
    {
        drop.LeaveAt((1.536345, -2.392309));
        drop.Touched.Collider.Enabled = false;
        isZhenTouReady = true;
    }

    void TurnTheHeartDown(Drop drop)
    {
        Lock();
        SendBack(drop);
    }

    void FallInLove(Drop drop)
    {
        var (heart, swarm) = (Cat.Children[0], Cat.Children[1]);
        Lock();
        Cat.Collider.Enabled = false;
        drop.Item.Destroy();
        m_OCat.catStayedOnGuizi();
        heart.Show();
        heart.ScaleTo((1.5, 1.5), 0.15).Yoyo();
        After(2.05, () =>
        {
            heart.Hide();
            swarm.Show();
            m_OCat.JumpDownTo((1.554817, -2.069276));
        })
        .Then(1, () =>
        {
            if (isZhenTouReady)
                return;
            swarm.Hide();
            m_OCat.catFailGuizi();
        })
        .Then(1, () =>
        {
            if (isZhenTouReady)
                Clear();
            else
                Lose(28, 1);
        });
    }
}
