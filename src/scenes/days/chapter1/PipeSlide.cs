using static Quillmoor.Game.OBJguandaoController;

namespace Quillmoor.Scenes;

/// <summary>The cellar's plumbing, from the funnel to the spout, and the cat's ride through it.</summary>
sealed class PipeSlide
{
    static readonly Vec Funnel = (-1.9, 6.2), FirstCorner = (-1.9, 4.7), SecondCorner = (2.75, 4.7), Spout = (2.75, 2.1);

    readonly Node _cat, _carrier, _bulge;
    readonly Vec _landing;
    bool _ridden;

    /// <param name="landing">Where the cat's parent must stand when it comes out of the spout.</param>
    public PipeSlide(LevelStage stage, Node cat, Vec landing)
    {
        stage.Scenery("pipeRun", (0.9, 4.2));
        stage.Scenery("funnel", Funnel).InOrder(Orders.Cat + 1);

        // The cross reaches up to the gap, so that the board can be dropped where it is going to lie.
        Cross = Piece(stage, "OBJguandao01", "pipeCross", (0.64, 4.7), GuanDaoState.guandao_01);
        Cross.Node.Touchable(Box.Sized(3.4, 3.4));
        FirstBend = Piece(stage, "OBJguandao02", "pipeBend", FirstCorner, GuanDaoState.guandao_02);
        SecondBend = Piece(stage, "OBJguandao03", "pipeBend", SecondCorner, GuanDaoState.guandao_03, mounted: 180);
        Straight = Piece(stage, "OBJguandao04", "pipeStraight", (2.75, 3.1), GuanDaoState.guandao_01);

        _bulge = stage.Root.AddPicture("props/pipeBulge", Funnel - (0, 0.6)).Sounding("bubbles").Hidden();

        // Placed so that the cat's first move ends at the far end of the board.
        _carrier = stage.Group("Ride", (-2.1, cat.Position.Y - 4.13)).Sounding("pop");
        (_cat, _landing) = (cat.Under(_carrier), landing);
        cat.Cue("catJump", 0, Ride);
    }

    public OBJguandaoController Cross { get; }
    public OBJguandaoController FirstBend { get; }
    public OBJguandaoController SecondBend { get; }
    public OBJguandaoController Straight { get; }

    static OBJguandaoController Piece(LevelStage stage, string name, string picture, Vec at, GuanDaoState state, double mounted = 0) =>
        stage.Prop(name, $"props/{picture}", at).Turned(mounted + 90 * (int)state)
            .Add(new OBJguandaoController { mGuanDaoState = state });

    // The day's script moves the cat along the board and, 2.5 s later, out of the spout. This is what happens in between.
    void Ride()
    {
        if (_ridden)
            return;
        _ridden = true;
        _cat.After(0.5, () => _cat.Play("walk"))
            .Then(0.6, DiveIntoTheFunnel)
            .Then(0.5, RattleThrough)
            .Then(0.9, PopOut);
    }

    void DiveIntoTheFunnel()
    {
        _cat.Play("catJump");
        _cat.ScaleTo((-0.4, 0.4), 0.5).Eased(Ease.InQuad);
        _carrier.JumpTo(_carrier.Position + (-1.3, -1.3), height: 0.8, jumps: 1, 0.5);
    }

    void RattleThrough()
    {
        (_cat.Opacity, _carrier.Position) = (0, _landing);
        _bulge.Show();
        _bulge.Sound.Play();
        _bulge.MoveTo(FirstCorner, 0.1).Eased(Ease.Linear);
        _bulge.MoveTo(SecondCorner, 0.5).Delayed(0.1).Eased(Ease.Linear);
        _bulge.MoveTo(Spout, 0.3).Delayed(0.6).Eased(Ease.Linear);
    }

    void PopOut()
    {
        _bulge.Sound.Stop();
        _bulge.Hide();
        _carrier.Sound.Play();
        _cat.Opacity = 1;
        _cat.Play("catJump");
    }
}
