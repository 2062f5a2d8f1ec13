namespace Quillmoor.Game;

#pragma warning disable CS8981 // The name is all in lower case, like that of its object.

/// <summary>A bunch of three balloons, which are its first three children.</summary>
public sealed class qiqiugroupcontroller : Component
{
    /// <summary>The number of pops so far.</summary>
    public int balloonNum { get; private set; }

    public void BalloonBlast()
    {
        var balloon = Node.Children[++balloonNum switch { 2 => 2, 3 => 0, _ => 1 }];
        balloon.Play("qiqiubaozha");
        balloon.Sound.PlayDelayed(0.2);
        Gags.Dissolve(balloon, 0.3).Delayed(0.7).Then(balloon.Hide);
    }
}
