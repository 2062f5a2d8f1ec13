namespace Quillmoor.Game;

/// <summary>One cell of the slot machine. In manual mode a tap on it steps its whole reel.</summary>
public sealed class LineItemController(LineItemController.ItemContent atStart) : Tappable
{
    static readonly string[] Clips = ["dog", "cat", "dashu", "bomb"];

    public enum ItemContent { itemDog, itemCat, itemDashu, itemBomb }

    public required OBJyouxijiController OBJyouxiji { get; init; }

    /// <summary>The notification that steps this cell's reel.</summary>
    public required string whichLine { get; init; }

    public ItemContent m_itemContent { get; private set; }

    protected override bool TakesTaps => OBJyouxiji.IsManual;

    /// <summary>The order of the symbols around a reel.</summary>
    public static ItemContent Next(ItemContent symbol) => symbol switch
    {
        ItemContent.itemDog => ItemContent.itemDashu,
        ItemContent.itemDashu => ItemContent.itemBomb,
        ItemContent.itemBomb => ItemContent.itemCat,
        _ => ItemContent.itemDog,
    };

    public void changetoNextState() => changeContent(Next(m_itemContent));

    public void changeContent(ItemContent symbol)
    {
        if (!Enum.IsDefined(symbol))
            return;
        m_itemContent = symbol;
        Node.Play(Clips[(int)symbol]);
    }

    protected override void Awake() => changeContent(atStart);

    protected override void OnTap(Node hit)
    {
        Post(whichLine, this);
        SoundManager.effect_youxijiClicked();
        OBJyouxiji.checkResult();
    }
}
