namespace Quillmoor.Game;

/// <summary>The cat. It reports every tap; what a tap means is each day's own rule.</summary>
public sealed class OBJCatController : Tappable
{
    /// <summary>Two idle poses that a tap toggles, two ways of being out of reach, and within reach.</summary>
    public enum GameActorsState { ActorsState01, ActorsState02, ActorsZhayanjing, ActorsStayOnGuizi, ActorReadyToWin }

    public GameActorsState mGameActorsState { get; set; }
    public AudioSource? OBJEffectSource { get; init; }

    public void play01() => Idle("01", GameActorsState.ActorsState01);

    public void play02() => Idle("02", GameActorsState.ActorsState02);

    public void catRun() => Node.Play("catRun");

    public void catStayedOnGuizi() => Node.Play("catShangmian");

    public void catJumpDownGuizi() => Node.Play("catJump");

    public void catFailGuizi() => Node.Play("catFail");

    public void catSomke() => Node.Play("catSmoke");

    public void cathand() => Node.Play("cathand");

    public void catzhayanjing() => Node.Play("zhayanjing");

    public void catJump02() => Node.Play("catJump02");

    public void catsitdown() => Node.Play("catsitdown");

    public void catsleep() => Node.Play("catsleep");

    public void catAngry() => Node.Play("catAngry");

    public void cathappymusic() => Node.Play("cathappymusic");

    public void catdiaozhe() => Node.Play("catdiaozhe");

    public void OBJEffectSourcePlay() => OBJEffectSource?.Play();

    /// <summary>Jumps down to a local position, which takes a second.</summary>
    public Tween JumpDownTo(Vec place)
    {
        catJumpDownGuizi();
        return Node.LocalMoveTo(place, 1).Eased(Ease.OutSine);
    }

    public void SingForJoy()
    {
        SoundManager.effect_CatHappy();
        cathappymusic();
    }

    protected override void OnTap(Node hit)
    {
        hitObjState();
        Post(Notes.CatClicked, hit);
    }

    void hitObjState()
    {
        if (mGameActorsState == GameActorsState.ActorsState01)
            play02();
        else if (mGameActorsState == GameActorsState.ActorsState02)
            play01();
    }

    void Idle(string clip, GameActorsState state)
    {
        Node.Play(clip);
        mGameActorsState = state;
        OBJEffectSourcePlay();
    }
}
