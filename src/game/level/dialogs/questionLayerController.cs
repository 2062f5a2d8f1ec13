namespace Quillmoor.Game;

/// <summary>The hint dialog: offers a video when no free hint is left, and covers itself while that loads.</summary>
public sealed class questionLayerController : TextDialog
{
    public required Button m_btnYes { get; init; }
    public required Node m_mengban2 { get; init; }

    public void callback_btnYes()
    {
        AndroidController.req_addVideo();
        m_btnYes.Interactable = false;
        m_mengban2.Show();
        m_mengban2.Child("Text2").Get<TextCountNum>().play();
        After(5, () =>
        {
            m_mengban2.Hide();
            m_btnYes.Interactable = true;
        });
    }

    public void callback_btnNo() => Node.Hide();

    public void callback_BtnBack() => Node.Hide();

    protected override void Start()
    {
        Observe(Notes.HintEarned, Node.Hide);
        Observe(Notes.AdClosed, Node.Hide);
    }
}

/// <summary>Counts the seconds down on the hint dialog's cover.</summary>
public sealed class TextCountNum : Component
{
    Sequence? _countdown;
    int i;

    public void play()
    {
        _countdown?.Kill();
        i = 5;
        Node.Label.Text = "if not show answers, please try again.";
        _countdown = Repeat(first: 1, every: 1, count);
    }

    void count() => Node.Label.Text = $"Loading ... ({--i}s)";
}

/// <summary>Shows the stock of free hints.</summary>
public sealed class NoticeLeftNumController : GameComponent
{
    protected override void Start()
    {
        Observe(Notes.FreeHintsChanged, NoticeLeftNumChanged);
        Post(Notes.FreeHintsChanged);
    }

    void NoticeLeftNumChanged() => Node.Label.Text = $"{DataManager.getNoticeLeftNum()}";
}
