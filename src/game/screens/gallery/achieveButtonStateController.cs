/*
 * A click gives the window this card's callback and opens it on the entry. The stored state may
 * turn to viewed there at once, but the card's badge changes only when the window closes and calls
 * back.
 */
namespace Quillmoor.Game;

/// <summary>One card of the gallery, with its NEW badge. A click opens it in the detail window.</summary>
public sealed class achieveButtonStateController : GameComponent
{
    bool isNewFlag;

    /// <summary>The entry's number, from 1.</summary>
    public int index { get; set; }
    public required configDetailAchievementItem mDetailAchievementLayer { get; init; }
    public Sprite mspriteContent => Node.Child("ImageShow/ImageContent").Sprite;

    Node mspriteNew => Node.Child("ImageShow/ImageNew");
    string Picture => GameLoseDataController.allAchievePic[index - 1];

    public void config()
    {
        var state = DataManager.getAchievementStateByIndex(index);
        if (GalleryPictures.IsReached(state))
            mspriteContent.Show(Picture);
        ShowBadge(state);
    }

    public void ShowBadge(string state)
    {
        // Only adds to the flag: a state that is no longer new leaves the badge on until callback
        // clears it.
        isNewFlag |= state == DataManager.m_sAchievementUnLockedNew;
        mspriteNew.SetActive(isNewFlag);
    }

    public void OnBtnObjClick()
    {
        mDetailAchievementLayer.mCallback = callback;
        mDetailAchievementLayer.configByIndex(Picture, GameLoseDataController.allAchieveKey[index - 1], isNewFlag, index);
        mDetailAchievementLayer.Node.Show();
    }

    public void callback(Node sender)
    {
        // Must come before config, since ShowBadge cannot clear the flag.
        isNewFlag = false;
        config();
    }
}
