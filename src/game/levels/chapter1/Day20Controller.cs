namespace Quillmoor.Game;

/// <summary>Day 20: the uncle's magic show. One hat turns things into other things; the cat is in the one on his head.</summary>
public sealed class Day20Controller : LevelScript
{
    const string MagicHat = "OBJmaozi01";

    public required OBJCatController m_OCat { get; init; }

    /// <summary>The hat that the uncle wears.</summary>
    public required OBJmaoziController m_maozi00 { get; init; }

    /// <summary>The magic hat.</summary>
    public required Node m_maozi01 { get; init; }
    public required ChangeAnimaController m_ChangeAnima { get; init; }
    public required Node m_arrow { get; init; }

    /// <summary>The fairy wand, which hangs behind the cupboard's open door.</summary>
    public required Node m_xiannvbang { get; init; }
    public required OBJguizi02Controller m_guizi03 { get; init; }

    protected override void Begin()
    {
        Observe<OBJmaoziController>(Notes.MaoziClicked, hat => Log(hat.Node.Name));
        Observe(Notes.Guizi03Clicked, onOBJGuizi03Clicked);
        CloseSideViews();
        m_maozi00.Node.Collider.Enabled = false;
        m_xiannvbang.Collider.Enabled = false;

        OnTrick(Items.Bone, MagicHat, _ => Conjure(m_ChangeAnima.playDog), ends: true);
        OnTrick(Items.Arrow, "OBJempty", DropTheHatAndLayTheArrow);
        OnTrick(Items.Necklace, MagicHat, _ => Conjure(m_ChangeAnima.playShizi), ends: true);
        OnTrick(Items.CatHair, MagicHat, _ => ConjureTheArrow());
        OnTrick(Items.Costume2, "OBJdashu", drop => Dress(drop.Touched, "newcloth02", story: 1), ends: true);
        OnTrick(Items.Costume3, "OBJdashu", drop => Dress(drop.Touched, "newcloth03", story: 2), ends: true);
        OnTrick(Items.FairyWand, "OBJdashu", drop => MakeHimVanish(drop.Touched));
    }

    protected override void CatClicked()
    {
        if (!BeginEnding())
            return;
        m_OCat.catsitdown();
        Lock();
        After(1, Clear);
    }

    // A trick uses its item up and puts the uncle's hat out of reach. A drop that is sent back must leave the hat
    // alone, or the cat could be shut in for good.
    void OnTrick(string item, string target, Action<Drop> trick, bool ends = false) => OnDrop(item, target, drop =>
    {
        m_maozi00.Node.Collider.Enabled = false;
        drop.Item.Destroy();
        trick(drop);
    }, ends: ends);

    void onOBJGuizi03Clicked() => m_guizi03.CoverIfOpen(m_xiannvbang);

    void Conjure(Action transformation)
    {
        Lock();
        transformation();
    }

    void ConjureTheArrow()
    {
        var smoke = m_ChangeAnima.m_smoke;
        m_maozi00.Node.Collider.Enabled = true;
        smoke.Show();
        smoke.Play("shiziSmoke");
        Lock();
        After(0.3, () =>
        {
            m_arrow.Collider.Enabled = true;
            smoke.Hide();
            Unlock();
        });
    }

    void DropTheHatAndLayTheArrow(Drop drop)
    {
        m_maozi00.maozigaizhumao();
        LayTheArrow(drop);
    }

    void Dress(Node uncle, string clip, int story)
    {
        m_maozi00.Node.Hide();
        m_maozi01.Hide();
        Lock();
        UncleSmoke.Puff(uncle, then: () => uncle.Play(clip)).Then(1.51, () => Lose(20, story));
    }

    void MakeHimVanish(Node uncle)
    {
        m_maozi00.Node.Show();
        m_maozi01.Hide();
        m_maozi00.Node.LocalMoveTo((-2.719654, -3.36, 2), 1.5).Eased(Ease.OutBounce);
        Lock();
        UncleSmoke.Puff(uncle, then: uncle.Hide).Then(1.51, () =>
        {
            Unlock();
            m_maozi00.itemContained = m_OCat.Node;
            m_maozi00.Node.Collider.Enabled = true;
        });
    }
}
