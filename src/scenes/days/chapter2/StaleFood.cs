namespace Quillmoor.Scenes;

/// <summary>Makes a day's cat food mouldy wherever it turns up: on the floor, in the bar and under the pointer.</summary>
sealed class StaleFood : Component
{
    const string Stink = "stink";

    /// <summary>Sets down a bowl of it.</summary>
    public static Node Serve(LevelStage stage, Vec at)
    {
        stage.Root.Add(new StaleFood());
        var bowl = stage.Item(Items.CatFood, at);
        Spoil(bowl);
        return bowl;
    }

    // The bar and the drag make fresh copies of an item as they need them, so each has to be found.
    protected override void Update()
    {
        Spoil(Node);
        Spoil(World.Canvas);
    }

    static void Spoil(Node node)
    {
        if (node.Find<Sprite>()?.Picture.Name.EndsWith(Items.CatFood, StringComparison.Ordinal) is true)
        {
            (node.FindChild(Stink) ?? node.AddPicture($"props/{Stink}")).SetActive(!node.IsPlaying("fullToEmpty"));
            return;
        }
        for (var i = 0; i < node.Children.Count; i++)
            Spoil(node.Children[i]);
    }
}
