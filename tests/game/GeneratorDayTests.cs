namespace Quillmoor.Tests;

/// <summary>What day 7 must look like, which its routes cannot say.</summary>
public class GeneratorDayTests
{
    const string ReachForTheLever = $"day 7; tap {Items.Tape}; drag {Items.Tape} OBJdashu; wait 0.6; tap {Items.Box1}; "
        + $"drag {Items.Box1} OBJempty; tap {Items.GeneratorLever}";

    [Fact]
    public void TheGirlAndHerDoubleAreNeverSeenTogether()
    {
        var runner = new StepRunner().Run(ReachForTheLever);
        var world = runner.Session.World;
        var girls = world.AllNodes
            .Where(node => node.Find<Sprite>()?.Picture.Name == "cast/girl" && node.IsWithin(world.Scene)).ToList();
        bool Shows(Node girl) =>
            girl.Sprite.Color.A > 0 && (world.Camera.Sees(girl.Position - (2, 0)) || world.Camera.Sees(girl.Position + (2, 0)));
        var mostAtOnce = 0;
        runner.Session.Stepped += () => mostAtOnce = Math.Max(mostAtOnce, girls.Count(Shows));

        runner.Run("tap btnLeft; wait 1");

        Assert.Equal((2, 1), (girls.Count, mostAtOnce));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.07)]
    [InlineData(0.14)]
    public void TheSparksStayBrightWheneverTheLeverIsFitted(double delay)
    {
        var runner = new StepRunner().Run($"{ReachForTheLever}; wait 2.1");
        runner.Session.Wait(delay);
        var sparks = runner.Run($"drag {Items.GeneratorLever} OBJFadianji; wait 0.5").Session.One("OBJFlash");
        var alphas = new List<double>();
        runner.Session.Stepped += () => alphas.Add(sparks.Sprite.Color.A);

        runner.Run("wait 1");

        Assert.InRange(alphas.Max(), 0.95, 1);
        Assert.InRange(alphas.Min(), 0.1 - 1e-6, 0.15);
    }
}
