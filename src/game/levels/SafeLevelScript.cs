namespace Quillmoor.Game;

/// <summary>The script of a day with a safe that its code opens.</summary>
public abstract class SafeLevelScript : LevelScript
{
    public required OBJBaoxianguiController m_baoxianxiang { get; init; }

    /// <summary>A tap on the shut safe brings up the wheels, and their right code opens it.</summary>
    protected void OpenSafeWith(CodeWheels wheels)
    {
        Observe(Notes.BaoxianguiClicked, () =>
        {
            if (!m_baoxianxiang.isPasswordRight)
                wheels.Node.Show();
        });
        Observe(Notes.BaoxianguiOpen, BaoxianguiOpen);
    }

    void BaoxianguiOpen()
    {
        m_baoxianxiang.isPasswordRight = true;
        m_baoxianxiang.open();
        Lock();
        After(0.25, () =>
        {
            m_baoxianxiang.ContainedVisable();
            Unlock();
        });
    }
}
