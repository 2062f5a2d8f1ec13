/*
 * Holds one audio source for the music and one for each shared effect, and starts them on request.
 * Components reach it as a shared manager, so a sound begun just before a scene change, such as
 * the button click in LevelExits.Replay, is not cut off by it. Most effects start at once; a few
 * are delayed or guarded against repeats.
 */
namespace Quillmoor.Game;

/// <summary>The music and the sounds that many scenes share. They play on across scene loads.</summary>
public sealed class SoundManager : Manager
{
    public required AudioSource bmgSource { get; init; }
    public required AudioSource btnSource { get; init; }
    public required AudioSource effctmanlaugh { get; init; }
    public required AudioSource effctSmokeCat { get; init; }
    public required AudioSource effectYouxijiClicked { get; init; }
    public required AudioSource effectYouxijiYaoGan { get; init; }
    public required AudioSource effectYouxijiBtn { get; init; }
    public required AudioSource effectYouxijiMeiZhongJiang { get; init; }
    public required AudioSource effectYouxijiZhongJiang { get; init; }
    public required AudioSource effectBomb { get; init; }
    public required AudioSource effectCatHappy { get; init; }
    public required AudioSource effectLieFeng { get; init; }
    public required AudioSource effectGameClear { get; init; }
    public required AudioSource effectGameLose { get; init; }
    public required AudioSource effectLogo { get; init; }
    public required AudioSource effectEnd { get; init; }
    public required AudioSource effectcheer { get; init; }

    /// <summary>Starts the music, unless it is playing.</summary>
    public void bmgSourcePlay()
    {
        // Without this check, a scene that asks for music already running would call Play on it
        // again.
        if (bmgSource.IsPlaying)
            return;
        bmgSource.Loop = true;
        bmgSource.Play();
    }

    /// <summary>
    /// Once the source has stopped, IsPlaying is false, so the next bmgSourcePlay gets past its
    /// check.
    /// </summary>
    public void stopbmgSourcePlay()
    {
        bmgSource.Loop = true;
        bmgSource.Stop();
    }

    /// <summary>
    /// A constant answer: it stays true after stopbmgSourcePlay too.
    /// </summary>
    public bool isMusicOn() => true;

    public void effect_btnSource() => btnSource.Play();

    /// <summary>
    /// Returns at once and plays a second later; two quick calls schedule two plays.
    /// </summary>
    public void effect_manlaugh() => After(1, effctmanlaugh.Play);

    public void effect_catsmoke() => After(0.01, effctSmokeCat.Play);

    public void effect_youxijiClicked()
    {
        // A click during the sound is dropped, so rapid clicks do not restart it.
        if (!effectYouxijiClicked.IsPlaying)
            effectYouxijiClicked.Play();
    }

    public void effect_YouxijiBtn() => effectYouxijiBtn.Play();

    public void effect_youxijiYaoGan() => effectYouxijiYaoGan.Play();

    public void effectYouxiji_MeiZhongJiang() => effectYouxijiMeiZhongJiang.Play();

    public void effectYouxiji_ZhongJiang() => effectYouxijiZhongJiang.Play();

    public void effect_Bomb() => effectBomb.Play();

    public void effect_CatHappy() => effectCatHappy.Play();

    public void effect_LieFeng() => effectLieFeng.Play();

    public void effect_Clear() => effectGameClear.Play();

    public void effect_Lose() => effectGameLose.Play();

    public void effect_Logo() => effectLogo.Play();

    public void effect_End() => effectEnd.Play();

    public void effect_Cheer() => effectcheer.Play();
}
