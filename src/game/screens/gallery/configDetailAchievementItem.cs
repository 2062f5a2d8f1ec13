namespace Quillmoor.Game;

/// <summary>The gallery's detail window. Looking at a new entry here is what makes it a viewed one.</summary>
public sealed class configDetailAchievementItem : GameComponent
{
    public required Sprite mSprite { get; init; }
    public required Label mTextTips { get; init; }
    public required Node mNew { get; init; }

    /// <summary>The picture that stands in for a locked one.</summary>
    public required string mMaterial { get; init; }

    /// <summary>Told when the window closes.</summary>
    public Action<Node>? mCallback { get; set; }

    public void configByIndex(string picture, string text, bool isNew, int index)
    {
        var state = DataManager.getAchievementStateByIndex(index);
        if (!mSprite.ShowEntry(state, picture, mMaterial))
            return;
        var unviewed = state == DataManager.m_sAchievementUnLockedNew;
        mTextTips.Text = text;
        mNew.SetActive(unviewed && isNew);
        if (unviewed)
            DataManager.setAchieveStateByAchieveIndex(index, DataManager.m_sAchievementUnLockedReaded);
    }

    public void setInVisable()
    {
        mCallback?.Invoke(Node);
        Node.Hide();
    }
}
