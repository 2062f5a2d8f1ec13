using static Quillmoor.Game.gameCameraController;

namespace Quillmoor.Game;

/// <summary>Day 29: the cat is too heavy. Three balloons carry it off, and one is just right.</summary>
public sealed class Day29Controller : SafeLevelScript
{
    public enum CatState { none, ThreeBalloon, TwoBalloon, OneBalloon, ZeroBalloon, Win }

    public static readonly Vec OnTheScale = (0.4260511, -1.36);

    // The rise in each frame, with three balloons and with two.
    const double v3 = 0.03, v2 = 0.01;
    const double TooHigh = 7.5;

    double speed;
    bool isOver;

    /// <summary>Its children, both hidden, are the marks of its claws and the bunch of balloons.</summary>
    public required OBJCatController m_OCat { get; init; }
    public required OBJTiZhongChengController m_OTizhongcheng { get; init; }
    public required baoxianguiLayerController m_baoxianguiLayer { get; init; }
    public required Node m_girl02 { get; init; }

    public CatState mCatState { get; private set; }

    Node Cat => m_OCat.Node;

    protected override void Begin()
    {
        // The second pop lets the cat down to the clear.
        OnDrop(Items.Dart, "qiqiugroup", PopABalloon, endsWhen: () => mCatState == CatState.TwoBalloon);
        OnDrop(Items.BalloonBunch, "OBJCat", TieOnTheBalloons);
        OpenSafeWith(m_baoxianguiLayer);
        m_OTizhongcheng.State01Maomi();
    }

    protected override void Update()
    {
        if (Cat.Position.Y > TooHigh && !isOver && BeginEnding())
            FloatAway();

        switch (mCatState)
        {
            case CatState.ThreeBalloon or CatState.TwoBalloon:
                m_OCat.catdiaozhe();
                speed = mCatState == CatState.ThreeBalloon ? v3 : v2;
                break;
            case CatState.OneBalloon:
                (mCatState, speed) = (CatState.Win, 0);
                Land();
                break;
        }
        Cat.Position += (0, speed);
    }

    protected override void CatClicked()
    {
        if (mCatState != CatState.none || !BeginEnding())
            return;
        Lock();
        After(0.01, () =>
        {
            Gags.Dissolve(m_girl02, 0.3, to: 1);
            m_girl02.MoveTo((-0.8209522, -0.9470394), 0.3);
            m_OCat.catAngry();
        })
        .Then(1, () =>
        {
            Cat.Children[0].Show();
            m_girl02.Play("zhuashang");
        })
        .Then(1.5, () => Lose(29, 2));
    }

    void TieOnTheBalloons(Drop drop)
    {
        drop.Item.Destroy();
        Cat.Children[1].Show();
        mCatState = CatState.ThreeBalloon;
        m_OTizhongcheng.State02None();
    }

    void PopABalloon(Drop drop)
    {
        var bunch = drop.Touched.Get<qiqiugroupcontroller>();
        bunch.BalloonBlast();
        mCatState = bunch.balloonNum switch
        {
            1 => CatState.TwoBalloon,
            2 => CatState.OneBalloon,
            3 => CatState.ZeroBalloon,
            _ => mCatState,
        };
        if (bunch.balloonNum == 2)
            drop.Item.Destroy();
        else
            After(0.1, () => HandToBar(drop.Item));
    }

    void FloatAway()
    {
        Lock();
        if (View.Destination == SceneState.rightScene)
            View.moveToLeftScene();
        else if (View.Destination == SceneState.leftScene)
            View.moveToRightScene();
        isOver = true;
        Lose(29, 1);
    }

    void Land()
    {
        m_OCat.catJumpDownGuizi();
        Cat.MoveTo(OnTheScale, 1.5).Delayed(0.5).Eased(Ease.InSine).Then(m_OTizhongcheng.State03MaomiAndBalloon);
        After(3.5, m_OCat.SingForJoy).Then(1.5, Clear);
    }
}
