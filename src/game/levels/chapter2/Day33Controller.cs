namespace Quillmoor.Game;

/// <summary>Day 33: the cat wants three hair clips, and one of them is posing as the pause button.</summary>
public sealed class Day33Controller : ClinicScript
{
    const int Slots = 3;

    int zaoxingNum;

    public required OBJCatController m_OCat { get; init; }

    /// <summary>The speech bubble. Its children are the slots, and the first child of each is the clip shown in it.</summary>
    public required Node m_Oduihua01 { get; init; }
    public required Node m_tuliaoIMG { get; init; }
    public required Node m_OBJYuanQuan { get; init; }
    public required Node m_BtnPause { get; init; }

    public static string SlotName(int which) => $"Imageitemzaoxing{which:00}";

    public void m_Oduihua01Select(int which, bool isshow)
    {
        ClipIn(which).SetActive(isshow);
        resultCatZaoxing();
    }

    public void resultCatZaoxing()
    {
        if (zaoxingNum != Slots)
            return;
        Lock();
        m_OCat.SingForJoy();
        After(1.55, Clear);
    }

    protected override void Begin()
    {
        foreach (var which in Enumerable.Range(1, Slots))
            OnDrop([Items.HairClip1, Items.HairClip2, Items.HairClip3], SlotName(which), drop => PlaceTheClip(drop, which),
                endsWhen: () => zaoxingNum == Slots - 1);
        OnDrop(Items.BluePaint, "OBJCat", PaintTheCat, ends: true);

        // A key is left lying where it fell.
        OnDrop(Items.Key, "OBJlocker", _ => { });
        Observe(Notes.ChachaBlueClicked, OBJchachablueClicked);
    }

    Node ClipIn(int which) => m_Oduihua01.Children[which - 1].Children[0];

    void OBJchachablueClicked()
    {
        m_OBJYuanQuan.Hide();
        m_BtnPause.Show();
    }

    void PlaceTheClip(Drop drop, int which)
    {
        ClipIn(which).Sprite.Picture = drop.Item.Sprite.Picture;
        drop.Item.Destroy();
        drop.Touched.Collider.Enabled = false;
        zaoxingNum++;
        m_Oduihua01Select(which, true);
    }

    void PaintTheCat(Drop drop)
    {
        drop.Item.Destroy();
        Lock();
        After(0.05, () => Spray(m_tuliaoIMG)).Then(0.55, () => m_OCat.Node.Play("catBlue")).Then(1.55, () => Lose(33, 1));
    }
}
