namespace Quillmoor.Game;

/// <summary>Day 38: the cat pines for the white cat, and a balloon carries her up to it. The fairy wand is no help.</summary>
public sealed class Day38Controller : WindowScript
{
    /// <summary>Its first child is the heart that beats on the clear.</summary>
    public required OBJCatController m_OCat { get; init; }
    public required Node m_Imageitem46qiqiu02 { get; init; }

    protected override void Begin()
    {
        OnDrop(Items.Balloon2, Items.WhiteCat, LiftTheWhiteCat, ends: true);
        OnDrop(Items.FairyWand, Items.WhiteCat, drop => Bewitch(drop, "baimao2shizi", () => Lose(38, 1)), ends: true);
        OnDrop(Items.FairyWand, "OBJCat", drop => Bewitch(drop, "catSmoke", () => Lose(38, 2)), ends: true);
        LetBalloonFloatIn(m_Imageitem46qiqiu02);
    }

    void LiftTheWhiteCat(Drop drop)
    {
        drop.Item.Destroy();
        drop.Touched.Children[0].Show();
        drop.Touched.MoveTo((-1.461686, 0.9857882), 1);
        Lock();
        After(1.05, () =>
        {
            SoundManager.effect_CatHappy();
            m_OCat.catsitdown();
            var heart = m_OCat.Node.Children[0];
            heart.Show();
            heart.ScaleTo((1.2, 1.2), 0.5).Yoyo();
        })
        .Then(1.55, Clear);
    }

    void Bewitch(Drop drop, string clip, Action ending)
    {
        drop.Item.Destroy();
        Lock();
        drop.Touched.Play(clip);
        SoundManager.effect_catsmoke();
        After(1.5, ending);
    }
}
