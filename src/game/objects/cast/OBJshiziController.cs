/*
 * Plays the lion's clips and keeps one lasting fact, that it has been stirred: Roar and
 * Play_shizi_idle pass through Stir, while walking, running and smoke leave the state alone.
 */
namespace Quillmoor.Game;

/// <summary>The lion. Once stirred, it never counts as calm again.</summary>
public sealed class OBJshiziController : Tappable
{
    public enum shiziState { shizi_idle, shizi_walk, shizi_idle_angry, shizi_walk_angry }

    public shiziState mShiziState { get; private set; }
    public required AudioSource effect_ShiziJiao { get; init; }

    public void Play_shizi_idle_angry() => Roar("shiziAngry01");

    public void Play_shizi_walk_angry() => Roar("shiziAngry02");

    public void Play_shizi_idle() => Stir("shiziidle");

    public void Play_shizi_walk() => Node.Play("shiziWalk");

    public void Play_shizi_walkhit() => Node.Play("shiziWalkhit");

    public void Play_shizi_shiziSmallRun() => Node.Play("smallRun");

    public void Play_shizi_shiziSmoke()
    {
        Node.Play("shiziSmoke");
        SoundManager.effect_catsmoke();
    }

    public void hitObjState()
    {
        // Works once at most: the roar moves the state away from idle, and nothing in this class
        // moves it back.
        if (mShiziState == shiziState.shizi_idle)
            Play_shizi_idle_angry();
    }

    protected override void OnTap(Node hit) => Post(Notes.ShiziClicked, hit.Get<OBJshiziController>());

    void Stir(string clip)
    {
        Node.Play(clip);
        // Set for the quiet idle clip too, so after Play_shizi_idle a call to hitObjState no
        // longer makes the lion roar.
        mShiziState = shiziState.shizi_idle_angry;
    }

    void Roar(string clip)
    {
        Stir(clip);
        effect_ShiziJiao.PlayDelayed(0.4);
    }
}
