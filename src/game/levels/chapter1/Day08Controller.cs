using static Quillmoor.Game.gameCameraController;

namespace Quillmoor.Game;

/// <summary>Day 8: somebody waits in the dark. It is the cat only if the wall was opened before the light went out.</summary>
public sealed class Day08Controller : FlashlightScript
{
    static readonly Vec OnTheSpot = (0, -4);

    bool isLiefengReady, isCatReady;

    protected override void Begin()
    {
        base.Begin();
        CloseRightView();
        OnDrop(Items.Hammer, "OBJLiefeng", LetTheCatOut);
    }

    protected override void KaiguanTurnOff() => PutOnTheSpot(theCat: isLiefengReady);

    protected override void KaiguanTurnOn()
    {
        if (isLiefengReady)
            PutOnTheSpot(theCat: false);
    }

    protected override void BeamMoved()
    {
        if (!BeamIsOn(SceneState.middleScene, (0, -100), reach: isCatReady ? 15 : 35))
            return;
        Log("Win **************");
        if (m_kaiguan.IsOn || !BeginEnding())
            return;
        EndTheSearch();

        // A flick of the switch would still swap the cat that was found for the uncle.
        Lock();
        m_OCat.catsitdown();
        if (isCatReady)
        {
            SoundManager.effect_CatHappy();
            After(2.5, Clear);
            return;
        }
        SoundManager.effect_manlaugh();
        After(2.5, () => Lose(8, 1));
    }

    void LetTheCatOut(Drop drop)
    {
        Lock();
        BreakTheWall(drop).Then(0, () =>
        {
            isLiefengReady = true;
            Unlock();
        });
    }

    void PutOnTheSpot(bool theCat)
    {
        isCatReady = theCat;
        m_OCat.Node.LocalPosition = theCat ? OnTheSpot : OutOfSight;
        m_ODashu.Node.LocalPosition = theCat ? OutOfSight : OnTheSpot;
    }
}
