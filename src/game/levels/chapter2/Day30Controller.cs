using static Quillmoor.Game.OBJdashuController;

namespace Quillmoor.Game;

/// <summary>Day 30: the dog, the cat and the uncle are in three boxes, and only the X-ray tells who is where.</summary>
public sealed class Day30Controller : ClinicScript
{
    const int Nobody = 0, Dog = 1, Cat = 2, Uncle = 3;

    static readonly OneOf Boxes = [Items.Box1, Items.Box2, Items.Box3];

    readonly Dictionary<string, int> _contents = [];
    Node? m_OonTheTableBox;

    public required Node m_Obox01 { get; init; }
    public required Node m_Xguangji { get; init; }
    public required OBJTVcontroller m_OBJTV { get; init; }

    int selectIndex => m_OonTheTableBox is { } box ? _contents[Items.KeyOf(box.Name)] : Nobody;

    bool FirstBoxHasLeft => !m_Obox01.Exists;

    protected override void Begin()
    {
        Observe(Notes.XRayOn, OBJXguangjikaiguanOn);
        Observe(Notes.XRayOff, OBJXguangjikaiguanOff);
        Observe<OBJdashuController>(Notes.DashuClicked, DashuClicked);
        DealTheContents();

        OnDrop(Items.Tape, Boxes, TapeShut);
        OnDrop(Boxes, "OBJXguangji", LayOnTheMachine);
        OnDropOnItem(Items.Scalpel, Boxes, Cut);
    }

    static bool IsTaped(Node box) => box.Get<OBJdashuController>().mDashuState == DashuState.dashu_Packaged;

    void DealTheContents()
    {
        List<int> boxlist = [Dog, Cat, Uncle];
        foreach (var box in Boxes)
        {
            _contents[box] = boxlist[World.Random.Next(boxlist.Count)];
            boxlist.Remove(_contents[box]);
            Log($"{_contents[box]} ");
        }
    }

    void OBJXguangjikaiguanOn()
    {
        Log(Notes.XRayOn);
        m_OBJTV.flashShow(selectIndex);
    }

    void OBJXguangjikaiguanOff()
    {
        Log(Notes.XRayOff);
        m_OBJTV.flashHiden();
    }

    void DashuClicked(OBJdashuController tapped)
    {
        var box = tapped.Node;
        Log(box.Name);
        if (box == m_OonTheTableBox)
        {
            TakeOffTheMachine(box);
        }
        else if (FirstBoxHasLeft && IsTaped(box))
        {
            box.Get<OBJCanPickUpActorController>().Enabled = true;
            HandToBar(box);
        }
        else if (!FirstBoxHasLeft && tapped.mDashuState == DashuState.dashu_Closed && BeginEnding())
        {
            UncleJumpsOut(tapped, 30, 3);
        }
    }

    void TapeShut(Drop drop)
    {
        var box = drop.Touched.Get<OBJdashuController>();
        box.dashuJiaodai();
        After(0.1, () =>
        {
            if (box.Exists && (box.Node == m_Obox01 || FirstBoxHasLeft))
                box.Node.Get<OBJCanPickUpActorController>().Enabled = true;
            box.mDashuState = DashuState.dashu_Packaged;
            HandToBar(drop.Item);
        });
    }

    void LayOnTheMachine(Drop drop)
    {
        drop.Item.Position = (13.20415, -0.4715781);
        m_OonTheTableBox = drop.Item;
        m_Xguangji.Collider.Enabled = false;
    }

    void TakeOffTheMachine(Node box)
    {
        HandToBar(box);

        // A full bar refuses the box, and then it still lies there.
        if (!box.IsLeaving)
            return;
        m_OonTheTableBox = null;
        m_Xguangji.Collider.Enabled = true;
    }

    void Cut(Drop drop)
    {
        if (drop.Touched == m_OonTheTableBox)
        {
            if (BeginEnding())
                Open(drop);
            else
                Refuse(drop);
        }
        else if (m_OonTheTableBox is null && IsTaped(drop.Touched))
            After(0.05, () => HandToBar(drop.Touched));
        else
            SendBack(drop);
    }

    void Open(Drop drop)
    {
        var box = drop.Touched.Get<OBJdashuController>();
        drop.Item.Destroy();
        Lock();
        box.Node.Order = 10;
        switch (selectIndex)
        {
            case Dog:
                box.showdashudog();
                After(2.5, () => Lose(30, 1));
                break;
            case Cat:
                box.showdashucat();
                After(2.5, Clear);
                break;
            default:
                UncleJumpsOut(box, 30, 2);
                break;
        }
    }
}
