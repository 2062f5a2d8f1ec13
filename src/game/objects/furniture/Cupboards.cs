namespace Quillmoor.Game;

/// <summary>Whether a cupboard stands open.</summary>
public enum GuiziState { guizi_Opend, guizi_Closed }

/// <summary>What the three kinds of cupboard share.</summary>
public abstract class Cupboard : Openable
{
    public GuiziState mGuiziState => IsOpen ? GuiziState.guizi_Opend : GuiziState.guizi_Closed;

    /// <summary>Puts a thing that hangs behind the door out of reach if the door is open now, and within reach if not.</summary>
    public void CoverIfOpen(Node thing)
    {
        if (thing.Exists)
            thing.Collider.Enabled = !IsOpen;
    }
}

/// <summary>A cupboard with up to two things inside; the second shows only when there is a first.</summary>
public sealed class OBJguiziController : Cupboard
{
    public Node? item02Contained { get; init; }

    protected override void ShowContents(bool shown)
    {
        // A first thing that has been taken still counts, or the second would be shut in for good.
        if (itemsContained is null)
            return;
        itemsContained.SetActive(shown);
        item02Contained?.SetActive(shown);
    }
}

/// <summary>A cupboard that starts open, and reports its taps: its door may be in the way of something.</summary>
public sealed class OBJguiziCanCloseController : Cupboard
{
    public OBJguiziCanCloseController() => IsOpen = true;

    public override void effect_opengate_play() => SoundManager.effect_YouxijiBtn();

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.GuiziClicked, Node);
    }
}

/// <summary>A cupboard with any number of things inside, which reports its taps.</summary>
public sealed class OBJguizi02Controller : Cupboard
{
    public OBJguizi02Controller(GuiziState atStart = GuiziState.guizi_Closed) => IsOpen = atStart == GuiziState.guizi_Opend;

    public List<Node> itemsContainedGroup { get; init; } = [];

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.Guizi03Clicked, Node);
    }

    protected override void ShowContents(bool shown)
    {
        base.ShowContents(shown);
        itemsContainedGroup.ForEach(item => item.SetActive(shown));
    }
}
