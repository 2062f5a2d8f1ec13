namespace Quillmoor.Scenes;

/// <summary>
/// A microwave whose display counts the taps of the clock that it has heated for, in taps or in minutes, and which
/// stays lit and humming until the count reaches the taps that the food needs.
/// </summary>
sealed class MicrowaveTimer(OBJWeiboluController microwave, Func<int> taps, int done, int minutesPerTap = 1) : Component
{
    readonly Node[] _digits = Digits(microwave.Node.AddPicture("props/microwaveDisplay", (0.17, -0.03)), minutesPerTap);
    readonly AudioSource _hum = microwave.Node.AddChild("Motor").AddSound("hum");
    int _shown;

    protected override void Start() => Show(0);

    protected override void Update()
    {
        var count = taps();
        if (count == _shown)
            return;
        if (count > _shown && !microwave.IsOpen)
        {
            Node.Play(count < done ? "running" : "hum");
            _hum.Play();
        }
        _shown = count;
        Show(count);
    }

    /// <summary>One numeral for a count of taps; two, the tens and the ones, for minutes.</summary>
    static Node[] Digits(Node display, int minutesPerTap) => minutesPerTap == 1
        ? [display.AddPicture("scenery/digit").Scaled(1.1)]
        : [display.AddPicture("scenery/digit", (-0.17, 0)).Scaled(0.8), display.AddPicture("scenery/digit", (0.17, 0)).Scaled(0.8)];

    void Show(int count)
    {
        var value = Math.Min(count * minutesPerTap, _digits.Length == 1 ? 9 : 99);
        _digits[^1].Play($"digit{value % 10}");
        if (_digits.Length == 2)
        {
            _digits[0].Play($"digit{value / 10}");
            _digits[0].SetActive(value >= 10);
        }
    }
}
