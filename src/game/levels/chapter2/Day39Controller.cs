/*
 * Pairs each thing laid on the empty spot with an answer from the saucer. Lift locks input and
 * carries the thing up, then LetDownGently or ThrowOut brings the answer down, or Crash drops the
 * saucer itself. The box leads to Clear, while the book and both mushrooms lead to losses. Tape
 * and the first two paper balls only go up and give control back, but the third ball ends the day.
 * Apart from the beam, a tap on the uncle loses too, until TapeTheUncleUp sets its flag.
 */
namespace Quillmoor.Game;

/// <summary>Day 39: a flying saucer has the cat, and answers whatever is laid under its beam. It would swap for a parcel.</summary>
public sealed class Day39Controller : ClinicScript
{
    bool isJiaodaiUsed;
    int zhituanNum;

    public required OBJCatController m_OCat { get; init; }

    /// <summary>Its first child is the beam, and its second the open hatch.</summary>
    public required Node m_OBJUFO { get; init; }
    public required Node m_guangshu { get; init; }
    public required Node m_box { get; init; }
    public required Node m_Imageitem12book02 { get; init; }
    public required Node m_mogu01 { get; init; }
    public required Node m_BigZhiTuan { get; init; }
    public required OBJbombController m_bomb { get; init; }

    public void result_bomb()
    {
        Lock();
        SetOffBomb(m_bomb, (0, -3.28, 2), delay: 0.05, fuse: 0.05).Then(1, () => Lose(39, 4));
    }

    protected override void Begin()
    {
        Observe<OBJdashuController>(Notes.DashuClicked, DashuClicked);
        m_guangshu.ColorTo(new Color(1, 1, 0.5, 0.1), 1).Eased(Ease.InOutSine).Yoyo();

        OnDrop(Items.Tape, "OBJdashu", TapeTheUncleUp);
        OnDrop(Items.Box1, "OBJempty", SwapTheBoxForTheCat, ends: true);
        OnDrop(Items.Book, "OBJempty", SwapBooks, ends: true);
        OnDrop(Items.Mushroom2, "OBJempty", Crash, ends: true);
        OnDrop(Items.Mushroom1, "OBJempty", SendTheMushroomBack, ends: true);
        OnDrop(Items.Tape, "OBJempty", drop => Lift(drop).Then(Unlock));
        OnDrop([Items.PaperBall1, Items.PaperBall2, Items.PaperBall3], "OBJempty", drop => Lift(drop).Then(CountTheLitter));
    }

    void DashuClicked(OBJdashuController uncle)
    {
        // The flag is tested first, so a tap on the taped uncle does not use up the ending.
        if (isJiaodaiUsed || !BeginEnding())
            return;
        StopObserving(Notes.DashuClicked);
        UncleJumpsOut(uncle, 39, 1);
    }

    void TapeTheUncleUp(Drop drop)
    {
        drop.Item.Destroy();
        drop.Touched.Get<OBJdashuController>().dashuJiaodai();
        // The clip alone leaves the uncle's state as it was. This flag is what silences him, and
        // it covers the 0.05 seconds before he is destroyed.
        isJiaodaiUsed = true;
        After(0.05, () =>
        {
            drop.Touched.Destroy();
            m_box.Show();
        });
    }

    /// <summary>
    /// Leaves input locked: a caller that lets play go on must chain Unlock to the returned tween.
    /// The climb takes 1.5 seconds, so endings that wait 2.55 leave the sky empty for about a
    /// second before the answer appears.
    /// </summary>
    Tween Lift(Drop drop)
    {
        Lock();
        drop.Item.Position = (-0.4, -3.36);
        return drop.Item.MoveTo((-0.4, 10.88), 1.5).Eased(Ease.InSine);
    }

    static Tween LetDownGently(Node answer) => answer.MoveTo((0, -2), 1.5).Eased(Ease.OutSine);

    void ThrowOut(Node answer)
    {
        m_OBJUFO.Children[1].Show();
        answer.MoveTo((0, -2.96), 1.5).Eased(Ease.OutBounce);
    }

    void SwapTheBoxForTheCat(Drop drop)
    {
        drop.Item.Scale = (0.8, 0.8);
        Lift(drop);
        After(2.55, () => LetDownGently(m_OCat.Node)).Then(2.55, Clear);
    }

    void SwapBooks(Drop drop)
    {
        Lift(drop);
        // The book lands at 2.55 + 1.5 = 4.05 seconds and opens then, which leaves 1.35 seconds to
        // see it before the loss at 5.4.
        After(2.55, () => LetDownGently(m_Imageitem12book02).Then(() => m_Imageitem12book02.Play("openmasaike")))
            .Then(2.85, () => Lose(39, 2));
    }

    void SendTheMushroomBack(Drop drop)
    {
        Lift(drop);
        After(2.55, () => ThrowOut(m_mogu01)).Then(2.85, () => Lose(39, 3));
    }

    void Crash(Drop drop)
    {
        Lift(drop);
        After(2.55, () =>
        {
            m_OBJUFO.Children[0].Hide();
            // The bomb is tied to the landing rather than to a timer, so it follows any change to
            // the fall's length.
            m_OBJUFO.MoveTo((0, -2), 1.5).Eased(Ease.OutBounce).Then(result_bomb);
        });
    }

    void CountTheLitter()
    {
        // Runs when a ball has finished rising. Counts 1 and 2 unlock input; at 3 it stays locked
        // and BeginEnding is asked here, because the drops themselves are not registered as
        // endings.
        if (++zhituanNum < 3)
            Unlock();
        else if (zhituanNum == 3 && BeginEnding())
            After(2, () => ThrowOut(m_BigZhiTuan)).Then(2.5, () => Lose(39, 5));
    }
}
