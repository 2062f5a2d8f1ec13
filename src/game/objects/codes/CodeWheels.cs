namespace Quillmoor.Game;

/// <summary>The three wheels of a safe. Their dialog also offers the two ways out of the level.</summary>
public abstract class CodeWheels() : CodeDialog(Notes.BaoxianguiOpen, "day16PasswordWrong")
{
    public int m_item01 { get; set; }
    public int m_item02 { get; set; }
    public int m_item03 { get; set; }

    protected override IReadOnlyList<int> Code => [m_item01, m_item02, m_item03];

    public void callback_btnReplay() => LevelExits.Replay(World);

    public void callback_btnStage() => LevelExits.Stage(World);
}

/// <summary>Wheels whose code is given by the scene.</summary>
public sealed class baoxianguiLayerController : CodeWheels;

/// <summary>Wheels whose code is drawn at random, and can only be found by ear.</summary>
public sealed class bombLayerController : CodeWheels
{
    /// <summary>The stethoscope is on the safe. Until then the wheels are silent.</summary>
    public bool isTingzhengqiReady { get; set; }

    /// <summary>Turns the music down, the better to listen.</summary>
    public required Slider mSlider { get; init; }

    public void SliderChanged(double c_value)
    {
        Log($"{c_value}");
        SoundManager.bmgSource.Volume = c_value;
    }

    protected override void Start()
    {
        (m_item01, m_item02, m_item03) = (World.Random.Next(9), World.Random.Next(9), World.Random.Next(9));
        mSlider.ValueChanged += SliderChanged;
    }

    protected override void soundtips(Node c_sender)
    {
        if (!isTingzhengqiReady)
            return;
        if (ShowsItsRightDigit(c_sender))
            SoundManager.effect_YouxijiBtn();
        else
            SoundManager.effect_youxijiClicked();
    }
}
