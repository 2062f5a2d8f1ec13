/*
 * Builds a study where a cat is shut in a safe, a stethoscope waits in a bag, and a policeman's
 * call sets everything shaking. The safe, cat, wheels and policeman go to the Day16Controller,
 * while Build's cues add the reactions around them. Listening is the one reaction that depends on
 * state: it waits for a flag on the wheels and then asks the safe whether its password is already
 * right.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 16, the uncle's study: a safe with eyes in it, an alarm bell above, and the vet's bag on the desk.</summary>
static class Day16Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("study");

        stage.Furnish(Middle, ("windowNight", 2.9, 4.7), ("portraitUncle", -3.8, 5), ("coatStand", -6, 1.2), ("armchair", 3.9, 0.2),
            ("rug", 0.2, -4.2));
        // The ding attached here is what the policeman's callback plays through bell.Sound.
        var bell = stage.Scenery("alarmBell", (-1.1, 4)).Sounding("ding");
        var cat = stage.Cat((-1.2, -0.2));
        var safe = stage.Safe((-1.1, 0.1), inside: cat.Node);
        var wheels = stage.ListeningWheels();
        var girl = stage.Girl((-4.1, -3.3), "02").Node;
        safe.Node.Playing("catInside").CueOnce(() => wheels.isTingzhengqiReady, () => Listen(safe));
        safe.Node.Cue("open", 0.2, () => girl.Play("wave")).Cue("open", 0.6, cat.OBJEffectSourcePlay);
        cat.Node.Cue("catsitdown", 0, () => girl.Play("cheer"));

        stage.Furnish(Right, ("clinic/diploma", -2.6, 5.2), ("pictureFish", 0.2, 5.6), ("bookcase", 3.6, 1.5),
            ("writingDesk", -1.4, 0.2), ("rugStriped", -0.4, -4.3), ("globe", 4.4, -3.6));
        stage.Item(Items.Hammer, (Right + 3.6, 1.55));
        var stethoscope = stage.Item(Items.Stethoscope, (Right - 0.3, 2.75));

        // Down over the mouth of the bag, where a tap would otherwise shut it in again.
        stethoscope.Touchable(new Box(-1.1, -1.35, 1.1, 0.9));
        // The stethoscope sits 1.2 above the bag, and its touch box reaches 1.35 down from there,
        // to about 1.4, just past the bag's own height of 1.55.
        stage.Cupboard("OBJguizi", "props/vetBag", (Right - 0.3, 1.55), inside: stethoscope, sound: "rustle");

        var policeman = stage.Policeman(waitingAt: 9, whistlesLeft: true, whenCalled: () =>
        {
            bell.Playing("ring").Sound.Play();
            safe.Node.RotateTo(-2, 0.05).Yoyo(6);
            girl.Play("shock");
            cat.Node.Play("shock");
        });

        // Despite its name, m_bombLayer receives the listening wheels.
        stage.Direct(new Day16Controller { m_OCat = cat, m_baoxianxiang = safe, m_bombLayer = wheels, m_policeman = policeman });
    }

    /// <summary>
    /// Called at most once, from a CueOnce. If the password is right by then, the clip is skipped
    /// for good and the safe keeps the clip it is playing.
    /// </summary>
    static void Listen(OBJBaoxianguiController safe)
    {
        if (!safe.isPasswordRight)
            safe.Node.Play("listenedTo");
    }
}
