namespace Quillmoor.Game;

/// <summary>The red point on the gallery's button, which shows while any entry is new.</summary>
public sealed class btnAchievementRedPointController : GameComponent
{
    public void updateRedPoint()
    {
        var anyNew = DataManager.getachievementList().Any(entry => entry.v_ste == DataManager.m_sAchievementUnLockedNew);
        Node.Sprite.Color = new Color(1, 0, 0, anyNew ? 1 : 0);
    }
}

/// <summary>Shows how many of the bad endings have been reached.</summary>
public sealed class lblAchievementNumController : GameComponent
{
    public int getTheUnlockedAchievementNumByLevelAndStory() =>
        DataManager.getachievementList().Count(entry => GalleryPictures.IsReached(entry.v_ste));

    public void updateAchievementNum() => Node.Label.Text = $"{getTheUnlockedAchievementNumByLevelAndStory()}";

    protected override void Start() => Analytics?.SetUserLevel(getTheUnlockedAchievementNumByLevelAndStory());
}
