namespace Quillmoor.Game;

/// <summary>A box that comes up with a text.</summary>
public abstract class TextDialog : GameComponent
{
    public required Label m_TipsText { get; init; }

    public void callback_BtnShow() => Node.Show();

    public void setTipsText(string text)
    {
        Node.Show();
        m_TipsText.Text = text;
    }
}

/// <summary>The message box.</summary>
public sealed class tipsLayerController : TextDialog
{
    /// <summary>While true, Back leaves the box up.</summary>
    public bool isOverWrite { get; set; }

    public void callback_BtnBack()
    {
        if (!isOverWrite)
            Node.Hide();
    }
}

/// <summary>Asks whether an item is really to be thrown away.</summary>
public sealed class tipsYNLayerController : TextDialog
{
    /// <summary>The drag icon that the question is about.</summary>
    public Node? note { get; set; }

    public void callback_BtnYES() => Answer(Notes.TrashYes);

    public void callback_BtnNO() => Answer(Notes.TrashNo);

    void Answer(string answer)
    {
        Post(answer, note);
        Node.Hide();
    }
}

/// <summary>Offers to skip a day whose hints are used up. The level's root listens to its OK.</summary>
public sealed class skipLayer : TextDialog
{
    public required Button btnOK { get; init; }
    public required Button btnNo { get; init; }

    public void callback_BtnHide() => Node.Hide();

    public void Callback_btnNo() => Node.Hide();

    public void Callback_btnOk() => Log("Callback_btnOk");

    protected override void Start() => btnNo.Clicked += Callback_btnNo;
}
