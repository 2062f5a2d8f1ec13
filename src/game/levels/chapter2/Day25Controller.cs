namespace Quillmoor.Game;

/// <summary>Day 25: a guard dog is in the way, and the blue magnet moves him only once he is blue himself.</summary>
public sealed class Day25Controller : ClinicScript
{
    const double DogLine = -0.8456507;

    bool isDogCiTieReady;

    /// <summary>Her first child is the magnet that she holds out.</summary>
    public required OBJGirlController m_OActorGirl { get; init; }
    public required OBJCatController m_OCat { get; init; }

    /// <summary>His first child is the plain dog, his second the blue one.</summary>
    public required Node m_ODemuDog { get; init; }
    public required Node m_OpengwuguanDog { get; init; }
    public required Node m_Opengwuguan { get; init; }

    protected override void Begin()
    {
        CloseLeftView();
        OnDrop(Items.BluePaint, "OBJdogdemu", PaintTheDog);
        OnDrop(Items.BluePaint, "OBJActorGirl", PaintTheGirl, ends: true);
        OnDrop(Items.BlueMagnet, "OBJActorGirl", FaceTheDog, ends: true);
    }

    void PaintTheDog(Drop drop)
    {
        drop.Item.Destroy();
        After(0.05, () => Spray(m_OpengwuguanDog))
            .Then(1.55, () =>
            {
                m_OpengwuguanDog.Hide();
                m_ODemuDog.Children[0].Hide();
                m_ODemuDog.Children[1].Show();
                isDogCiTieReady = true;
            });
    }

    void PaintTheGirl(Drop drop)
    {
        drop.Item.Destroy();
        Lock();
        After(0.05, () => Spray(m_Opengwuguan)).Then(0.55, m_OActorGirl.girlPengwuguan).Then(0.45, () => Lose(25, 1));
    }

    void FaceTheDog(Drop drop)
    {
        var girl = m_OActorGirl.Node;
        drop.Item.Destroy();
        After(0.05, () =>
        {
            girl.Scale = Vec.One;
            m_OActorGirl.WalkInCoatTo((3.128261, -0.6641349), 2).Eased(Ease.OutSine);
        })
        .Then(0.4, View.moveToLeftScene)
        .Then(1.6, () =>
        {
            girl.Scale = (1.2, 1.2);
            girl.Play("girlzzidle");
            girl.Children[0].Show();
        })
        .Then(0.05, MoveTheDog)
        .Then(2, EndTheDay);
    }

    void MoveTheDog()
    {
        if (!isDogCiTieReady)
        {
            m_ODemuDog.MoveTo((1.068731, DogLine), 0.25).Eased(Ease.InSine).Then(Bark);
            return;
        }
        Bark();
        m_ODemuDog.MoveTo((-13.31, DogLine), 1).Eased(Ease.InSine);
    }

    void Bark()
    {
        m_ODemuDog.Play("demuAngry");
        m_ODemuDog.Sound.Play();
    }

    void EndTheDay()
    {
        if (!isDogCiTieReady)
        {
            Lose(25, 2);
            return;
        }
        m_OCat.Node.MoveTo((-2.705, -2.227, 2), 0.4);
        m_OCat.catJumpDownGuizi();
        SoundManager.effect_CatHappy();
        After(1, Clear);
    }
}
