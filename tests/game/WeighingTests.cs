namespace Quillmoor.Tests;

/// <summary>The scale and the bunch of balloons, also beyond what their day asks of them.</summary>
public class WeighingTests
{
    [Fact]
    public void TheNeedlesTurnsAddUpEvenIfTheyOverlap()
    {
        var session = Play("day 29; wait 0.2");
        var scale = session.One("OBJTiZhongCheng").Get<OBJTiZhongChengController>();

        scale.State03MaomiAndBalloon();
        session.Wait(1.1);

        Assert.Equal(-150, scale.OBJJiantou.Rotation, 6);
    }

    [Fact]
    public void BalloonsPopInTheirOrderAndTheCountGoesOn()
    {
        var session = Play("day 29");
        var bunch = session.One("OBJCat").Child("qiqiugroup").Get<qiqiugroupcontroller>();
        bunch.Node.Show();

        foreach (var left in (bool[][])[[true, false, true], [true, false, false], [false, false, false], [false, false, false]])
        {
            bunch.BalloonBlast();
            session.Wait(1.05);
            Assert.Equal(left, bunch.Node.Children.Select(balloon => balloon.ActiveSelf));
        }
        Assert.Equal(4, bunch.balloonNum);
    }
}
