using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 36, the laboratory: the vet's machine beams the cat out of a jammed safe. Its code is read off three tubes.</summary>
static class Day36Scene
{
    /// <summary>The colours on the input box, and how high each stands in its tube on the wall.</summary>
    static readonly (Color Colour, int Level)[] Code = [(Palette.Blue, 3), (Palette.Red, 8), (Palette.Yellow, 5)];

    public static void Build(LevelStage stage)
    {
        stage.Room("laboratory");

        stage.Furnish(Middle, ("clinic/measuringTubes", -1.5, 5.15), ("clinic/porthole", 4.2, 6), ("clinic/stool", -1.3, -5.1));
        var beamer = stage.Scenery("clinic/beamer", (3.6, 0.3));
        var cat = stage.Root.AddPicture("cast/cat", (3.6, -1.6), "OBJCat").InOrder(5);
        var safe = stage.Safe((-3.9, 0), inside: cat).Node.Scaled(0.72).Playing("catInside");

        // It is jammed, and the day is won through the machine: its cracked door and taped-up wheels and handle say so.
        safe.AddPicture("props/safeJam");
        stage.Item(Items.Stethoscope, (-1.3, -3.55)).Scaled(0.9);
        stage.Item(Items.Hammer, (3.9, -5.2)).Turned(105);

        var inputBox = stage.Prop("OBJInputBox", "props/inputBox", (-0.5, 0.2));
        var codeLock = inputBox.Add(new OBJInputBoxController { OBJEffectSource = inputBox.AddSound("beep") });
        var pad = stage.InputBoxPad(Code[0].Level, Code[1].Level, Code[2].Level);
        pad.AddBadges(Code, (badge, digit) => badge.AddPlate("Lamp", Vec.Zero, (0.8, 0.8), digit.Colour, shadow: 0));

        // The pad sits low and dims the room only a little, so that the tubes can be read over it.
        pad.Node.Tinted(Palette.Ink.WithAlpha(0.25)).Child("scene").LocalPosition = (0, -2.3);
        pad.Node.Shown += codeLock.OBJEffectSourcePlay;

        var vet = stage.Vet((-3.8, -3.95)).Scaled(0.77);
        var girl = stage.Girl((1.2, -3.6), "coatIdleLeft").Node;
        var script = new Day36Controller { m_bombLayer = pad, m_OCat = cat, m_OActorGirl = girl };
        stage.Direct(script);

        safe.SoundingOn("listenedTo", "purr")
            .CueOnce(() => script.isTingzhengqiReady && !cat.ActiveSelf, () => safe.Play("listenedTo"));
        safe.CueOnNote(Notes.BaoxianguiClicked, safe.AddSound("mew").Play);
        cat.SoundingOn("catSmoke36", "zap").Cue("catSmoke36", 0, () =>
        {
            safe.Sprite.Show("props/safe");
            inputBox.OutOfReach();
            beamer.Play("beam");
            vet.Play("doctorLaugh");

            // She dashes round behind the smoke, to where her hug begins.
            girl.Playing("coatWalk").MoveTo((4.6, -1.2), 0.45);
        });
    }
}
