using static Quillmoor.Game.gameCameraController;

namespace Quillmoor.Game;

/// <summary>Day 9: the flashlight needs two batteries, and its beam chases the cat from one hiding place to the next.</summary>
public sealed class Day09Controller : FlashlightScript
{
    /// <summary>The clock's count at which the door opens, if it is dark.</summary>
    public const int DoorTime = -517;

    /// <summary>
    /// How far the whole chase is raised: its spots in the dark and every place the cat runs to, so that the flashlight
    /// which finds the basket is held clear of the bar. It changes no distance from one spot to another.
    /// </summary>
    public static readonly Vec Lift = (0, 1.2);

    const int Batteries = 2, BehindFurniture = 1, BeforeFurniture = 3;

    ClassState mClassState;
    Vec? _runningTo;

    public enum ClassState { catPos01, catPos02, catPos03, catPos04 }

    public required clockController m_Oclock { get; init; }
    public required OBJshoudiantongController m_shoudiantong { get; init; }
    public required OBJguiziController m_guizi { get; init; }
    public required OBJdoorController m_ODoor { get; init; }

    Node Cat => m_OCat.Node;

    protected override void Begin()
    {
        base.Begin();
        Observe(Notes.ShouDianTongClicked, ShouDianTongClicked);
        Observe(Notes.TimeClicked, onTimeClicked);
        OnDrop(Items.Hammer, "OBJLiefeng", drop => BreakTheWall(drop));
        OnDrop([Items.Battery1, Items.Battery2], Items.Flashlight, LoadBattery);
    }

    protected override void KaiguanTurnOff()
    {
        Lock();
        After(0.5, () =>
        {
            // The scene raises the floor that this is on.
            Cat.LocalPosition = (-12, -4);
            Unlock();
        });
    }

    protected override void KaiguanTurnOn()
    {
        CutTheRunShort();
        Cat.LocalPosition = OutOfSight;
        mClassState = ClassState.catPos01;
        Cat.Scale = Vec.One;
        m_OCat.catsleep();
    }

    protected override void BeamMoved()
    {
        if (m_kaiguan.IsOn)
            return;
        if (Lit(SceneState.leftScene, (-63.73679, 24.55791), 10) && BeginEnding())
        {
            EndTheSearch();
            Lose(9, 1);
            return;
        }

        Lock();
        switch (mClassState)
        {
            case ClassState.catPos01 when Lit(SceneState.leftScene, (58.07011, -94.30815), 25):
                RunTo(Lift + (0.5, 0, 2), BehindFurniture);
                break;
            case ClassState.catPos02 when Lit(SceneState.middleScene, (10, -6), 25):
                RunTo(Lift + (11.15136, -1.370427, 2), BehindFurniture);
                break;
            case ClassState.catPos03 when Lit(SceneState.rightScene, (-84.21698, -34.91258), 25) && !m_guizi.IsOpen:
                RunTo(Lift + (-1.9, 0.8, 0), BeforeFurniture, turnsLeft: true);
                break;
            case ClassState.catPos04 when Lit(SceneState.middleScene, (-47, 20), 15) && BeginEnding():
                CatchTheCat();
                break;
        }
    }

    // A flashlight that goes into the trash can never flies back to the bar, which is what would release the lock.
    protected override void ShouDianDragEnd(Node icon)
    {
        base.ShouDianDragEnd(icon);
        if (_runningTo is null)
            Unlock();
    }

    void LoadBattery(Drop drop)
    {
        Log("电池装到手电筒");
        SoundManager.effect_YouxijiBtn();
        drop.Item.Destroy();
        if (++m_shoudiantong.loadedBatteryNum == Batteries)
            m_shoudiantong.Node.Get<OBJCanPickUpActorController>().Enabled = true;
    }

    void ShouDianTongClicked()
    {
        if (m_shoudiantong.loadedBatteryNum != Batteries)
            Tell("day09Battery");
    }

    void onTimeClicked()
    {
        if (m_Oclock.clickedTimes != DoorTime || m_kaiguan.IsOn)
            return;
        m_ODoor.Node.Collider.Enabled = true;
        m_ODoor.hitObjState();

        // In the doorway, which the scene raises with the rest.
        m_ODashu.Node.LocalPosition = (-17, -1.5);
    }

    // The spots are in canvas units, and raised with everything else.
    bool Lit(SceneState view, Vec spot, double reach) => BeamIsOn(view, spot + CanvasUnits.FromStage(Lift), reach);

    void RunTo(Vec place, int orderThere, bool turnsLeft = false)
    {
        CutTheRunShort();
        mClassState++;
        Log($"Cat Run to {(int)mClassState + 1:00}");
        (_runningTo, Cat.Order) = (place, BeforeFurniture);
        World.Tweens.After(Cat, 0.5, () =>
        {
            if (turnsLeft)
                Cat.Scale = (-1, 1, 1);
            m_OCat.catRun();
            Cat.MoveTo(place, 1.5).Then(() =>
            {
                m_OCat.play01();
                (_runningTo, Cat.Order) = (null, orderThere);
                Unlock();
            });
        });
    }

    // The flashlight's return to the bar releases the lock, so a quick player can be ahead of the cat.
    void CutTheRunShort()
    {
        if (_runningTo is not { } place)
            return;
        World.Tweens.KillAllOf(Cat);
        (Cat.Position, _runningTo) = (place, null);
    }

    void CatchTheCat()
    {
        CutTheRunShort();
        m_OCat.catsitdown();
        SoundManager.effect_CatHappy();
        EndTheSearch();
        After(1, Clear);
    }
}
