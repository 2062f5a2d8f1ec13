using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 8, the cellar: the cat has got into the wall, and a box with eyes sits on the chalk ring.</summary>
static class Day08Scene
{
    /// <summary>Raises the spot in the dark, so that the flashlight which finds it is held well clear of the bar.</summary>
    static readonly Vec Lift = (0, 2.4);

    public static void Build(LevelStage stage)
    {
        stage.Room("cellar");

        stage.Furnish(Left, ("cobweb", -5.2, 6.5), ("toolBoard", -2.4, 4.4), ("workbench", -2.4, -0.2), ("boiler", 3.6, 1.7),
            ("trunk", -3.6, -4.3), ("barrel", 0.9, -3.9));
        stage.Item(Items.Hammer, (Left - 2.4, 1.62)).Turned(-70);
        stage.Item(Items.Flashlight, (Left + 0.9, -2.05)).Turned(-22);

        stage.Furnish(Middle, ("cellarWindow", 2.4, 6.4), ("bulb", -0.2, 7.6), ("coalHeap", 5, -0.2), ("barrel", -5.6, 0.1),
            ("crate", -2.9, -0.4), ("pawTrail", -3, -3.2));
        stage.Scenery("cobweb", (5.2, 6.5)).Mirrored();
        stage.Root.AddPicture("props/chalkRing", Lift + (0, -5)).InOrder(Orders.Spot).Scaled(1.4);
        var crack = stage.Crack((-2.4, 3.2)).Node;
        var dark = new Darkness(stage, switchAt: (2.2, 3));

        // Players aim at the face. The stretch keeps the resting beam below the picture.
        dark.ShiftAim(Lift + (0, 1.45), scale: 1.3);
        var girl = stage.Girl((3.3, -2.5)).Node;
        var floor = stage.Group("Floor", Lift);
        var uncle = stage.Uncle(Lift + (0, -4));
        var cat = stage.Cat((0, -30));
        dark.Conceal(uncle.Node.Under(floor).AnsweringTaps("stir", "grumble"), eyesAt: (0, 0), eyesPicture: Darkness.UncleEyes);
        dark.Conceal(cat.Node.Under(floor), eyesAt: (0, 0.35));

        PeepOutOf(crack);
        cat.Node.Cue("catsitdown", 0, () =>
        {
            dark.Reveal();
            if (cat.Node.Position.Y > uncle.Node.Position.Y)
                girl.Play("cheer");
            else
                uncle.Node.Play("showdashu");
        });
        uncle.Node.Cue("showdashu", 0.9, () => girl.Play("shock"));

        stage.Direct(new Day08Controller
        {
            m_OCat = cat,
            m_ODashu = uncle,
            m_kaiguan = dark.Switch,
            m_uiShoudiantongMengban = dark.Beam,
        });
    }

    // The cat keeps to its hole for as long as the light is on.
    static void PeepOutOf(Node crack)
    {
        var eyes = crack.AddPicture(Darkness.CatEyes).Hidden();
        eyes.CueOnNote(Notes.KaiguanTurnOff, eyes.Hide)
            .CueOnNote(Notes.KaiguanTurnOn, () => eyes.SetActive(crack.IsPlaying("liefeng")));
        crack.Cue("liefeng", 0.3, eyes.Show).SoundingOn("liefeng", "mew", delay: 0.8).Sounding("mew").CueOnTap(() =>
        {
            if (!eyes.ActiveSelf)
                return;
            Darkness.Startle(eyes);
            crack.Sound.Play();
        });
    }
}
