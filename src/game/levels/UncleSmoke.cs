namespace Quillmoor.Game;

/// <summary>The cloud in which the uncle changes his clothes, or vanishes.</summary>
public static class UncleSmoke
{
    /// <summary>Hides him in smoke, and makes the change 0.31 s later, when it is thickest.</summary>
    public static Sequence Puff(Node uncle, Action then)
    {
        uncle.Play("smoke");
        uncle.World.Shared<SoundManager>().effect_catsmoke();
        return uncle.World.Tweens.After(uncle, 0.31, then);
    }
}
