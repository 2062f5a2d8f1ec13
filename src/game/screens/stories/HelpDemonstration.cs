namespace Quillmoor.Game;

/// <summary>On the wand's picture: a hand taps the fridge, then the wand goes to the cat and to the trash can.</summary>
public sealed class HelpLayerImgDoumaobangController : Component
{
    Sequence? mSeq;

    /// <summary>The wand's home.</summary>
    public required Node tempPos { get; init; }

    /// <summary>Where the hand goes after its tap.</summary>
    public required Node handPos1 { get; init; }

    /// <summary>Where the hand starts.</summary>
    public required Node handPos2 { get; init; }
    public required Node tempBingxiangPos { get; init; }
    public required Node catPos { get; init; }
    public required Node lajitongPos { get; init; }
    public required Node imgHand { get; init; }
    public required objBingXiangImgController imgBingXiang { get; init; }

    public void playHelp()
    {
        stopPlay();
        mSeq = After(0.1, Node.Show)
            .Then(0.1, TapTheFridge)
            .Then(3, DragToTheCat)
            .Then(2, GoHome)
            .Then(1, () => Node.MoveBy(lajitongPos.Position - tempPos.Position, 1))
            .Then(2, resetState);
    }

    public void stopPlay()
    {
        mSeq?.Kill();

        // The moves that its steps have begun would otherwise run on into the next showing.
        World.Tweens.KillAllOf(imgHand);
        World.Tweens.KillAllOf(Node);
        resetState();
    }

    public void resetState()
    {
        GoHome();
        imgHand.ScaleTo(Vec.One, 0.01);
        imgHand.Position = handPos2.Position;
        imgBingXiang.CloseBingxiang();
        Node.Hide();
    }

    protected override void Start() => Node.Hide();

    void GoHome() => Node.Position = tempPos.Position;

    void TapTheFridge()
    {
        imgHand.MoveBy(tempBingxiangPos.Position - handPos2.Position, 1).Delayed(0.55);
        imgHand.ScaleTo(Vec.One * 0.7, 0.15).Delayed(1.55).Then(imgBingXiang.OpenBingxiang);
    }

    void DragToTheCat()
    {
        imgHand.ScaleTo(Vec.One, 0.15);
        imgHand.Position = handPos1.Position;
        Node.MoveBy(catPos.Position - tempPos.Position, 1).Delayed(0.55);
    }
}

/// <summary>The demonstration's fridge: a picture of it open, shown over the shut one.</summary>
public sealed class objBingXiangImgController : Component
{
    public required Node img02 { get; init; }

    public void OpenBingxiang() => img02.Show();

    public void CloseBingxiang() => img02.Hide();
}
