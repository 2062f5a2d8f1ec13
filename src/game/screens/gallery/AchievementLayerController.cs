namespace Quillmoor.Game;

/// <summary>Fills the gallery with a button for each bad ending.</summary>
public sealed class AchievementLayerController : GameComponent
{
    /// <summary>Makes a button of an empty cell of the list.</summary>
    public required Func<Node, achieveButtonStateController> btnTemplate { get; init; }
    public required ScrollList contentList { get; init; }

    /// <summary>The picture that stands in for a locked one.</summary>
    public required string mMaterial { get; init; }

    protected override void Start()
    {
        // Read once for all the buttons, since every read parses the whole list.
        var entries = DataManager.getachievementList();
        foreach (var (i, picture) in GameLoseDataController.allAchievePic.Index())
        {
            var button = btnTemplate(contentList.AddCell($"btnCard{i + 1:00}"));
            button.index = i + 1;
            button.Node.Child("ImageShow/textNum").Label.Text = $"{button.index}";
            button.mspriteContent.ShowEntry(entries[i].v_ste, picture, mMaterial);
            button.ShowBadge(entries[i].v_ste);
        }
    }
}
