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

    // The cat sits on the middle view's barrel. A barrel and a shelf of jars in another view read as the same spot
    // with the cat gone from it, so each view has furniture of its own.
    [Fact]
    public void NoViewRepeatsTheFurnitureOfAnother()
    {
        var world = Playing.Play("day 7").World;
        var views = world.AllNodes
            .Where(node => node.IsWithin(world.Scene) && node.Find<Sprite>()?.Picture.Name is { } name && name.StartsWith("scenery/"))
            .GroupBy(node => Math.Round(node.Position.X / gameCameraController.ViewWidth), node => node.Sprite.Picture.Name)
            .ToDictionary(view => view.Key, view => view.ToHashSet());

        Assert.Equal(3, views.Count);
        foreach (var (view, other) in new[] { (-1, 0), (0, 1), (-1, 1) })
            Assert.Empty(views[view].Intersect(views[other]));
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
