namespace Quillmoor.Game;

/// <summary>The item bar. Its first four children are hidden markers at the slots; its entries follow them.</summary>
public sealed class ImageItemPackageController : GameComponent
{
    public const int Slots = 4;

    int _inFlight;

    public IEnumerable<Node> Entries => Node.Children.Where(child => child.ActiveSelf);

    /// <summary>An item is on its way into the bar.</summary>
    public bool IsFlying => _inFlight > 0;

    public int returnActiveItemOfPackage() => Entries.Count();

    public Node addItemsByItemName(string name)
    {
        var entry = FactoryItemsController.CreatItemByName(Items.KeyOf(name)).CopyUnder(Node, Items.NewName(name, World));
        Arrange();
        return entry;
    }

    /// <summary>Parks an entry out of sight while it is dragged; it must live on to see the drag end.</summary>
    public void rePosItemsByName(string name)
    {
        if (Node.FindChild(name) is not { } entry)
            return;
        entry.SetParent(World.Canvas);
        entry.Position = (-40, 0);
        Arrange();
    }

    public void removerePosItem(string name) => World.Canvas.FindChild(name)?.Destroy();

    public void removeItemsByName(string name)
    {
        rePosItemsByName(name);
        removerePosItem(name);
    }

    protected override void Start() => Observe<Node?>(Notes.PickUp, onClicked);

    void onClicked(Node? item)
    {
        if (item is { IsLeaving: true })
            return;

        // Items in flight have their slots promised.
        var slot = returnActiveItemOfPackage() + _inFlight;
        if (slot >= Slots)
        {
            Refuse(item);
            return;
        }

        View.GameLock();
        SoundManager.effect_btnSource();
        if (item is null)
            View.GameUnLock();
        else
            FlyIn(item, slot);
    }

    void FlyIn(Node item, int slot)
    {
        var copy = FactoryItemsController.CreatItemByName(Items.KeyOf(item.Name)).CopyUnder(Node.Parent!, "Flying item");
        copy.Remove<DragMe>();
        copy.Position = item.Position with { Z = 0 };
        _inFlight++;
        copy.LocalMoveTo(Node.LocalPosition + Node.Children[slot].LocalPosition, 0.5).Eased(Ease.OutSine).Then(() =>
        {
            _inFlight--;
            addItemsByItemName(item.Name);
            copy.Destroy();
            View.GameUnLock();
        });
        item.Destroy();
    }

    // A level may have locked the input for this hand-over, and hidden or fixed the item. It must not be lost.
    void Refuse(Node? item)
    {
        GameManager.GameTips(Text("notCarryMore"));
        View.GameUnLock();
        if (item is null)
            return;
        item.Show();
        item.Collider.Enabled = true;
        (item.Find<OBJCanPickUpActorController>() ?? item.Add(new OBJCanPickUpActorController())).Enabled = true;
    }

    void Arrange()
    {
        foreach (var (slot, entry) in Entries.Index())
            entry.LocalPosition = Node.Children[slot].LocalPosition;
    }
}
