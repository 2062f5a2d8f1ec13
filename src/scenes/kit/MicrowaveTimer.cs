namespace Quillmoor.Scenes;

/// <summary>
/// A microwave that shows on its display how many taps of the clock it has counted, and stays lit and humming until
/// the count reaches the taps that the food needs.
/// </summary>
sealed class MicrowaveTimer(OBJWeiboluController microwave, Func<int> taps, int done) : Component
{
    readonly Node _digit = microwave.Node.AddPicture("props/microwaveDisplay", (0.17, -0.03)).AddPicture("scenery/digit").Scaled(1.1);
    readonly AudioSource _hum = microwave.Node.AddChild("Motor").AddSound("hum");
    int _shown;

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
        _digit.Play($"digit{Math.Min(count, 9)}");
    }
}
