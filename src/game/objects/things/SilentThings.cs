namespace Quillmoor.Game;

/// <summary>The scissors.</summary>
public sealed class OBJJiandaoController : Tappable
{
    public void playjianduan() => Node.Play("jianduan");
}

/// <summary>The standing wet-floor sign.</summary>
public sealed class OBJxiaoxindihuaController : Tappable
{
    public enum XiaoxindihuaState { label_noshow, label_showed }

    public XiaoxindihuaState mNoticeState { get; private set; }

    public void playShowLabel()
    {
        Node.Play("showLabel");
        mNoticeState = XiaoxindihuaState.label_showed;
    }
}

/// <summary>A bomb, or just its burst.</summary>
public class OBJbombController : Tappable
{
    public void playBomb() => Node.Play("bomb");

    public void playWeibaozha() => Node.Play("weibaozha");
}

/// <summary>The bomb with the two wires.</summary>
public sealed class OBJzhadanController : OBJbombController;
