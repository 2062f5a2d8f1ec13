/*
 * Links a chain of steps that ends with the cat freed from the wall. The key opens the goose's
 * cage, the goose draws the vet away, and only then does the hammer work; a tap on the uncovered
 * cat brings the girl and Clear. Two flags keep the order: isDashuInFront holds back the hammer
 * and isCatInLiefeng the tap. Using the key on the dog's cage loses the day.
 */
namespace Quillmoor.Game;

/// <summary>Day 23: the cat is walled up, and the vet stands in the hammer's way until he is given a goose to examine.</summary>
public sealed class Day23Controller : ClinicScript
{
    bool isDashuInFront = true, isCatInLiefeng;

    public required OBJGirlController m_OActorGirl { get; init; }
    public required Node m_ODashu { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required OBJlongziController m_ODogLongzi { get; init; }
    public required Node mOBJdogdemu { get; init; }
    public required OBJlongziController m_OELongzi { get; init; }

    /// <summary>The goose.</summary>
    public required Node mOBJE { get; init; }

    protected override void Begin()
    {
        // The goose cannot be picked up until FreeTheGoose enables it, so the vet cannot be called
        // away before the cage is open.
        mOBJE.Collider.Enabled = false;
        OnDrop(Items.WetFloorSign, "OBJempty", UseUp);
        OnDrop(Items.Key, "OBJlongzi", FreeTheDog, ends: true);
        OnDrop(Items.Key, "OBJlongzi02", FreeTheGoose);
        OnDrop(Items.Goose, "OBJempty", CallTheVetAway);
        OnDrop(Items.Hammer, "OBJLiefeng", UncoverTheCat, when: () => !isDashuInFront);
    }

    protected override void CatClicked()
    {
        // The flag is tested first, so a tap before the wall is open does not ask BeginEnding for
        // an ending.
        if (!isCatInLiefeng || !BeginEnding())
            return;
        Lock();
        m_OCat.catsitdown();
        After(0.01, () => m_OActorGirl.WalkInCoatTo((-1.992004, -1.496569), 2).Eased(Ease.OutSine))
            .Then(2.1, () => HugTheCat(m_OActorGirl.Node, size: 0.8))
            .Then(1.1, Clear);
    }

    void FreeTheDog(Drop drop)
    {
        drop.Item.Destroy();
        m_ODogLongzi.OpenWithKey();
        mOBJdogdemu.Play("demuAngry");
        Lock();
        After(0.5, mOBJdogdemu.Sound.Play).Then(1, () => Lose(23, 1));
    }

    void FreeTheGoose(Drop drop)
    {
        drop.Item.Destroy();
        mOBJE.Collider.Enabled = true;
        m_OELongzi.OpenWithKey();
    }

    void CallTheVetAway(Drop drop)
    {
        // Opens the hammer's rule at once, though VetExamines keeps input locked until the vet has
        // appeared at the table half a second later.
        isDashuInFront = false;
        VetExamines(drop, (13.30353, -0.8706934, 2), m_ODashu);
    }

    void UncoverTheCat(Drop drop)
    {
        drop.Item.Order = 5;
        // The crack takes no second hammer blow once it has been struck.
        drop.Touched.Collider.Enabled = false;
        m_OCat.Node.Collider.Enabled = true;
        Lock();
        BreakTheWall(drop, hammerAt: (-3.061299, -2.102882, 2)).Then(0.1, () =>
        {
            // Set only after the wall has broken, so the cat's collider, enabled earlier, is not
            // enough for a tap to count.
            isCatInLiefeng = true;
            drop.Touched.Get<OBJliefengController>().setItemVisiable();
            Unlock();
        });
    }
}
