namespace Quillmoor.Game;

/// <summary>Something that a tap opens and shuts, and whose contents show and hide a moment after its door moves.</summary>
public abstract class Openable : Tappable
{
    public Node? itemsContained { get; set; }
    public AudioSource? effect_opengate { get; init; }

    public bool IsOpen { get; protected set; }

    protected virtual (string Open, string Close) Clips => ("open", "close");
    protected virtual double ContentsDelay => 0.1;

    /// <summary>Asked as the door moves. If false, this move shows and hides nothing, not even a thing put in just after.</summary>
    protected virtual bool MovesContents => true;

    /// <summary>Opens what is shut and shuts what is open, as a tap does, but tells nobody.</summary>
    public void hitObjState() => SetOpen(!IsOpen);

    public virtual void effect_opengate_play() => effect_opengate?.Play();

    protected override void OnTap(Node hit) => hitObjState();

    protected void SetOpen(bool open)
    {
        Node.Play(open ? Clips.Open : Clips.Close);
        IsOpen = open;
        effect_opengate_play();
        if (MovesContents)
            After(ContentsDelay, () => ShowContents(open));
    }

    protected virtual void ShowContents(bool shown) => itemsContained?.SetActive(shown);
}
