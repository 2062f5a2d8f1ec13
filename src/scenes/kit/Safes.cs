namespace Quillmoor.Scenes;

/// <summary>Sets a safe on the stage.</summary>
public static class Safes
{
    /// <summary>
    /// A shut safe, which hides what it is given. Its feet are 2.1 below its centre and its top 2 above. The inside is 2.7 wide and
    /// reaches from 1.4 below to 1.5 above; the door swings out to 3 on the right. The clip "catInside" puts eyes behind its air slot.
    /// </summary>
    public static OBJBaoxianguiController Safe(this LevelStage stage, Vec at, Node inside)
    {
        var node = stage.Prop("OBJBaoxiangui", "props/safe", at);
        var safe = node.Add(new OBJBaoxianguiController { m_contained = inside.Hidden(), OBJEffectSource = node.AddSound("safe") });
        node.Cue("open", 0, safe.OBJEffectSourcePlay);
        return safe;
    }
}
