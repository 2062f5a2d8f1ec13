namespace Quillmoor.Scenes;

/// <summary>What the menu and the screens around it have in common.</summary>
static class ScreenParts
{
    /// <summary>Stands in for a picture that is still to be earned.</summary>
    public const string LockedCard = "screens/menu/locked";

    public static readonly Vec TitlePlace = (0, 7.3);
    public static readonly Vec BackPlace = (-4.5, 8.6);

    // The prints wrap round just outside the view at this scale.
    const double PrintScale = 0.0115;
    const int PrintColumns = 6, PrintRows = 8;

    /// <summary>Starts a screen: a sheet of one colour over the whole view. Everything else goes onto it.</summary>
    public static Node AddScreen(this World world, string name, Color paper)
    {
        world.Camera.Node.Add(new ResolutionRatioController());
        return world.Canvas.AddCover(name, paper);
    }

    /// <summary>Covers a screen in drifting paw prints.</summary>
    public static Node WithPrints(this Node screen, Color color)
    {
        var factory = screen.AddChild("PawPrints").Scaled(PrintScale);
        var pattern = factory.AddChild("Pattern");
        factory.Add(new CawFactoryController { aCawPrint = pattern });
        for (var row = 0; row < PrintRows; row++)
        {
            var line = pattern.AddChild("Row");
            for (var column = 0; column < PrintColumns; column++)
            {
                var x = aCawController.HalfWidth * (1 - (2.0 * column + row % 2) / PrintColumns);
                var y = aCawController.HalfHeight * (1 - 2.0 * row / PrintRows);
                line.AddPicture("screens/menu/paw", (x, y)).Scaled(1 / PrintScale).Tinted(color).Add(new aCawController());
            }
        }
        return screen;
    }

    /// <summary>A card that can show the picture of any day.</summary>
    public static TipImageController AddDayPicture(this Node parent, Vec at, string pictureAtFirst)
    {
        var settings = parent.World.Shared<GameManager>().Settings;
        return parent.AddCard("DayPicture", at, pictureAtFirst).Node.Add(new TipImageController
        {
            mListSprite = [.. Enumerable.Range(1, DataManager.allLevel).Select(level => $"days/{settings.DayName(level)}")],
        });
    }

    /// <summary>Lets the object spring up to its size.</summary>
    public static Node PoppingIn(this Node node, double delay = 0)
    {
        var size = node.Scale;
        node.Scale = Vec.Zero;
        node.ScaleTo(size, 0.35).Eased(Ease.OutBack).Delayed(delay);
        return node;
    }
}
