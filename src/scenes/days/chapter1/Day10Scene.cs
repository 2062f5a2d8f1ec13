/*
 * Builds a bedroom level of three views and hands its girl to a Day10Controller. Build fills the
 * stage view by view and calls Direct last, when the actors and props are in place. What happens
 * between them is wired as cues: a clip starting on one node runs a callback that moves or
 * animates another. The television and the girl are linked that way too, so she has to exist
 * before AddTelevision is called.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 10, the bedroom on a television night: eyes under the bed, and the cat asleep by the play tent.</summary>
static class Day10Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("bedroom");

        stage.Furnish(Left, ("bunting", 0.4, 6.8), ("childDrawing", 3.6, 4.2), ("rugRound", 0.2, -3.7), ("playTent", -1, 0.9),
            ("rockingHorse", 4.4, 0.3), ("teddy", -3.9, -3.3));
        var cat = stage.Cat((Left + 0.2, -2.7), GameActorsState.ActorsZhayanjing, "catsleep");
        cat.Node.AnsweringTaps("stir", "purr");

        stage.Furnish(Middle, ("windowNight", -3.3, 4.9), ("pictureHeart", 4.9, 6.4), ("rugStriped", 0.4, -4));
        stage.ArrowSocket();
        var girl = stage.Girl((-2, -1.4), "01");
        AddTelevision(stage, (2, 2), girl.Node);

        // The script walks her to the right; under a mirrored parent she comes in from the middle view instead.
        var floor = stage.Group("Floor", (-28.5, 1.6)).Mirrored();
        // The flipped group puts a local x at -28.5 - x, so -20 lands at -8.5. As girlDun starts,
        // the group sinks from 1.6 to 0.5 and takes her along; the cat sits down just before that
        // move ends.
        girl.Node.Mirrored().Under(floor)
            .Cue("girlDun", 0, () => floor.MoveBy((0, -1.1), 0.25))
            .Cue("girlDun", 0.2, cat.catsitdown);

        stage.Furnish(Right, ("pendantLamp", -0.4, 7.6), ("wallShelf", 3, 3.6), ("pictureFish", -3.2, 4.6), ("sideTable", -3.7, -0.4),
            ("toyBlocks", 3.9, -4.5));
        stage.Item(Items.Remote, (Right + 3, 4.87));
        stage.Scenery("cactus", (Right - 3.7, 1.52));
        stage.Uncle((Right + 1, 0.1), "cast/uncleBed").Node.SoundingOn("dashuchuangdixia", "thud", 0.2)
            .AnsweringTaps("stir", "grumble");
        var wand = stage.Item(Items.TeaserWand, (Right - 2.1, -3.3));
        stage.ToyChest((Right - 2.1, -4.5), inside: wand);

        stage.Direct(new Day10Controller { m_OActorGirl = girl });
    }

    static void AddTelevision(LevelStage stage, Vec at, Node viewer)
    {
        var set = stage.Prop("OBJdianshiji", "props/television", at);
        set.Add(new OBJdianshiController { itemsContained = stage.Item(Items.Arrow, at + (-1.2, 0.25)).Hidden() });

        (string Clip, string Sound, string Reaction)[] programmes =
        [
            ("turnOnTV01", "honk", "giggle"),
            ("turnOnTV02", "sparkle", "shock"),
            ("turnOnTV03", "jackpot", "point"),
            ("turnOffTV03", "tick", "01"),
        ];
        // Every pass captures its own reaction, so turnOnTV02 sounds sparkle at 0.25 and shocks
        // the viewer at 0.4. The last row puts her back in 01, the clip she was created with.
        foreach (var (clip, sound, reaction) in programmes)
            set.SoundingOn(clip, sound, 0.25).Cue(clip, 0.4, () => viewer.Play(reaction));
    }
}
