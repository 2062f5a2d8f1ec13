/*
 * Takes the key from the goose to the cage in three drops: feed, shower head, key. FeedTheGoose
 * produces m_OShit, WashThePoopAway replaces it with the key, and OpenTheCage clears the day
 * without a tap on the cat. Two side paths lose: cat food for the goose, and a tap on the dropping
 * before it is washed.
 */
namespace Quillmoor.Game;

/// <summary>Day 24: the goose has swallowed the cage's key. Her own feed brings it out, and the shower makes it clean.</summary>
public sealed class Day24Controller : ClinicScript
{
    public required OBJCatController m_OCat { get; init; }
    public required OBJlongziController m_OELongzi { get; init; }
    public required Node mOBJE { get; init; }
    public required Node m_OShit { get; init; }
    public required Node m_Ohuasa { get; init; }
    public required Node m_Okey { get; init; }
    public required Node m_girlImage { get; init; }

    public void FindShit()
    {
        // With to: 1 the helper fades the girl's picture in, where its other uses here fade things
        // out.
        Gags.Dissolve(m_girlImage, 1.5, to: 1);
        m_girlImage.MoveTo((1.048489, -3.381335, 0), 1.5);
    }

    protected override void Begin()
    {
        OnDrop(Items.GooseFeed, Items.Goose, FeedTheGoose);
        OnDrop(Items.CatFood, Items.Goose, UpsetTheGoose, ends: true);
        OnDrop(Items.ShowerHead, "OBJshit", WashThePoopAway);
        OnDrop(Items.Key, "OBJlongzi02", OpenTheCage, ends: true);
        Observe(Notes.ShitClicked, ShitClicked);
    }

    void FeedTheGoose(Drop drop)
    {
        drop.Item.Destroy();
        mOBJE.Play("giveshit");
        After(1, () =>
        {
            // Once the goose has given up the key, no more food can be dropped on her.
            mOBJE.Collider.Enabled = false;
            mOBJE.Sound.Play();
            m_OShit.Show();
            m_OShit.Position = (-1.95, -3.4, 2);
            m_OShit.LocalMoveTo((-0.46, -3.868014, 2), 0.5).Eased(Ease.OutSine);
            m_OShit.Collider.Enabled = true;
        });
    }

    void UpsetTheGoose(Drop drop)
    {
        drop.Item.Destroy();
        mOBJE.Scale = (-1, 1);
        mOBJE.Play("giveshit2");
        After(1, () => mOBJE.Collider.Enabled = false).Then(1, () => Lose(24, 2));
    }

    void WashThePoopAway(Drop drop)
    {
        drop.Item.Destroy();
        Lock();
        After(0.05, () => Run(m_Ohuasa))
            .Then(3.05, () => Gags.Dissolve(m_OShit, 0.3).Then(() =>
            {
                // Waits for the fade, about 3.4 s after the drop. Destroying m_Ohuasa here is also
                // what stops the water, as Run loops until then, and the key appears before input
                // is released.
                m_OShit.Destroy();
                m_Ohuasa.Destroy();
                m_Okey.Show();
                Unlock();
            }));
    }

    void OpenTheCage(Drop drop)
    {
        drop.Item.Destroy();
        m_OELongzi.OpenWithKey();
        m_OELongzi.Node.Collider.Enabled = false;
        m_OCat.Node.Collider.Enabled = true;
        Lock();
        SoundManager.effect_CatHappy();
        m_OCat.Node.Play("catsitdown");
        After(1.5, Clear);
    }

    void ShitClicked()
    {
        // Taps arrive by notification without an ends flag, so the ending is claimed here and a
        // refused tap changes nothing.
        if (!BeginEnding())
            return;
        Lock();
        // The picture needs 1.5 s to arrive and the clip starts after 2.21 s, so she stands still
        // for about 0.7 s first.
        After(0.01, FindShit).Then(2.21, () => m_girlImage.Play("girlzzshit")).Then(2.01, () => Lose(24, 1));
    }
}
