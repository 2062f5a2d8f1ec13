namespace Quillmoor.Scenes;

/// <summary>Sets the clinic's window on the stage, and what is seen through it.</summary>
public static class ClinicWindows
{
    const int Sky = Orders.Scenery + 1, Outdoors = Sky + 1, Glass = Sky + 2, Curtains = Sky + 3;

    /// <summary>
    /// A window with drawn curtains, 6 wide. The rail is 2.4 above its centre and the top of the sill 2 below; the opening is 4.6
    /// by 3.8. What it is given shows only while the left pane stands open, and a further tap takes it away for good.
    /// </summary>
    public static OBJwindow27Controller Window(this LevelStage stage, Vec at, Node? behindLeftPane = null)
    {
        var window = stage.Root.AddPicture("props/windowView", at, "OBJWindow").InOrder(Sky);
        window.AddChild("Outside").InOrder(Outdoors).Add(new Mask(Box.Sized(4.6, 3.8)));
        window.AddPicture("props/windowFrame").InOrder(Glass);
        return window.Add(new OBJwindow27Controller
        {
            m_LeftBoli = Pane("OBJleftboli", -1.14, Notes.LeftWindowClicked),
            m_RightBoli = Pane("OBJrightboli", 1.14, Notes.RightWindowClicked).Mirrored(),
            m_LeftChuanglian = Curtain("OBJleftchuanglian", -1.32, Notes.LeftWindowClicked),
            m_RightChuanglian = Curtain("OBJrightchuanglian", 1.32, Notes.RightWindowClicked).Mirrored(),
            m_containedItem = behindLeftPane?.Hidden(),
        });

        Node Pane(string name, double x, string note) => Part(name, "props/windowPane", x, note).InOrder(Glass)
            .SoundingOn("leftboliopen", "cupboard").SoundingOn("rightboliopen", "cupboard");

        Node Curtain(string name, double x, string note) => Part(name, "props/windowCurtain", x, note).InOrder(Curtains)
            .SoundingOn("leftchuanglianopen", "rustle").SoundingOn("rightchuanglianopen", "rustle");

        Node Part(string name, string picture, double x, string note) =>
            window.AddPicture(picture, (x, 0), name).Touchable().Add(new windowsItemContrller { whichWindow = note }).Node;
    }

    /// <summary>A window whose left pane, which the day has no use for, lets a pigeon onto the sill.</summary>
    public static OBJwindow27Controller WindowWithPigeon(this LevelStage stage, Vec at) =>
        stage.Window(at, stage.Prop("OBJgezi", "scenery/clinic/pigeon", at + (-1.1, -1.4)));

    /// <summary>The parent of whatever is outdoors: its children are seen only through the opening.</summary>
    public static Node Outside(this OBJwindow27Controller window) => window.Node.Child("Outside");

    /// <summary>
    /// Somebody else's balloons below the sill, ready to sail up past the open right pane. They are part of the view and drawn
    /// as scenery, unlike the balloon that floats in through this window on other days to be taken.
    /// </summary>
    public static Node PassingBalloon(this OBJwindow27Controller window) =>
        window.Outside().AddPicture("scenery/clinic/passingBalloons", (0.4, -3), "OBJqiqiu").Add(new KeyframeAnimator().With("day34qiqiufly",
            new Track(Channel.Move,
                [(0, new Vec(0.4, -3)), (1.4, new Vec(1.3, -0.6)), (2.8, new Vec(0.7, 0.6)), (4.2, new Vec(1.5, 3))]),
            new Track(Channel.Turn, [(0, 10), (1.4, -12), (2.8, 10), (4.2, -12)]))).Node;
}
