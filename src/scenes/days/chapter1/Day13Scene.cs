/*
 * Runs a shell game with four hats, one over the cat and three over jellies. Each hat is built
 * with its content, and the reactions hang on the content's Shown event rather than on the hat.
 * The drop clip of the cat's hat times the shuffle's sounds and the girl's dizziness, and at its
 * end calls GiveTheCatAway, which changes what the cat's next appearance does.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 13, a party in the lounge: three hats on the uncle's table, and a fourth on a pile of presents.</summary>
static class Day13Scene
{
    /// <summary>
    /// Table, presents, hats and contents take their heights from this, so they move together: hats
    /// stand at 1, jellies at 0.35, the cat at 0.5.
    /// </summary>
    const double TableTop = -0.3;

    public static void Build(LevelStage stage)
    {
        stage.Room("lounge");
        stage.Furnish(Middle, ("bunting", -3.6, 7), ("bunting", 3.6, 7), ("partyBalloons", -5.7, 2.3), ("partyBalloons", 6, 2.6),
            ("portraitUncle", 2.9, 4.7), ("confetti", 0, -4.4));
        var uncle = stage.Uncle((-0.2, 1.9), "cast/uncle").Node.InOrder(Orders.Scenery).Playing("wave").OutOfReach();
        stage.Furnish(Middle, ("partyTable", -1.6, TableTop - 1.1), ("presents", 4.2, TableTop - 1.1));
        var girl = stage.Girl((1.9, -3.4), "01").Node.Mirrored();
        var dog = stage.Dog((-3.2, -4.5)).Node.Playing("dogsit");

        OBJmaoziController Hat(string name, double x, Node content) => stage.Hat(name, "props/partyHat", (x, TableTop + 1.3), content);

        // Makes a jelly and the hat over it at the same x. The handler uses the uncle, girl and
        // dog, so they must be assigned before the first call.
        OBJmaoziController WrongHat(string name, double x)
        {
            var jelly = stage.Root.AddPicture("props/jelly", (x, TableTop + 0.65));
            jelly.Shown += () =>
            {
                uncle.Play("laugh");
                girl.Play("shock");
                dog.Play("happy");
            };
            var hat = Hat(name, x, jelly);
            hat.Node.SoundingOn("lift", "boing");
            return hat;
        }

        var cat = stage.Cat((-1.6, TableTop + 0.8), clip: "02").Node.Scaled(0.78);
        var catsHat = Hat("OBJmaozi01", -1.6, cat);
        cat.Shown += () => girl.Play("cheer");
        // The whooshes come 0.72 apart, and the last, at 2.3, is over before the cue at 2.6 calms
        // everyone and brings out the tail.
        catsHat.Node.SoundingOn("drop", "whoosh", 0.86).SoundingOn("drop", "whoosh", 1.58).SoundingOn("drop", "whoosh", 2.3)
            .Cue("drop", 0, () => girl.Play("01"))
            .Cue("drop", 1.5, () => girl.Play("dizzy"))
            .Cue("drop", 2.6, () =>
            {
                girl.Play("01");
                uncle.Play("idle");
                GiveTheCatAway(catsHat.Node, cat, uncle);
            });

        stage.Direct(new Day13Controller
        {
            m_maozi00 = WrongHat("OBJmaozi00", 4.2),
            m_maozi01 = catsHat,
            m_maozi02 = WrongHat("OBJmaozi02", -4),
            m_maozi03 = WrongHat("OBJmaozi03", 0.8),
        });
    }

    /// <summary>From the end of the shuffle on, a tail keeps slipping out from under the cat's hat.</summary>
    static void GiveTheCatAway(Node hat, Node cat, Node uncle)
    {
        // As a child of the hat, the tail goes wherever the hat goes.
        var tail = hat.AddPicture("props/peekingTail", (-0.6, -1.1)).InOrder(Orders.Item).Playing("peek");
        // Added only now, so an appearance before the shuffle ends just makes the girl cheer.
        // Afterwards her handler runs first, as it was subscribed first, and then this one.
        cat.Shown += () =>
        {
            tail.Hide();
            cat.Play("catsitdown");
            uncle.Play("shock");
        };
    }
}
