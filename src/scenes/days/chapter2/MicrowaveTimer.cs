namespace Quillmoor.Scenes;

/// <summary>Day 37's microwave shows the clock's count on its display, and stays lit and humming until the time is up.</summary>
sealed class MicrowaveTimer(OBJWeiboluController microwave, clockController clock) : Component
{
    readonly Node _digit = microwave.Node.AddPicture("props/microwaveDisplay", (0.17, -0.03)).AddPicture("scenery/digit").Scaled(1.1);
    readonly AudioSource _hum = microwave.Node.AddChild("Motor").AddSound("hum");
    int _shown;

    protected override void Update()
    {
        var count = clock.clickedTimes;
        if (count == _shown)
            return;
        if (count > _shown && !microwave.IsOpen)
        {
            Node.Play(count < Day37Controller.TapsToThaw ? "running" : "hum");
            _hum.Play();
        }
        _shown = count;
        _digit.Play($"digit{Math.Min(count, 9)}");
    }
}
