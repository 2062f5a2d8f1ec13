namespace Quillmoor.Game;

/// <summary>A curtain or a pane, which passes its taps on to its side of the window.</summary>
public sealed class windowsItemContrller : Tappable
{
    public required string whichWindow { get; init; }

    protected override void OnTap(Node hit) => Post(whichWindow, this);
}

/// <summary>A window of two sides, each with a curtain and a pane. What lies behind the left pane shows while it is open.</summary>
public abstract class TwoSidedWindow<TState>(TState shut, TState open) : Tappable where TState : struct, Enum
{
    public required Node m_LeftChuanglian { get; init; }
    public required Node m_LeftBoli { get; init; }
    public required Node m_RightChuanglian { get; init; }
    public required Node m_RightBoli { get; init; }
    public Node? m_containedItem { get; init; }

    public TState mWindowsLeftState { get; private set; }
    public TState mWindowsRightState { get; private set; }

    protected override void Start()
    {
        Observe(Notes.LeftWindowClicked, OBJleftchuanglian);
        Observe(Notes.RightWindowClicked, OBJrightchuanglian);
        mWindowsLeftState = mWindowsRightState = shut;
        LetItemBeTouched(false);
    }

    public void OBJleftchuanglian()
    {
        Log(Notes.LeftWindowClicked);
        mWindowsLeftState = Advance(mWindowsLeftState, new(m_LeftChuanglian, m_LeftBoli, "right"));
        var isOpen = mWindowsLeftState.Equals(open);
        m_containedItem?.SetActive(isOpen);
        LetItemBeTouched(isOpen);
    }

    public void OBJrightchuanglian()
    {
        Log(Notes.RightWindowClicked);
        mWindowsRightState = Advance(mWindowsRightState, new(m_RightChuanglian, m_RightBoli, "left"));
    }

    /// <summary>Moves a side on by one tap, and gives its new state.</summary>
    protected abstract TState Advance(TState state, Side side);

    void LetItemBeTouched(bool allowed)
    {
        if (m_containedItem is { Exists: true })
            m_containedItem.Collider.Enabled = allowed;
    }

    /// <summary>One half of the window. Its clips are named as seen from the street, so the left half plays "right…".</summary>
    protected sealed record Side(Node Curtain, Node Pane, string ClipPrefix)
    {
        public TState MoveCurtain(bool open, TState then) => Move(Curtain, "chuanglian", open, then);

        public TState MovePane(bool open, TState then) => Move(Pane, "boli", open, then);

        TState Move(Node part, string clip, bool open, TState then)
        {
            part.Play(ClipPrefix + clip + (open ? "open" : ""));
            return then;
        }
    }
}

/// <summary>A window that can be opened and shut again for ever.</summary>
public sealed class OBJwindowController()
    : TwoSidedWindow<OBJwindowController.WindowState>(WindowState.windows_Chuanglian, WindowState.windows_Open)
{
    public enum WindowState { windows_Chuanglian, windows_Glass, windows_Glass_WillClose, windows_Open }

    protected override WindowState Advance(WindowState state, Side side) => state switch
    {
        WindowState.windows_Chuanglian => side.MoveCurtain(open: true, WindowState.windows_Glass),
        WindowState.windows_Glass => side.MovePane(open: true, WindowState.windows_Open),
        WindowState.windows_Open => side.MovePane(open: false, WindowState.windows_Glass_WillClose),
        _ => side.MoveCurtain(open: false, WindowState.windows_Chuanglian),
    };
}

/// <summary>A window that opens once and stays open.</summary>
public sealed class OBJwindow27Controller()
    : TwoSidedWindow<OBJwindow27Controller.WindowState>(WindowState.windows_Chuanglian, WindowState.windows_Open)
{
    public enum WindowState { windows_None, windows_Chuanglian, windows_Glass, windows_Glass_WillClose, windows_Open }

    protected override WindowState Advance(WindowState state, Side side) => state switch
    {
        WindowState.windows_Chuanglian => side.MoveCurtain(open: true, WindowState.windows_Glass),
        WindowState.windows_Glass => side.MovePane(open: true, WindowState.windows_Open),
        _ => WindowState.windows_None,
    };
}
