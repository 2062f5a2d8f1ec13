/*
 * Each play method goes through Brew, which locks the level at once and starts the clip 0.01 s
 * later, then chains its outcome: a loss, a clear or, for playMoGuQiePian, an unlock.
 */
namespace Quillmoor.Game;

/// <summary>The test-tube rack. Whatever grows out of its sample ends the day.</summary>
public sealed class OBJShiguanjiaController : GameComponent
{
    public required Node Day26 { get; init; }

    DaysController Level => Day26.Get<DaysController>();

    public void playcell01Dashu() => GrowAMistake("shiguancell01", story: 2);

    public void playcell02QiE() => GrowAMistake("shiguancell02", story: 3);

    /// <summary>
    /// Each delay counts from the step before, so the day is cleared about 1.81 s after the call
    /// (0.01 + 0.6 + 1.2).
    /// </summary>
    public void playcell03Cat() =>
        Brew("shiguancell03", SoundManager.effect_catsmoke).Then(0.6, SoundManager.effect_CatHappy).Then(1.2, GameManager.GameClear);

    public void playMoGuQiePian() => Brew("shiguan").Then(0.8, Level.GameUnLock);

    void GrowAMistake(string clip, int story) => Brew(clip, Node.Sound.Play).Then(1.8, () => GameManager.GameLose(26, story));

    Sequence Brew(string clip, Action? sound = null)
    {
        Level.GameLock();
        return After(0.01, () =>
        {
            sound?.Invoke();
            Node.Play(clip);
        });
    }
}
