namespace Quillmoor.Game;

/// <summary>The slot machine: it spins its three reels, and reports three of a kind in the middle row.</summary>
public sealed class OBJyouxijiController(Node OBJLine01, Node OBJLine02, Node OBJLine03) : GameComponent
{
    readonly Reel[] _reels = [new(OBJLine01), new(OBJLine02), new(OBJLine03)];
    readonly Dictionary<LineItemController, Tween> _blinks = [];
    bool controllFlag;

    /// <summary>The mode button.</summary>
    public required Node OBJanniu { get; init; }

    public bool IsManual => OBJanniu.Get<OBJanniuController>().shoudongFlag;

    /// <summary>A spin has run to its end. False before the first pull, too.</summary>
    public bool HasStopped => _reels[^1].randtime == Reel.Stopped;

    public void LineItemClicked01() => _reels[0].Step();

    public void LineItemClicked02() => _reels[1].Step();

    public void LineItemClicked03() => _reels[2].Step();

    public void checkResult()
    {
        Log("checkResult");
        var row = Array.ConvertAll(_reels, reel => reel.Middle);
        if (row.Any(cell => cell.m_itemContent != row[0].m_itemContent))
            return;
        Log("three the same!");
        Array.ForEach(row, blink);
        SoundManager.effectYouxiji_MeiZhongJiang();
        After(0.8, SoundManager.effectYouxiji_ZhongJiang);
        Post(Notes.ThreeSame, row[0]);
    }

    public void blink(LineItemController cell)
    {
        // Afresh: begun at the faint end of an earlier blink, it would leave the cell all but invisible for good.
        _blinks.GetValueOrDefault(cell)?.Kill();
        cell.Node.Sprite.Color = Color.White;
        _blinks[cell] = Gags.Dissolve(cell.Node, 0.15, to: 0.1).Yoyo();
    }

    protected override void Start()
    {
        Observe(Notes.LineItemClicked01, LineItemClicked01);
        Observe(Notes.LineItemClicked02, LineItemClicked02);
        Observe(Notes.LineItemClicked03, LineItemClicked03);
        Observe(Notes.ShakeYaogan, shakeYaogan);
        resetRandomNum();
        Log($"01 is: {_reels[0].randtime} 02 is: {_reels[1].randtime} 03 is: {_reels[2].randtime}");
    }

    protected override void Update()
    {
        if (IsManual || !controllFlag || HasStopped)
            return;
        foreach (var reel in _reels.Where(reel => reel.randtime != Reel.Stopped))
        {
            reel.Step();
            if (--reel.randtime == 0)
                SoundManager.effect_youxijiClicked();
        }
        if (HasStopped)
            checkResult();
    }

    void shakeYaogan()
    {
        resetRandomNum();
        controllFlag = true;
    }

    // Twenty counts give each of the four symbols the same chance; the head starts make the reels stop from left to right.
    void resetRandomNum()
    {
        foreach (var (index, reel) in _reels.Index())
            reel.randtime = World.Random.Next(60, 80) + 40 * index;
    }
}
