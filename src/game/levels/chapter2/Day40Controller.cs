/*
 * Leads from the cash machine to the uncle who holds the bill. The right code on the pad makes
 * ATMClickedRight hand over the big banknote, and dropping that on him runs Offer with
 * OpenTheCatBox and Clear. Offer also serves the small banknote and the hammer, with an angry
 * answer and a loss instead. Hammer blows on the cat box or the cash machine go through Strike,
 * which brings the police.
 */
namespace Quillmoor.Game;

/// <summary>Day 40: the cat may go home as soon as the vet's bill is paid, in full and without a hammer.</summary>
public sealed class Day40Controller : LevelScript
{
    /// <summary>His first child is the bill that he holds up.</summary>
    public required Node m_ODashu { get; init; }
    public required Node m_maoxiangzi { get; init; }
    public required NumberqukuanjiLayerController m_qukuanjiLayer { get; init; }
    public required Node m_bigMoney { get; init; }
    public required OBJComputerController m_Computer { get; init; }
    public required Node m_qrcodeLayer { get; init; }
    public required Node m_police { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.Hammer, "OBJmaoxiangzi", StrikeTheCatBox, ends: true);
        OnDrop(Items.Hammer, "OBJqukuanji", drop => Strike(drop, (-15.01038, 4.223349, 2), policeAt: (-16.22, 0), story: 2), ends: true);
        OnDrop(Items.Phone, "OBJComputer", ShowThePhone);
        OnDrop(Items.BigBanknote, "OBJdashu", drop => Offer(drop, OpenTheCatBox, Clear), ends: true);
        OnDrop(Items.SmallBanknote, "OBJdashu", drop => Offer(drop, () => m_ODashu.Play("doctorDashuShengqi"), () => Lose(40, 3)),
            ends: true);
        OnDrop(Items.Hammer, "OBJdashu", drop => Offer(drop, () => m_ODashu.Play("doctorDashuShengqi2"), () => Lose(40, 4)), ends: true);
        Observe(Notes.QukuanjiClicked, m_qukuanjiLayer.Node.Show);
        Observe(Notes.ATMClickedRight, ATMClickedRight);
    }

    void ShowThePhone(Drop drop)
    {
        // With the computer closed, the phone goes to the bar and can be tried again; in any other
        // state it is used up and the code is shown.
        if (m_Computer.mComputerState == OBJComputerController.ComputerState.closed)
        {
            HandToBar(drop.Item);
            return;
        }
        drop.Item.Destroy();
        m_qrcodeLayer.Show();
    }

    // There is one banknote: once it has gone into the bar, showing it and handing it over do nothing.
    void ATMClickedRight()
    {
        Log("give Money");
        m_bigMoney.Show();
        After(0.2, () => HandToBar(m_bigMoney));
    }

    /// <summary>
    /// The answer plays after 0.5 seconds, as the bill disappears, and the ending follows 1.5
    /// later, 2 seconds after the drop. Keeping the two apart lets a win and three outcomes share
    /// one timing.
    /// </summary>
    void Offer(Drop drop, Action answer, Action ending)
    {
        drop.Item.Destroy();
        Lock();
        After(0.5, () =>
        {
            m_ODashu.Children[0].Hide();
            answer();
        })
        .Then(1.5, ending);
    }

    void OpenTheCatBox()
    {
        m_maoxiangzi.Play("maoxiangziOpen");
        SoundManager.effect_CatHappy();
    }

    void StrikeTheCatBox(Drop drop)
    {
        m_ODashu.Children[0].Hide();
        m_ODashu.Play("doctorDashuShengqi");
        Strike(drop, (1.180197, 0.7053959, 2), policeAt: (-2, 0), story: 1);
    }

    /// <summary>
    /// The police set off when the swing is over and need 0.5 seconds, but the loss comes 1.5
    /// seconds after the call whatever the swing does. A swing longer than 1 second would therefore
    /// cut their arrival short.
    /// </summary>
    void Strike(Drop hammer, Vec at, Vec policeAt, int story)
    {
        hammer.Item.Order = 5;
        Gags.SwingHammer(hammer.Item, at).Then(() => m_police.MoveTo(policeAt, 0.5));
        Lock();
        After(1.5, () => Lose(40, story));
    }
}
