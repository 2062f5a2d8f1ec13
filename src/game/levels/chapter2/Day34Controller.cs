namespace Quillmoor.Game;

/// <summary>Day 34: the key may be fetched with a magnet, but whoever lays a hand on it has the police to deal with.</summary>
public sealed class Day34Controller : WindowScript
{
    /// <summary>Her first child is the magnet that she takes along.</summary>
    public required Node m_OActorGirl { get; init; }
    public required Node m_ODashu { get; init; }
    public required Node m_OBJPolice { get; init; }
    public required Node m_Okey { get; init; }
    public required Node m_maoxiangzi { get; init; }
    public required Node m_Oqiqiu { get; init; }
    public required OBJbangongshidoor OBJbangongshidoor { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.BlueMagnet, Items.Key, FetchTheKey);
        OnDrop(Items.WhiteCat, "OBJempty", CallTheVet);
        OnDrop(Items.Key, "OBJlocker", drop => UnlockTheCatBox(drop, m_maoxiangzi), ends: true);
        Observe(Notes.KeyClicked, KeyClicked);
        LetBalloonFlyPast(m_Oqiqiu);
    }

    void FetchTheKey(Drop drop)
    {
        drop.Item.Destroy();
        Lock();
        After(0.05, () =>
        {
            m_OActorGirl.Children[0].Show();
            m_OActorGirl.LocalMoveTo((17.8284, -3.9425), 2).Eased(Ease.InOutSine);
        })
        .Then(2.05, () => HandToBar(m_Okey))
        .Then(1.05, Unlock);
    }

    void CallTheVet(Drop drop)
    {
        VetExamines(drop, (13.1773, -0.1327267, 2), m_ODashu);
        OBJbangongshidoor.Node.Collider.Enabled = false;
    }

    void KeyClicked()
    {
        Log("key clicked");
        if (!BeginEnding())
            return;
        Lock();
        After(0.05, () => m_OActorGirl.LocalMoveTo((16.16119, -2.549012), 2).Eased(Ease.InOutSine))
            .Then(2.05, () =>
            {
                m_OBJPolice.Show();
                m_OBJPolice.LocalMoveTo((12.53, -1.417056), 0.2).Eased(Ease.OutSine);
            })
            .Then(1.05, () => Lose(34, 1));
    }
}
