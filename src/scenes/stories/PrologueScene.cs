/*
 * Sets up the kitchen and the cues that tell the prologue. Only the opening runs on the shot's
 * clock; what follows hangs on clips of the cat, the girl and the fridge, so the story moves on as
 * those clips are played. Day00Story is handed the actors, and its skip serves the skip button.
 */
namespace Quillmoor.Scenes;

/// <summary>The prologue, in the kitchen: the cat hides behind a crate, in plain sight of everyone but the girl.</summary>
static class PrologueScene
{
    static readonly Color Frost = Color.Rgb(0xd8ecff);

    public static void Build(World world)
    {
        var projector = new Projector(world, captionHeight: 6.7);
        var shot = new Shot(projector, world.Scene.AddChild("Prologue"), 0);
        shot.Interior("kitchen", ("roundWindow", -3.6, 4), ("plant", -5.4, 0.8), ("couch", -0.6, 0.1), ("rug", 0.4, -4));
        var fridge = shot.Put("props/fridge", (3.95, 1.05)).SoundingOn("opengate", "fridge");
        // Put after the fridge and at the same spot, he is drawn in front of it, so he stays
        // hidden until 0.15 seconds into opengate.
        var uncle = shot.Uncle((3.95, 1.05), "idle").Scaled(0.78).Tinted(Frost).Hidden();
        var teddy = shot.Put("scenery/teddy", (-2.55, 0.95));
        var girl = shot.Girl((8.8, -1.79), "idleLeft");
        var cat = shot.Put("cast/cat", (1.15, 1.05));
        var food = shot.Put($"items/{Items.CatFood}", (-2.1, -4.9)).Hidden();
        shot.Put("scenery/crate", (-4.7, -6.15)).Scaled(1.2);
        var question = shot.Put("stories/whereIsMyCat", (0.3, 3)).Hidden();

        // The veil turns dark at once and then clears, which covers the camera's jump. Frame also
        // kills a pan still under way, which would otherwise drag the camera off.
        void CutTo(string clip, string captionKey, Vec centre, double zoom) => girl.Cue(clip, 0, () =>
        {
            projector.FadeIn();
            projector.Frame(centre, zoom);
            projector.Say(captionKey);
        });

        // Frame comes before Pan because it kills the camera's tweens.
        shot.At(0).Do(projector.FadeIn).Say("prologueNap").Sound("purr").Frame((1.2, 1.2), 1.9).Pan(Vec.Zero, 1, 3.4);
        // The pan starts 2.8 seconds into catRun and takes 1.2, so it comes to rest at 4, just as
        // smug begins.
        cat.SoundingOn("catJump", "boing").SoundingOn("catRun", "whoosh").SoundingOn("catRun", "whoosh", 2.5)
            .Cue("catJump", 0, () => projector.Say("prologueRun"))
            .Cue("catJump", 0, () => cat.TurnedRound())
            .Cue("catRun", 0, () => cat.TurnedRound())
            .Cue("catRun", 2.8, () => projector.Pan((-0.9, 0), 1, 1.2))
            .Cue("catRun", 4, () => cat.Play("smug"));
        girl.Cue("girlDuanZheMaoLiang", 0, () => girl.Play("bringBowl"))
            .SoundingOn("girlDuanZheMaoLiang", "steps", 0.8).Cue("girlDuanZheMaoLiang", 0.5, () => projector.Say("prologueDinner"));
        CutTo("girlPazhezhao", "prologueFloor", (-1.8, -1.9), 1.2);
        // The cat sinks by 0.9 for this shot only; girlDun lifts it by as much as the next cut
        // goes dark.
        girl.Cue("girlPazhezhao", 0.4, () => cat.MoveBy((0, -0.9), 0.2)).Cue("girlDun", 0, () => cat.Position += (0, 0.9));
        CutTo("girlDun", "prologueTeddy", (-1.6, 2.2), 1.6);
        // The teddy was put before the girl, so without this it would stay behind her.
        girl.SoundingOn("girlDun", "sofa").Cue("girlDun", 0, () => teddy.Order = 1);
        CutTo("girlKaibingxiang", "prologueFridge", (2.9, 1.6), 1.45);
        fridge.Cue("opengate", 0.15, uncle.Show).Cue("opengate", 1.4, () => uncle.Play("wave"))
            .SoundingOn("opengate", "coldLaugh", 1.4);
        CutTo("girlMeizhaodao", "prologueWhere", (-0.4, 0), 1);
        girl.SoundingOn("girlMeizhaodao", "mew", 1.4).Cue("girlMeizhaodao", 1.4, () => cat.Play("02"));

        var story = shot.Set.Add(new Day00Story
        {
            mActorCat = cat,
            mActorGirl = girl,
            mActorBingXiang = fridge,
            mMaoLiang = food,
            mWhereMyCat = question,
        });
        shot.Set.Add(new ResolutionRatioController());
        projector.AddSkipButton(story.skip);
    }
}
