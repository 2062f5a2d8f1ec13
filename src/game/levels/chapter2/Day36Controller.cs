namespace Quillmoor.Game;

/// <summary>Day 36: the right code on the input box brings the cat back in a puff of smoke. Nothing can go wrong.</summary>
public sealed class Day36Controller : LevelScript
{
    public required NumberLayerController m_bombLayer { get; init; }
    public required Node m_OCat { get; init; }
    public required Node m_OActorGirl { get; init; }

    /// <summary>The stethoscope hangs on the safe. It is no help with the code.</summary>
    public bool isTingzhengqiReady { get; private set; }

    protected override void Begin()
    {
        OnDrop(Items.Stethoscope, "OBJBaoxiangui", ListenAtTheDoor);

        // The hammer stays where it was dropped.
        OnDrop(Items.Hammer, "OBJBaoxiangui", _ => { });
        Observe(Notes.InputBoxClicked, m_bombLayer.Node.Show);
        Observe(Notes.InputBoxClickedRight, InputBoxClickedRight);
        CloseSideViews();
    }

    void ListenAtTheDoor(Drop drop)
    {
        drop.Item.Destroy();
        isTingzhengqiReady = true;
    }

    void InputBoxClickedRight()
    {
        if (!BeginEnding())
            return;
        m_bombLayer.Node.Hide();
        SoundManager.effect_Cheer();
        After(0.05, () =>
        {
            m_OCat.Show();
            m_OCat.Play("catSmoke36");
            SoundManager.effect_catsmoke();
        })
        .Then(0.5, () =>
        {
            m_OActorGirl.MoveTo((4.011272, -1.481939), 0.1);
            m_OActorGirl.Scale = Vec.One;
            m_OActorGirl.Play("girlzzDun");
            m_OActorGirl.Order = 4;
            SoundManager.effect_CatHappy();
        })
        .Then(1, Clear);
    }
}
