namespace Quillmoor.Game;

/// <summary>Day 27: the uncle bars the way, and it takes three balloons to lift him out of it.</summary>
public sealed class Day27Controller : WindowScript
{
    int qiqiuNum;

    public required OBJGirlController m_OActorGirl { get; init; }

    /// <summary>His first three children are the balloons that he holds.</summary>
    public required Node m_ODashu { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required Node m_Imageitem46qiqiu02 { get; init; }
    public required Node m_SpriteZhuziLeft { get; init; }
    public required Node m_SpriteZhuziRight { get; init; }

    protected override void Begin()
    {
        OnDrop([Items.Balloon1, Items.Balloon2, Items.Balloon3], "OBJdashu", TieOn, endsWhen: () => qiqiuNum == 2);

        // He takes no notice of a sample, so it stays where it fell.
        OnDrop(Items.Sample2, "OBJdashu", _ => { });
        LetBalloonFloatIn(m_Imageitem46qiqiu02);
    }

    void TieOn(Drop drop)
    {
        var held = m_ODashu.Children[qiqiuNum++];
        held.Sprite.Picture = drop.Item.Sprite.Picture;
        held.Show();
        drop.Item.Destroy();
        if (qiqiuNum == 3)
            FloatAway();
    }

    void FloatAway()
    {
        m_ODashu.LocalMoveTo(m_ODashu.LocalPosition with { Y = 10 }, 2.1);
        After(0.05, () =>
        {
            Animate(m_SpriteZhuziLeft, "zhuziup");
            Animate(m_SpriteZhuziRight, "zhuzidown");
        })
        .Then(2.05, () => m_OActorGirl.WalkInCoatTo((1.8, -1.5), 2).Eased(Ease.Linear))
        .Then(2, () =>
        {
            HugTheCat(m_OActorGirl.Node, size: 0.6);
            m_OCat.Node.Destroy();
        })
        .Then(1, Clear);
    }
}
