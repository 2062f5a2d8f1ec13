namespace Quillmoor.Game;

/// <summary>The settings: the music's volume, which holds for this run only.</summary>
public sealed class SettingLayerController : GameComponent
{
    public required Slider mSlider { get; init; }

    public void SliderChanged(double value)
    {
        Log($"{value}");
        SoundManager.bmgSource.Volume = value;
    }

    public void callback_BtnBack()
    {
        SoundManager.effect_btnSource();
        Node.Hide();
    }

    protected override void Start() => mSlider.ValueChanged += SliderChanged;
}
