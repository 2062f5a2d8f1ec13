/*
 * Start calls only FunctionSet, whose tweens are not paused; the other trials wait to be called.
 * FunctionImageCollDown, FunctionText and FunctionSlider leave the tweens they make paused, and
 * FunctionTweenAll then plays and restarts them through World.Tweens. The counting trials share
 * number, which CountTo100 writes and the update callbacks log.
 */
namespace Quillmoor.Game;

/// <summary>Tries out what tweens can do, on its own object. No scene of the game carries it.</summary>
public sealed class TweenTrial : Component
{
    Vec _point;

    public int number { get; private set; }

    public void FunctionSet()
    {
        Node.Tween(() => _point, value => _point = value, (5, 5, 5), 1).Yoyo().Eased(Ease.InOutCirc);
        Node.MoveTo((15, 15, 15), 2).Yoyo().Eased(Ease.InOutCirc);

        // Relative and by speed: 20 units at 5 a second.
        MoveXBy(20, seconds: 20.0 / 5).Delayed(3).Yoyo().Eased(Ease.InOutCirc).Id = "superTween";
    }

    public void FunctionOne()
    {
        Node.MoveTo((5, 5, 5), 1);
        CountTo100().OnUpdate = UpdateTweenEd;
    }

    public void CallBack()
    {
        var tween = CountTo100();
        tween.OnStart = () => Log("StartTween");
        tween.OnKill = () => Log("OnKill");
        tween.OnPause = () => Log("OnPause");
        tween.OnPlay = () => Log("OnPlay");
        tween.OnRewind = () => Log("OnRewind");
        tween.OnLoop = () => Log("OnStepComplete");
        tween.OnUpdate = () => UpdateTweenED(number);
        tween.OnComplete = () => Log("OnComplete");
    }

    /// <summary>
    /// The X move ends after 3 seconds; the colour waits 2.5 and then runs for 2.5, so it ends at
    /// 5.
    /// </summary>
    public void FunctionSequence() => World.Tweens.Together(Node,
        MoveXBy(6, 3).Eased(Ease.InOutQuad),
        Node.Tween(() => Node.Yaw, value => Node.Yaw = value, 45, 2.5).Eased(Ease.InQuad).Yoyo(100),
        Node.ColorTo(new Color(1, 1, 0), 2.5).Delayed(2.5)).Yoyo();

    public void FunctionImageCollDown()
    {
        var image = Node.Sprite;
        ToRandomColor().Pause();
        image.FillAmount = 1;
        Node.Tween(() => image.FillAmount, value => image.FillAmount = value, 0, 1.5).Eased(Ease.Linear).Yoyo().Pause().OnLoop = () =>
        {
            image.FillsFromRight = !image.FillsFromRight;
            // Not paused, unlike the one made above, so a new colour change starts at each loop.
            ToRandomColor();
        };
        Node.FadeTo(0, 1.5).Kept().Pause();
    }

    public void FunctionText()
    {
        // The array is built before the loop, so the second text takes in the label's text as it
        // stood on entry: "A" gives "A - This text will be added…".
        var label = Node.Label;
        string[] texts =
        [
            "This text will replace the existing one",
            label.Text + " - This text will be added to the existing one",
            "This text will appear from scrambled chars",
        ];
        foreach (var text in texts)
            label.TypeOver(text, 2).Eased(Ease.Linear).Kept().Pause();
    }

    public void FunctionSlider()
    {
        var slider = Node.Get<Slider>();
        Node.Tween(() => slider.Value, value => slider.Value = value, 1, 1.5).Eased(Ease.InOutQuad).Yoyo().Pause();
    }

    public void FunctionTweenAll()
    {
        World.Tweens.PlayAll();
        World.Tweens.RestartAll();
    }

    public void OnWayPointChange() => Log("OnWayPointChange");

    public void UpdateTween(int num) => Log($"{num}");

    public void UpdateTweenED(int num) => Log($"num   {num}");

    /// <summary>
    /// Takes no number, unlike UpdateTweenED, and so can be set as OnUpdate directly.
    /// </summary>
    public void UpdateTweenEd() => UpdateTween(number);

    protected override void Start() => FunctionSet();

    Tween CountTo100() => Node.Tween(() => number, value => number = (int)Math.Round(value), 100, 5);

    /// <summary>
    /// The end is worked out when this is called, not when the tween starts: from X = 3 a distance
    /// of 20 gives 23, even after a delay. Only X is written, which leaves the other coordinates to
    /// other tweens.
    /// </summary>
    Tween MoveXBy(double distance, double seconds) =>
        Node.Tween(() => Node.Position.X, x => Node.Position = Node.Position with { X = x }, Node.Position.X + distance, seconds);

    Tween ToRandomColor() =>
        Node.ColorTo(new Color(World.Random.NextDouble(), World.Random.NextDouble(), World.Random.NextDouble()), 1.5)
            .Eased(Ease.Linear);
}
