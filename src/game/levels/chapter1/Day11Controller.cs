/*
 * Makes eating a mushroom the deciding move, with one of the four leading to Clear. OnEating wraps
 * the shared steps around an effect, and each effect animates the girl and schedules its own
 * ending. The crack and the guizi door affect what can be reached, and clicking the cat directly
 * is a further way to lose.
 */
namespace Quillmoor.Game;

/// <summary>Day 11: four mushrooms, of which one makes the girl tall enough to reach the cat.</summary>
public sealed class Day11Controller : LevelScript
{
    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJCatController m_OCat { get; init; }
    public required Node m_Item19mogu03 { get; init; }
    public required OBJguiziCanCloseController m_guizi { get; init; }

    /// <summary>A hidden child of the girl, whose own children grow out of her.</summary>
    public required Node Sprouts { get; init; }

    Node Girl => m_OActorGirl.Node;

    protected override void Begin()
    {
        OnDrop(Items.Hammer, "OBJLiefeng", OpenTheCrack);
        OnEating(Items.Mushroom1, "第一种蘑菇逻辑", Swoon);
        OnEating(Items.Mushroom2, "第二种蘑菇逻辑", Shrink);
        OnEating(Items.Mushroom3, "Win", Grow);
        OnEating(Items.Mushroom4, "第四种蘑菇逻辑", Sprout);
        Observe(Notes.GuiziClicked, onOBJGuiziClicked);
        CloseLeftView();
        // Off from the start, so the third mushroom depends on onOBJGuiziClicked to change its
        // state.
        m_Item19mogu03.Collider.Enabled = false;
    }

    protected override void CatClicked()
    {
        if (!BeginEnding())
            return;
        Lock();
        Girl.Play("girlJump");
        Girl.JumpTo(Girl.Position, height: 0.3, jumps: 2, 1.5).Then(() => Lose(11, 4));
    }

    // The open door covers the third mushroom.
    void onOBJGuiziClicked() => m_guizi.CoverIfOpen(m_Item19mogu03);

    void OpenTheCrack(Drop drop)
    {
        Lock();
        BreakTheWall(drop).Then(0.1, () =>
        {
            drop.Touched.Get<OBJliefengController>().setItemVisiable();
            Unlock();
        });
    }

    /// <summary>
    /// It locks before calling the effect, and ends: true covers the ending, so the effects call
    /// neither Lock nor BeginEnding.
    /// </summary>
    void OnEating(string mushroom, string logLine, Action effect) => OnDrop(mushroom, "OBJActorGirl", drop =>
    {
        Log(logLine);
        drop.Item.Destroy();
        Lock();
        effect();
    }, ends: true);

    void Swoon()
    {
        KeelOver();
        After(1.5, () => Lose(11, 1));
    }

    void Shrink()
    {
        Resize(0.5);
        After(1.5, () => Lose(11, 2));
    }

    void Grow()
    {
        Resize(1.4);
        After(1.5, () =>
        {
            m_OCat.catsitdown();
            Clear();
        });
    }

    void Sprout()
    {
        Sprouts.Show();
        foreach (var sprout in Sprouts.Children)
            sprout.ScaleTo((1.5, 1.5), 0.8).Eased(Ease.InSine);
        // The delay lets the sprouts finish their 0.8 of growth first. The fall then ends at 1.7,
        // ahead of Lose at 2.5.
        KeelOver().Delayed(0.9);
        // Result numbers do not follow mushroom numbers: the fourth mushroom gives 3, and clicking
        // the cat gives 4.
        After(2.5, () => Lose(11, 3));
    }

    Tween KeelOver() => Girl.RotateTo(-90, 0.8).Eased(Ease.InSine);

    /// <summary>
    /// The minus keeps her mirrored at the end: Resize(1.4) finishes at (-1.4, 1.4).
    /// </summary>
    void Resize(double size) => Girl.ScaleTo((-size, size), 0.8).Eased(Ease.InSine);
}
