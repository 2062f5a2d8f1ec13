/*
 * Tracks the icon that DragIconReady announces and opens or closes as the icon's distance crosses
 * mfflag. DragMe reads mImgLajitongState on release: if open, it posts DropOnTrash and leaves the
 * icon alive, and a later TrashYes or TrashNo carrying that icon ends the drag through EndDrag.
 */
namespace Quillmoor.Game;

/// <summary>The trash can: opens when a dragged item comes near, and carries out the answer to its question.</summary>
public sealed class ImgLajitongController : GameComponent
{
    Node? mDragingItem;

    public enum ImgLajitongState { lajitong_close, lajitong_open }

    public required Node mGameMenu { get; init; }

    /// <summary>How near, in units, an item must come.</summary>
    public required double mfflag { get; init; }

    public ImgLajitongState mImgLajitongState { get; private set; }

    protected override void Start()
    {
        Observe<Node>(Notes.DragIconReady, onDragingItemLoaded);
        Observe<Node>(Notes.DropItem, onDropItem);
        Observe<Node>(Notes.TrashYes, onDropYes);
        Observe<Node>(Notes.TrashNo, onDropNo);
    }

    protected override void Update()
    {
        // DragMe destroys the icon once it has dropped it into the scene, so a dead node is
        // skipped and the last state stands.
        if (mDragingItem is { Exists: true })
            SetOpen(Node.Position.DistanceTo(mDragingItem.Position) <= mfflag);
    }

    void SetOpen(bool open)
    {
        var state = open ? ImgLajitongState.lajitong_open : ImgLajitongState.lajitong_close;
        // Update asks every frame; without this return the animation would be started again each
        // time.
        if (state == mImgLajitongState)
            return;
        mImgLajitongState = state;
        Node.Play(open ? "open" : "close");
    }

    void onDragingItemLoaded(Node icon) => mDragingItem = icon;

    void onDropItem(Node icon)
    {
        if (mImgLajitongState == ImgLajitongState.lajitong_close)
            Post(Notes.DropIntoScene, icon);
    }

    void onDropYes(Node icon)
    {
        Log($"YES {icon.Name}");
        EndDrag(icon);
    }

    void onDropNo(Node icon)
    {
        Log($"NO {icon.Name}");
        // Posted before EndDrag, which destroys the icon that the receivers are handed.
        Post(Notes.DropIntoScene, icon);
        EndDrag(icon);
    }

    void EndDrag(Node icon)
    {
        // DragMe names the icon after its bar entry, so the icon's name also looks up the entry
        // parked on the canvas.
        mGameMenu.Child("ImageItemPackage").Get<ImageItemPackageController>().removerePosItem(icon.Name);
        icon.Destroy();
        mDragingItem = null;
        SetOpen(false);
    }
}
