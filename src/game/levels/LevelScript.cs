using static Quillmoor.Game.gameCameraController;

namespace Quillmoor.Game;

/// <summary>The frame of every day's script: drop rules, the return of an unwanted item, closed views, and the endings.</summary>
public abstract partial class LevelScript : GameComponent
{
    readonly List<(Func<Drop, bool> Matches, Func<bool> Ends, Action<Drop> Act)> _rules = [];
    bool _leftViewClosed, _rightViewClosed;

    /// <summary>An item has touched something, and no rule has taken it.</summary>
    public event Action<Drop>? DropRefused;

    protected DaysController Level => Node.Get<DaysController>();

    /// <summary>The first days lock the input at every contact, before any rule is tried.</summary>
    protected virtual bool LocksEveryDrop => false;

    /// <summary>Contacts count only once an item has been dragged out of the bar.</summary>
    protected virtual bool WaitsForFirstDrag => false;

    protected sealed override void Start()
    {
        Observe(Notes.CatClicked, CatClicked);
        Observe<OBJColliderEventHandle>(Notes.ItemTouched, onDragEventHandle);
        Observe(Notes.SceneChange, SceneChange);
        Begin();
    }

    /// <summary>Lays down the day's rules. It runs before any object of the scene starts.</summary>
    protected abstract void Begin();

    protected virtual void CatClicked() { }

    /// <summary>
    /// Adds a rule for an item on the object of that whole name. The first rule that matches acts; one that
    /// <paramref name="ends"/> the day, always or only <paramref name="endsWhen"/> that holds, sends the item back
    /// instead while another ending is on its way.
    /// </summary>
    protected void OnDrop(OneOf items, OneOf targets, Action<Drop> act, Func<bool>? when = null, bool ends = false,
        Func<bool>? endsWhen = null) =>
        AddRule(items, touched => targets.Contains(touched.Name), act, when, EndsWhen(ends, endsWhen));

    /// <summary>Adds a rule for an item on another item, which may have been in the bar and bear a suffix.</summary>
    protected void OnDropOnItem(OneOf items, OneOf targetKeys, Action<Drop> act, Func<bool>? when = null, bool ends = false,
        Func<bool>? endsWhen = null) =>
        AddRule(items, touched => targetKeys.Contains(Items.KeyOf(touched.Name)), act, when, EndsWhen(ends, endsWhen));

    /// <summary>What becomes of a drop that no rule takes.</summary>
    protected virtual void SendBack(Drop drop) => After(0.05, () => HandToBar(drop.Item));

    /// <summary>The bar flies the object in, and releases the input lock when it has arrived.</summary>
    protected void HandToBar(Node item) => Post(Notes.PickUp, item);

    protected void Lock() => Level.GameLock();

    protected void Unlock() => Level.GameUnLock();

    protected void Clear() => GameManager.GameClear();

    protected void Lose(int level, int story) => GameManager.GameLose(level, story);

    /// <summary>
    /// Sets the day on its way to an ending, where the way to it begins. False while another ending is on its way
    /// or shows: then nothing of this one may begin.
    /// </summary>
    protected bool BeginEnding() => View.DecideEnding();

    protected void Tell(string textKey) => GameManager.GameTips(Text(textKey));

    /// <summary>Keeps the left arrow away while the middle view shows.</summary>
    protected void CloseLeftView() => SetViews(leftClosed: true, _rightViewClosed);

    protected void OpenLeftView() => SetViews(leftClosed: false, _rightViewClosed);

    protected void CloseRightView() => SetViews(_leftViewClosed, rightClosed: true);

    protected void CloseSideViews() => SetViews(leftClosed: true, rightClosed: true);

    static Func<bool> EndsWhen(bool ends, Func<bool>? endsWhen) => endsWhen ?? (ends ? () => true : () => false);

    void AddRule(OneOf items, Func<Node, bool> isTarget, Action<Drop> act, Func<bool>? when, Func<bool> ends) =>
        _rules.Add((drop => items.Contains(drop.Key) && isTarget(drop.Touched) && (when?.Invoke() ?? true), ends, act));

    void SetViews(bool leftClosed, bool rightClosed)
    {
        (_leftViewClosed, _rightViewClosed) = (leftClosed, rightClosed);
        PlaceArrows();
    }

    void PlaceArrows()
    {
        var inMiddle = View.m_sceneState == SceneState.middleScene;
        if (inMiddle && _leftViewClosed)
            Level.setLeftBtnDisable();
        else
            Level.setLeftBtnEnable();

        if (inMiddle && _rightViewClosed)
            Level.setRightBtnDisable();
        else
            Level.setRightBtnEnable();
    }

    void SceneChange()
    {
        Log("SceneChange");
        Log($"{View.m_sceneState}");
        PlaceArrows();
    }

    void onDragEventHandle(OBJColliderEventHandle contact)
    {
        if (WaitsForFirstDrag && !Level.initedFlag)
            return;
        var drop = new Drop(contact.selfOBJ, contact.otherOBJ!);
        Log($" the image is :{drop.Item.Name}");
        Log($" the obj is :{drop.Touched.Name}");
        if (LocksEveryDrop)
            Lock();
        var rule = _rules.Find(rule => rule.Matches(drop));
        var act = rule.Act is not null && rule.Ends() && !BeginEnding() ? null : rule.Act;
        (act ?? Refuse)(drop);
    }

    /// <summary>The item goes back as if no rule had taken it.</summary>
    protected void Refuse(Drop drop)
    {
        SendBack(drop);
        DropRefused?.Invoke(drop);
    }
}
