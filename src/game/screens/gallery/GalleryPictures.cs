namespace Quillmoor.Game;

/// <summary>How an entry's picture is shown, in the list and in the detail window alike.</summary>
static class GalleryPictures
{
    public static bool IsReached(string state) =>
        state is DataManager.m_sAchievementUnLockedNew or DataManager.m_sAchievementUnLockedReaded;

    /// <summary>The image's first child is its lock mark. False, with nothing changed, for a state that is not known.</summary>
    public static bool ShowEntry(this Sprite image, string state, string picture, string standIn)
    {
        var locked = state == DataManager.m_sAchievementLocked;
        if (!locked && !IsReached(state))
            return false;
        image.Show(locked ? standIn : picture);
        image.Node.Children[0].SetActive(locked);
        return true;
    }
}
