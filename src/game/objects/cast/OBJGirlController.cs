namespace Quillmoor.Game;

/// <summary>The girl. The days' scripts move her; a tap on her does nothing.</summary>
public sealed class OBJGirlController : Tappable
{
    public enum GameActorsState { None, ActorsState01, ActorsState02, Pazhezhao }

    public GameActorsState mGameActorsState { get; set; }

    /// <summary>She is on her way to the cat, or has reached it.</summary>
    public bool IsBusy => Node.IsPlaying("girlDuanZheMaoLiang") || Node.IsPlaying("girlDun");

    public void girlReadBook() => Node.Play("girlReadBook");

    public void girlPengwuguan() => Node.Play("girlzzpengwuguan");

    public void girlShit() => Node.Play("girlzzshit");

    public void play01()
    {
        Node.Play("01");
        mGameActorsState = GameActorsState.ActorsState01;
    }

    public void play02()
    {
        Node.Play("02");
        mGameActorsState = GameActorsState.ActorsState02;
    }

    /// <summary>Walks to a local position.</summary>
    public Tween WalkTo(Vec place, double seconds) => Go("girlDuanZheMaoLiang", place, seconds);

    /// <summary>Walks to a local position in her outdoor coat.</summary>
    public Tween WalkInCoatTo(Vec place, double seconds) => Go("girlzzwalk", place, seconds);

    /// <summary>Drops into a hug at a local position.</summary>
    public void CrouchAt(Vec place) => Go("girlDun", place, 0.25);

    public void CrouchFacingRightAt(Vec place)
    {
        CrouchAt(place);
        FaceRight();
    }

    /// <summary>Steps to a local position and waves the teaser wand to her right.</summary>
    public void TeaseAt(Vec place)
    {
        Go("girlDouMaoBang", place, 0.25);
        Node.Scale = Vec.One;
    }

    /// <summary>Her walks and her crouch are drawn facing left; this turns them to the right.</summary>
    public void FaceRight() => Node.Scale = (-1, 1);

    Tween Go(string clip, Vec place, double seconds)
    {
        Node.Play(clip);
        return Node.LocalMoveTo(place, seconds);
    }
}
