/*
 * Offers two ways to deal with the padlock on the cat's box. The hammer breaks it and loses the
 * day. The magnet, dropped on the empty spot, draws the key out through PullTheKey, and the key on
 * the padlock then clears the day through the inherited UnlockTheCatBox.
 */
namespace Quillmoor.Game;

/// <summary>Day 21: the cat is padlocked into its carrier, and only a magnet can reach the key.</summary>
public sealed class Day21Controller : ClinicScript
{
    public required OBJdashuController m_ODashu { get; init; }
    public required Node m_Boxkey { get; init; }
    public required Node m_Locker { get; init; }
    public required Node m_maoxiangzi { get; init; }

    /// <summary>The magnet, which hangs behind the cupboard's open door.</summary>
    public required Node m_citie { get; init; }
    public required OBJguiziCanCloseController m_guizi { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.Hammer, ["OBJmaoxiangzi", "OBJlocker"], SmashThePadlock, ends: true);
        OnDrop(Items.Magnet, "OBJempty", PullTheKey);
        OnDrop(Items.Key, "OBJlocker", drop => UnlockTheCatBox(drop, m_maoxiangzi), ends: true);
        Observe(Notes.GuiziClicked, onOBJGuiziClicked);
        // Keeps the magnet from being picked up at the start; its state afterwards is left to
        // CoverIfOpen, called on each click of the cupboard.
        m_citie.Collider.Enabled = false;
    }

    void onOBJGuiziClicked() => m_guizi.CoverIfOpen(m_citie);

    void SmashThePadlock(Drop drop)
    {
        drop.Item.Order = 5;
        Gags.SwingHammer(drop.Item, (1.784595, -0.1499543, 2));
        Lock();
        After(0.65, () =>
        {
            m_ODashu.playDashuAngry();
            SoundManager.effect_LieFeng();
            drop.Item.Destroy();
            // Names m_Locker and not drop.Touched, because the hammer may also have landed on the
            // box, which must not dissolve.
            Gags.Dissolve(m_Locker, 0.3).Then(m_Locker.Destroy);
        })
        .Then(1.5, () => Lose(21, 1));
    }

    void PullTheKey(Drop drop)
    {
        var magnet = drop.Item;
        magnet.Position = (-12.69, -3.8);
        magnet.Rotation += 110;
        Lock();
        magnet.RotateTo(100, 0.3).Eased(Ease.InOutSine).Yoyo(3).Then(() =>
        {
            m_Boxkey.MoveTo((-13.0295, -3.668617), 0.5);
            // The key can be touched from here, but input stays locked until the magnet has faded
            // 0.3 s later, when the key's 0.5 s slide is nearly over.
            m_Boxkey.Collider.Enabled = true;
            Gags.Dissolve(magnet, 0.3).Then(() =>
            {
                magnet.Destroy();
                Unlock();
            });
        });
    }
}
