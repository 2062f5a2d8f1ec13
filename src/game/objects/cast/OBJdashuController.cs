/*
 * Plays the uncle's clips on request and reports taps without reacting to them, so the day's
 * script decides whether he appears; only playShow and playIceShow also record that he is out.
 */
namespace Quillmoor.Game;

/// <summary>The uncle, wherever he hides; also the parcels that he might be in.</summary>
public sealed class OBJdashuController : Tappable
{
    public enum DashuState { dashu_Closed, dashu_Show, dashu_Packaged }

    public DashuState mDashuState { get; set; }
    public AudioSource? effect_opengate { get; init; }

    public void playShow()
    {
        Node.Play("showdashu");
        mDashuState = DashuState.dashu_Show;
        SoundManager.effect_manlaugh();
    }

    public void playIceShow()
    {
        playicedashu();
        mDashuState = DashuState.dashu_Show;
        Node.Sound.PlayDelayed(1.8);
    }

    public void playicedashu() => Node.Play("icedashu");

    public void playDashuchuangdixia() => Node.Play("dashuchuangdixia");

    public void dashuRun() => Node.Play("dashuRun");

    public void dashuJiaodai() => Node.Play("dashujiaodai");

    public void playDashuAngry() => Node.Play("doctorDashuShengqi");

    public void showdashucat() => Node.Play("showdashucat");

    public void showdashudog() => Node.Play("showdashudog");

    public void effect_opengate_play() => effect_opengate?.Play();

    public void hitObjState()
    {
        // Only a closed uncle is revealed, so a second call neither replays the clip nor repeats
        // the laugh.
        if (mDashuState == DashuState.dashu_Closed)
            playShow();
    }

    /// <summary>
    /// Equally named objects all get here on one tap, so the controller is taken from the node that
    /// was hit, not from this object.
    /// </summary>
    protected override void OnTap(Node hit) => Post(Notes.DashuClicked, hit.Get<OBJdashuController>());
}
