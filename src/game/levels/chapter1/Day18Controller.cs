/*
 * Decides the day by which mushrooms the lion eats and in what order, with scaleTimes as the
 * shared record of its size. OnFeeding wraps OnDrop: it destroys the mushroom and passes the
 * touched lion to an effect. Two Mushroom2 and then Mushroom4 bring the cat, whose tap leads to
 * the hug and Clear; other orders and kinds lead to losses. Plant turns one mushroom into three,
 * so a single Mushroom2 can supply both steps.
 */
namespace Quillmoor.Game;

/// <summary>Day 18: two shrinking mushrooms and a green one turn the lion into the cat. The pot makes three out of one.</summary>
public sealed class Day18Controller : LionDayScript
{
    static readonly OneOf Mushrooms = [Items.Mushroom1, Items.Mushroom2, Items.Mushroom3, Items.Mushroom4];
    static readonly double[] PlacesInThePot = [1.66, -0.1592961, -1.91];

    /// <summary>
    /// Goes 0, 1, 2 as the lion shrinks, and to 3 once it is turning into the cat. The feeding
    /// rules in Begin read it to choose an effect.
    /// </summary>
    int scaleTimes;

    public required Node m_huapeng { get; init; }

    protected override void Begin()
    {
        // The guarded rule precedes the plain one for the same items and pot, leaving Plant for an
        // empty pot. The pot counts as full while it has even one child.
        OnDrop(Mushrooms, "OBJHuapeng", RefuseToPlant, when: () => m_huapeng.Children.Count > 0);
        OnDrop(Mushrooms, "OBJHuapeng", drop => After(0.01, () => Plant(drop.Item)));
        OnFeeding(Items.Mushroom2, lion => ShrinkAStep(lion, 0.9), when: () => scaleTimes == 0);
        OnFeeding(Items.Mushroom2, lion => ShrinkAStep(lion, 0.8), when: () => scaleTimes == 1);
        OnFeeding(Items.Mushroom2, ShrinkToNothing, when: () => scaleTimes == 2, ends: true);
        // The roar that this brings decides the ending, so the mushroom is only eaten while none is on its way.
        OnFeeding([Items.Mushroom1, Items.Mushroom3], lion => Post(Notes.MoguClicked, lion), when: () => !View.EndingDecided);
        OnFeeding(Items.Mushroom4, TurnIntoTheCat, when: () => scaleTimes == 2);
        // Serves a Mushroom4 given too early, for example when scaleTimes is 0 or 1.
        OnFeeding(Items.Mushroom4, RunAwaySmall, ends: true);
        LionRoarsAt(Notes.ShiziClicked, 18, 3, locks: false);
        LionRoarsAt(Notes.MoguClicked, 18, 4, locks: false);
    }

    protected override void CatClicked()
    {
        // While the girl is busy, a tap skips BeginEnding but still reaches Lock below; the second
        // busy test then keeps her from starting another walk.
        if (!m_OActorGirl.IsBusy && !BeginEnding())
            return;
        Lock();
        if (!m_OActorGirl.IsBusy)
            WalkUpAndHug(m_OActorGirl, (14.6145, -3.706094), 3, hugAt: (14.6145, -3.506094)).Then(1, Clear);
    }

    /// <summary>
    /// The size is absolute, not a factor on the present scale: steps of 0.9 and 0.8 leave the lion
    /// at 0.8, not 0.72.
    /// </summary>
    static Tween Shrink(OBJshiziController lion, double size) => lion.Node.ScaleTo(Vec.One * size, 0.5).Eased(Ease.InOutSine);

    void OnFeeding(OneOf mushrooms, Action<OBJshiziController> effect, Func<bool>? when = null, bool ends = false) =>
        OnDrop(mushrooms, "OBJshizi", drop =>
        {
            drop.Item.Destroy();
            effect(drop.Touched.Get<OBJshiziController>());
        }, when, ends);

    void RefuseToPlant(Drop drop)
    {
        SendBack(drop);
        Tell("Day18HuaPengCount");
    }

    void Plant(Node mushroom)
    {
        foreach (var x in PlacesInThePot)
        {
            // Copies are made by name, so they match the drop rules of the planted kind. The
            // mushroom must therefore outlive the loop and is destroyed after it.
            var copy = Level.addOBJByObjName(mushroom.Name);
            copy.SetParent(m_huapeng);
            copy.Scale = Vec.One * 0.01;
            copy.Get<OBJColliderEventHandle>().isStayed = true;
            copy.Position = (x, -4.630314, -0.04);
            copy.ScaleTo(Vec.One, 2);
        }
        mushroom.Destroy();
    }

    void ShrinkAStep(OBJshiziController lion, double size)
    {
        Shrink(lion, size);
        // Rises as the tween starts, so a second mushroom given within the half second already
        // counts as the next step.
        scaleTimes++;
    }

    void ShrinkToNothing(OBJshiziController lion) => Shrink(lion, 0.01).Then(() =>
    {
        // The smoke is played by the lion itself, so its scale goes back to full first; at 0.01
        // the puff would be too small to see.
        lion.Node.Scale = Vec.One;
        lion.Play_shizi_shiziSmoke();
        After(0.5, () =>
        {
            lion.Node.Destroy();
            Lose(18, 1);
        });
    });

    void TurnIntoTheCat(OBJshiziController lion)
    {
        // Set before the shrinking starts. The value 3 meets none of the three Mushroom2
        // conditions, so that kind can no longer shrink a lion that is changing.
        scaleTimes = 3;
        Shrink(lion, 0.5).Then(() =>
        {
            lion.Play_shizi_shiziSmoke();
            After(0.15, () =>
            {
                m_OCat.Node.Show();
                lion.Node.Destroy();
            })
            .Then(1, () =>
            {
                m_OCat.catsitdown();
                SoundManager.effect_CatHappy();
            })
            .Then(1, () =>
            {
                // A quick player has tapped the cat by now, and the girl's walk must keep its lock.
                if (!m_OActorGirl.IsBusy)
                    Unlock();
            });
        });
    }

    /// <summary>
    /// Lose comes about 2.3 s after feeding (0.5 + 0.15 + 0.15 + 1.5), halfway through the lion's 3
    /// s run.
    /// </summary>
    void RunAwaySmall(OBJshiziController lion) => Shrink(lion, 0.5).Then(() =>
    {
        lion.Play_shizi_shiziSmoke();
        After(0.15, lion.Play_shizi_shiziSmallRun)
            .Then(0.15, () => lion.Node.LocalMoveTo((3, -3), 3))
            .Then(1.5, () => Lose(18, 2));
    });
}
