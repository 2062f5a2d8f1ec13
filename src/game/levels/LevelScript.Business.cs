namespace Quillmoor.Game;

/// <summary>The shared business that needs the level itself: its timing, its lock or its views.</summary>
public abstract partial class LevelScript
{
    /// <summary>The uncle jumps out of hiding, and that is the end of the day.</summary>
    protected void UncleJumpsOut(OBJdashuController uncle, int level, int story)
    {
        Lock();
        uncle.playShow();
        After(2.5, () => Lose(level, story));
    }

    /// <summary>The loose arrow clicks into its socket, and the left view is open for good.</summary>
    protected void LayTheArrow(Drop drop)
    {
        OpenLeftView();
        drop.Item.Destroy();
        SoundManager.effect_btnSource();
    }

    /// <summary>The hammer is swung at the crack that it touched, and is used up as the wall bursts.</summary>
    protected Sequence BreakTheWall(Drop drop, Vec? hammerAt = null)
    {
        Log(Items.Hammer);
        Gags.SwingHammer(drop.Item, hammerAt ?? (-3.632766, 2.989798, 2));
        return After(0.65, () =>
        {
            SoundManager.effect_LieFeng();
            drop.Touched.Play("liefeng");
            drop.Item.Destroy();
        });
    }

    /// <summary>The girl walks over to the cat; the sequence ends as she drops into the hug.</summary>
    protected Sequence WalkUpAndHug(OBJGirlController girl, Vec beside, double seconds, Vec hugAt) =>
        After(0.1, () => girl.WalkTo(beside, seconds)).Then(seconds, () => girl.CrouchAt(hugAt));

    /// <summary>A bomb is put at a world point after a delay; the sequence ends as it goes off.</summary>
    protected Sequence SetOffBomb(OBJbombController bomb, Vec at, double delay, double fuse) =>
        After(delay, () => bomb.Node.Position = at).Then(fuse, () => Gags.Explode(bomb));

    /// <summary>Two seconds after it is loaded the microwave shuts, the clock counts from nought, and the input is released.</summary>
    protected void LoadMicrowave(OBJWeiboluController microwave, clockController clock, Action load) =>
        After(0.05, load).Then(2, () =>
        {
            microwave.playCloseGate();
            clock.clickedTimes = 0;
            Unlock();
        });
}
