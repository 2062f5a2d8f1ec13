/*
 * Turns pipes and lays the arrow by route, then compares the controllers' state with what the
 * nodes show.
 */
namespace Quillmoor.Tests;

/// <summary>The cellar's pipes, and the loose arrow that is first met there.</summary>
public class PipeTests
{
    [Fact]
    public void QuickTapsLeaveAPipeWhereItsStateSays()
    {
        // The second press follows the first without a wait, so a turn may still be under way;
        // after a second the angle must nevertheless match the state.
        var session = Play("day 6; press -1.9 4.7; release; press -1.9 4.7; release; wait 1");

        var pipe = session.One("OBJguandao02");
        Assert.Equal(OBJguandaoController.GuanDaoState.guandao_04, pipe.Get<OBJguandaoController>().mGuanDaoState);
        Assert.Equal(270, pipe.Rotation, precision: 6);
    }

    [Fact]
    public void TheBoardFixesThePipes()
    {
        var runner = new StepRunner().Run("day 6; tap OBJguandao02 2; tap OBJguandao03; tap OBJguandao04");
        runner.Run("give Imageitem28Muban; drag Imageitem28Muban OBJguandao01; wait 1");
        // Reads the rotations afresh at each call, so the same function serves before and after
        // the taps.
        double[] Angles() => [.. runner.Session.Named(nameof(OBJguandaoController)).Select(pipe => pipe.Rotation)];
        var before = Angles();

        runner.Run("press 0.64 4.7; release; tap OBJguandao02; tap OBJguandao03; tap OBJguandao04; wait 1");

        Assert.Equal(before, Angles());
    }

    [Theory]
    [InlineData(6)]
    [InlineData(10)]
    public void TheLeftViewIsClosedUntilTheArrowIsLaid(int day)
    {
        var runner = new StepRunner().Run($"day {day}; tap btnRight; tap btnLeft; wait 1");
        Assert.Throws<RouteFailure>(() => runner.Run("tap btnLeft"));

        // With the view on the right, the first tap on btnLeft leads back to the middle and the
        // second reaches the left view.
        runner.Run("give Imageitem14Arrow; drag Imageitem14Arrow OBJempty; tap btnRight; tap btnLeft 2; wait 1");

        Assert.Equal(gameCameraController.SceneState.leftScene, runner.Session.View!.m_sceneState);
    }
}
