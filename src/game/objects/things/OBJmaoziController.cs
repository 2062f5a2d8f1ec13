namespace Quillmoor.Game;

/// <summary>A hat that a tap lifts off whatever lies under it, and drops again. Its picture has the clips "lift" and "drop".</summary>
public sealed class OBJmaoziController : Tappable
{
    public enum MaoziState { maozi_open, maozi_close }

    const double LiftHeight = 1, LiftTime = 0.1;

    double _height;
    Tween? _move;

    /// <summary>What lies under the hat. As the hat's child, it stays put while the hat rises and drops.</summary>
    public Node? itemContained { get; set; }
    public MaoziState mMaoziState { get; private set; } = MaoziState.maozi_close;

    /// <summary>The world point at which the hat stands when it is down. Moving this does not disturb a lift.</summary>
    public Vec Place
    {
        get => Node.Position - (0, _height);
        set => Node.Position = value + (0, _height);
    }

    public void hitObjState() => SetLifted(mMaoziState == MaoziState.maozi_close);

    /// <summary>Drops the hat, if it is lifted.</summary>
    public void maozigaizhumao()
    {
        if (mMaoziState == MaoziState.maozi_open)
            SetLifted(false);
    }

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.MaoziClicked, this);
    }

    void SetLifted(bool lifted)
    {
        SoundManager.effect_btnSource();
        mMaoziState = lifted ? MaoziState.maozi_open : MaoziState.maozi_close;
        Node.Play(lifted ? "lift" : "drop");

        // To a height rather than by a distance, so that quick taps cannot make the hat drift.
        _move?.Kill();
        _move = Node.Tween(() => _height, SetHeight, lifted ? LiftHeight : 0, LiftTime);

        if (itemContained is not { } content)
            return;
        content.Position += (0, lifted ? -LiftHeight : LiftHeight);
        After(LiftTime, () => content.SetActive(lifted));
    }

    void SetHeight(double height)
    {
        Node.LocalPosition += (0, height - _height);
        _height = height;
    }
}
