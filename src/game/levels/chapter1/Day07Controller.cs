/*
 * Builds a chain of drops and clicks that make the floor passable, then judges the crossing when
 * the cat is clicked. The outcome rests on two facts: IsLive, read from the switch each time, and
 * isClearFloor, set by Sweep. Taping the uncle in makes the box available, the box lets the girl's
 * double reach the lever, and FitTheLever shows the switch. Several methods pair Lock with a later
 * Unlock so that nothing overlaps their animation.
 */
namespace Quillmoor.Game;

/// <summary>Day 7: a live cable lies in a puddle. The power must go off and the water must go, in that order.</summary>
public sealed class Day07Controller : LevelScript
{
    static readonly Vec OnTheBox = (15.71262, -1.311187), OffTheFloor = (15.88727, -2.908167);

    bool isClearFloor, isJiaodaiUsed;

    public required OBJGirlController m_OActorGirl { get; init; }

    /// <summary>The girl's double in the right view, unseen until she reaches for the lever. Its child is her picture.</summary>
    public required Node m_OActorGirl01 { get; init; }
    public required OBJdashuController m_ODashu { get; init; }
    public required OBJFadianjiKaiGuanController m_fadianjikaiguan { get; init; }
    public required Node m_OBJFlash { get; init; }
    public required Node m_Imageitem31Xiangzibox { get; init; }
    public required OBJImageFadianjiController m_ImageFadianjikaiguan { get; init; }

    public bool isXiangziBoxReady { get; private set; }

    bool IsLive => m_fadianjikaiguan.IsOn;
    /// <summary>
    /// ReachUpAt and Bounce move the outer node, while fading and the jump picture go to this
    /// child. The picture must therefore stay the first child.
    /// </summary>
    Node Double => m_OActorGirl01.Children[0];

    protected override void Begin()
    {
        // Keep this guarded rule ahead of the unguarded one for the same item and target. While
        // the power is on the broom goes back to the bar; otherwise Sweep takes it.
        OnDrop(Items.Broom, "OBJWater", drop => HandToBar(drop.Item), when: () => IsLive);
        OnDrop(Items.Broom, "OBJWater", Sweep);
        OnDrop(Items.Tape, "OBJdashu", TapeTheUncleIn);
        OnDrop(Items.GeneratorLever, "OBJFadianji", FitTheLever);
        OnDrop(Items.Box1, "OBJempty", SetTheBoxDown);
        Observe(Notes.DashuClicked, DashuClicked);
        Observe(Notes.ImageFadianjiClicked, ImageFadianjiClicked);
        OBJFadianjiKaiGuanController.Flicker(m_OBJFlash);
    }

    protected override void CatClicked()
    {
        if (!BeginEnding())
            return;
        m_OActorGirl.Node.Collider.Enabled = false;
        Lock();
        After(0.01, () => m_OActorGirl.WalkTo((1, -1), 2))
            .Then(1.6, CrossTheFloor)
            .Then(1.3, () =>
            {
                // CrossTheFloor tests the same two facts in the same order 1.3 earlier, so the
                // picture matches the result. Live power counts first: with it on, the result is 2
                // even if the floor is clear. Power off with water left gives 1, and power off
                // with a clear floor gives Clear.
                if (IsLive || !isClearFloor)
                    Lose(7, IsLive ? 2 : 1);
                else
                    Clear();
            });
    }

    void CrossTheFloor()
    {
        var girl = m_OActorGirl.Node;
        if (IsLive)
        {
            girl.Play("girlFlash");
            girl.Sound.Play();
        }
        else if (!isClearFloor)
        {
            girl.Play("girlHuadao");
        }
        else
        {
            m_OActorGirl.FaceRight();
            girl.LocalMoveTo((2.267377, 0.3488274, 2), 0.8);
            After(0.4, () => girl.Play("girlDun"));
        }
    }

    void DashuClicked()
    {
        // Once the uncle is taped in, a click stops at the first test and claims no ending.
        if (isJiaodaiUsed || !BeginEnding())
            return;
        StopObserving(Notes.DashuClicked);
        UncleJumpsOut(m_ODashu, 7, 3);
    }

    void Sweep(Drop drop)
    {
        var (broom, water) = (drop.Item, drop.Touched);
        broom.LocalPosition = (-2, 0, 2);
        // Three passes of 1 each fill the wait of 3 below. The water shrinks during the first, but
        // isClearFloor turns true only when the broom is done.
        broom.LocalMoveTo((3, 0, 2), 1).Eased(Ease.InOutSine).Yoyo(3);
        water.Play("waterXiaoshi");
        water.ScaleTo((0.5, 0.5), 1);
        Lock();
        After(3, () =>
        {
            water.Destroy();
            broom.Destroy();
            isClearFloor = true;
            Unlock();
        });
    }

    void TapeTheUncleIn(Drop drop)
    {
        drop.Item.Destroy();
        m_ODashu.dashuJiaodai();
        isJiaodaiUsed = true;
        Lock();
        After(0.5, () =>
        {
            m_Imageitem31Xiangzibox.Position = (-15.19134, -3.474293);
            // The box takes the uncle's place on screen: both get the same x, and he goes far down
            // to -14. The box's pick-up component is enabled only after this swap.
            m_ODashu.Node.Position = (-15.19134, -14);
            m_Imageitem31Xiangzibox.Get<OBJCanPickUpActorController>().Enabled = true;
            Unlock();
        });
    }

    void FitTheLever(Drop drop)
    {
        drop.Item.Destroy();
        // The lever's arrival brings the switch into view, but IsLive goes on following the
        // switch's own IsOn.
        m_fadianjikaiguan.Node.Show();
    }

    void SetTheBoxDown(Drop drop)
    {
        drop.LeaveAt((15.75071, -3.767407));
        isXiangziBoxReady = true;
    }

    void ImageFadianjiClicked()
    {
        // Only a jump with neither the lever touchable nor the box in place is a loss, so only
        // that case asks BeginEnding. The other two leave the day open.
        var inVain = !m_ImageFadianjikaiguan.isCanTouch && !isXiangziBoxReady;
        if (inVain && !BeginEnding())
            return;
        Lock();
        if (m_ImageFadianjikaiguan.isCanTouch)
            After(0.01, Bounce).Then(1.01, TakeTheLever);
        else if (isXiangziBoxReady)
            ClimbTheBox();
        else
            JumpInVain();
    }

    void ClimbTheBox() =>
        After(0.01, () => ReachUpAt(OnTheBox))
            .Then(0.5, Bounce)
            .Then(1, () =>
            {
                // ClimbTheBox gets here at 0.01 + 0.5 + 1 = 1.51, after the fade-in and one full
                // bounce.
                m_ImageFadianjikaiguan.Node.Get<OBJCanPickUpActorController>().Enabled = true;
                TakeTheLever();
                Unlock();
            });

    void JumpInVain() =>
        After(0.01, () =>
        {
            ReachUpAt(OffTheFloor);
            m_OActorGirl01.JumpTo(OffTheFloor, height: -1.5, jumps: 3, 3);
        })
        .Then(3, () => Lose(7, 4));

    void ReachUpAt(Vec place)
    {
        m_OActorGirl01.Position = place;
        Gags.Appear(Double, 0.5);
        Double.Play("girlJump");
    }

    /// <summary>
    /// The target is the spot where ReachUpAt put the double for the climb, so she comes down where
    /// she started.
    /// </summary>
    void Bounce() => m_OActorGirl01.JumpTo(OnTheBox, height: -0.5, jumps: 1, 1);

    void TakeTheLever()
    {
        HandToBar(m_ImageFadianjikaiguan.Node);
        Gags.Dissolve(Double, 0.5);
    }
}
