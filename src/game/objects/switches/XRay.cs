/*
 * A tap makes the button transparent and posts XRayOn, and 0.2 s later SpringBack restores it and
 * posts XRayOff. The screen shows a picture by its sprite's alpha, without activating or
 * deactivating the node.
 */
namespace Quillmoor.Game;

/// <summary>The X-ray machine's button, which stays pressed for 0.2 s.</summary>
public sealed class OBJXguangjikaiguanController : Tappable
{
    public enum XState { On, Off }

    public required AudioSource clickedsound { get; init; }
    public XState mXState { get; private set; } = XState.Off;

    protected override void OnTap(Node hit)
    {
        // Ignoring taps until SpringBack has run keeps the notifications in pairs, one XRayOff
        // after each XRayOn.
        if (mXState == XState.On)
            return;
        mXState = XState.On;
        Node.Sprite.Color = Color.White.WithAlpha(0);
        After(0.2, SpringBack);
        Post(Notes.XRayOn);
        clickedsound.Play();
    }

    void SpringBack()
    {
        Node.Sprite.Color = Color.White;
        mXState = XState.Off;
        Post(Notes.XRayOff);
    }
}

/// <summary>The X-ray screen, which shows one of three pictures or none.</summary>
public sealed class OBJTVcontroller : GameComponent
{
    public required Node content01 { get; init; }
    public required Node content02 { get; init; }
    public required Node content03 { get; init; }

    public void flashShow(int i)
    {
        // Clearing first leaves at most one picture visible: 0 shows none, and a number other than
        // 0, 2 or 3, such as 7, shows content01.
        flashHiden();
        if (i != 0)
            (i switch { 3 => content03, 2 => content02, _ => content01 }).Sprite.Color = Color.White;
    }

    public void flashHiden()
    {
        foreach (var picture in (Node[])[content01, content02, content03])
            picture.Sprite.Color = Color.White.WithAlpha(0);
    }
}
