/*
 * Keeps the television's channel in mTVState, from which hitObjState picks the next clip and
 * state. Switch records the new state as soon as it has started the clip, while the third
 * channel's contents follow 0.25 s later.
 */
namespace Quillmoor.Game;

/// <summary>A television that its day steps through three channels and off again. A tap on it does nothing.</summary>
public sealed class OBJdianshiController : Tappable
{
    public enum TVState { TV_Opend01, TV_Opend02, TV_Opend03, TV_Closed, TV_Closed01, TV_Closed02, TV_Closed03 }

    public TVState mTVState { get; private set; } = TVState.TV_Closed;

    /// <summary>What the third channel shows.</summary>
    public Node? itemsContained { get; init; }

    public void hitObjState()
    {
        switch (mTVState)
        {
            case TVState.TV_Opend01:
                Switch("turnOnTV02", TVState.TV_Opend02);
                break;
            case TVState.TV_Opend02:
                Switch("turnOnTV03", TVState.TV_Opend03);
                ShowContents(true);
                break;
            case TVState.TV_Opend03:
                Switch("turnOffTV03", TVState.TV_Closed03);
                ShowContents(false);
                break;
            // All four closed states land here, so a set in TV_Closed02, say, comes back on at
            // channel one.
            default:
                Switch("turnOnTV01", TVState.TV_Opend01);
                break;
        }
    }

    /// <summary>
    /// This and turnOffTV02 set their state whatever the channel is and leave the contents alone;
    /// only hitObjState hides those, on leaving channel three.
    /// </summary>
    public void turnOffTV01() => Switch("turnOffTV01", TVState.TV_Closed01);

    public void turnOffTV02() => Switch("turnOffTV02", TVState.TV_Closed02);

    void Switch(string clip, TVState state)
    {
        Node.Play(clip);
        mTVState = state;
    }

    void ShowContents(bool shown) => After(0.25, () => itemsContained?.SetActive(shown));
}
