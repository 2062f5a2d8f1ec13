namespace Quillmoor.Game;

/// <summary>A floor whose children are stars.</summary>
public sealed class OBJDiBanController : GameComponent
{
    /// <summary>From now on one of the stars twinkles every half second.</summary>
    public void starTurn() => After(0.1, TwinkleOne).Then(0.4, starTurn);

    void TwinkleOne() => Node.Children[World.Random.Next(0, Node.Children.Count)].Get<OBJStarController>().starShanshuo();
}

/// <summary>One star of a polished floor.</summary>
public sealed class OBJStarController : GameComponent
{
    public void starShanshuo() => Node.Play("twinkle");
}
