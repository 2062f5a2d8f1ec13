/*
 * Lets the player tap the cat at a moment of their choosing and picks the ending by the state of
 * the floor sign. StandTheSignUp reveals the hidden sign and LabelTheSign adds its figure.
 * CatClicked then reads the sign's state: WalkRound clears the day if the label is showing, and
 * Slip loses it otherwise. Sweeping leads to neither ending by itself.
 */
using static Quillmoor.Game.OBJxiaoxindihuaController;

namespace Quillmoor.Game;

/// <summary>Day 22: the floor is wet, and the girl will not mind it until a proper sign says so.</summary>
public sealed class Day22Controller : ClinicScript
{
    public required Node m_OActorGirl { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required OBJxiaoxindihuaController m_OXiaoxindihuaNolabel { get; init; }
    public required OBJDiBanController m_ODiBan { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.WetFloorSign, "OBJempty", StandTheSignUp);
        OnDrop(Items.SignFigure, "OBJXiaoxindihuaNolabel", LabelTheSign);
        OnDrop(Items.Broom, "OBJempty", Sweep);
        m_OXiaoxindihuaNolabel.Node.Hide();
    }

    protected override void CatClicked()
    {
        if (!BeginEnding())
            return;
        // The lift is relative, so it must follow the BeginEnding test; otherwise each refused tap
        // would raise the cat by another 0.2.
        m_OCat.Node.Position += (0, 0.2);
        m_OCat.catsitdown();
        Lock();
        // Read once, at the tap. A sign that stands without its figure still makes the girl slip.
        if (m_OXiaoxindihuaNolabel.mNoticeState == XiaoxindihuaState.label_showed)
            WalkRound();
        else
            Slip();
    }

    void StandTheSignUp(Drop drop)
    {
        m_OXiaoxindihuaNolabel.Node.Show();
        UseUp(drop);
    }

    void LabelTheSign(Drop drop)
    {
        drop.Item.Destroy();
        m_OXiaoxindihuaNolabel.playShowLabel();
    }

    void Sweep(Drop drop)
    {
        var broom = drop.Item;
        // Input is not locked during the sweep, so this keeps the broom from being picked up again
        // in mid-swing.
        broom.Collider.Enabled = false;
        broom.LocalPosition = (-11.54449, 0.3529075, 2);
        broom.LocalMoveTo((-18, 0.3529075, 2), 1).Eased(Ease.InOutSine).Yoyo(3).Then(() =>
        {
            broom.Destroy();
            m_ODiBan.starTurn();
        });
    }

    /// <summary>
    /// Each delay equals the move before it, so the hug starts as the 4 s walk ends and Clear
    /// follows at about 5 s. Change a duration and its delay together.
    /// </summary>
    void WalkRound() => After(0.01, () =>
    {
        m_OActorGirl.Play("girlzzwalk");
        m_OActorGirl.LocalMoveTo((-12.33505, 1.91809), 4).Eased(Ease.Linear);
    })
    .Then(4, () => HugTheCat(m_OActorGirl, size: 0.8))
    .Then(1, Clear);

    void Slip() => After(0.01, () =>
    {
        m_OActorGirl.Play("girlzzwalk");
        m_OActorGirl.LocalMoveTo((-15.43184, -0.727085), 2).Eased(Ease.InSine);
    })
    .Then(2, () =>
    {
        m_OActorGirl.Play("girlzzHuadao");
        m_OActorGirl.LocalMoveTo((-12.12357, -0.0258579), 1).Eased(Ease.OutSine);
    })
    .Then(1, () => Lose(22, 1));
}
