namespace Quillmoor.Game;

/// <summary>Day 26: the right sample and a slice of mushroom grow the cat back in a test tube.</summary>
public sealed class Day26Controller : ClinicScript
{
    const string Rack = "OBJShiguanjia";

    CellState mCellState = CellState.NoCell;

    enum CellState { NoCell, cell01ready, cell02ready, cell03ready }

    public required OBJShiguanjiaController m_Oshiguanjia { get; init; }
    public required Node m_Ohuapeng { get; init; }
    public required Node m_xianweijingOBJLayer { get; init; }
    public required Node m_ODonghua43shoushudao { get; init; }
    public required Node Imageitem44qiepianmogu { get; init; }

    public void callback_btnCloseXianWeiJing()
    {
        m_xianweijingOBJLayer.Hide();

        // Brings the left arrow back, unless the view has slid on to the middle behind the close-up.
        CloseLeftView();
    }

    protected override void Begin()
    {
        Observe(Notes.XianWeiJingClicked, XianWeiJingClicked);
        Observe(Notes.HuaPengClicked, HuaPengClicked);
        CloseLeftView();
        Imageitem44qiepianmogu.Hide();
        m_ODonghua43shoushudao.Hide();

        OnDrop(Items.Sample1, Rack, drop => Load(drop, CellState.cell01ready));
        OnDrop(Items.Sample2, Rack, drop => Load(drop, CellState.cell02ready));
        OnDrop(Items.Sample3, Rack, drop => Load(drop, CellState.cell03ready));
        OnDrop(Items.MushroomSlice, Rack, FeedTheSample, endsWhen: () => mCellState != CellState.NoCell);
        OnDrop(Items.Scalpel, "OBJHuapengSmall", CutTheMushroom);
    }

    void XianWeiJingClicked()
    {
        Log(Notes.XianWeiJingClicked);
        m_xianweijingOBJLayer.Show();
        Level.setLeftBtnDisable();
    }

    void HuaPengClicked()
    {
        if (!BeginEnding())
            return;
        m_Ohuapeng.Sound.PlayDelayed(0.45);
        Lock();
        After(2, () => Lose(26, 1));
    }

    void Load(Drop drop, CellState sample)
    {
        if (mCellState != CellState.NoCell)
        {
            HandToBar(drop.Item);
            return;
        }
        drop.Item.Destroy();
        mCellState = sample;
        m_Oshiguanjia.Node.Play("shiguan");
    }

    void FeedTheSample(Drop drop)
    {
        if (mCellState == CellState.NoCell)
        {
            HandToBar(drop.Item);
            return;
        }
        drop.Item.Destroy();
        if (mCellState == CellState.cell01ready)
            m_Oshiguanjia.playcell01Dashu();
        else if (mCellState == CellState.cell02ready)
            m_Oshiguanjia.playcell02QiE();
        else
            m_Oshiguanjia.playcell03Cat();
    }

    void CutTheMushroom(Drop drop)
    {
        drop.Item.Destroy();
        Log("播放切蘑菇动画");
        m_Ohuapeng.Collider.Enabled = false;
        Lock();
        m_ODonghua43shoushudao.Show();
        m_ODonghua43shoushudao.MoveTo((0.7926441, -1.600071), 0.8).Eased(Ease.OutSine).Then(() =>
        {
            Imageitem44qiepianmogu.Show();
            HandToBar(Imageitem44qiepianmogu);
            m_ODonghua43shoushudao.Destroy();
            m_Ohuapeng.Play("cut");
        });
    }
}
