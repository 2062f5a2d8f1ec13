/*
 * Builds the waiting room, where a cash machine, a computer, the vet and the cat box lead to the
 * farewell. Build makes the actors and gives them to Day40Controller; Computer makes the screen
 * together with its pattern dialog, and two staging methods add the reactions to the vet's temper
 * and to the opening of the box. Most effects hang on a node being shown or a clip being played,
 * so the controller's changes of state bring sound and movement with them.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 40, the waiting room dressed for a farewell: the way home is in sight, and only the bill stands in it.</summary>
static class Day40Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("waitingRoom");

        stage.Furnish(Left, ("bunting", -3.6, 6.9), ("bunting", 3.6, 6.9), ("clinic/noticeBoard", -3.2, 4.2),
            ("clinic/palm", -5.2, 1.1), ("clinic/waterCooler", -2.4, 0.8), ("clinic/floorMat", 1.7, -2),
            ("clinic/bench", -2.4, -4.7), ("rugRound", 2.8, -5.3));
        stage.Item(Items.Phone, (Left - 3.85, -4));
        stage.Item(Items.SmallBanknote, (Left - 1, -4.35));
        var dog = stage.Dog((Left + 2.8, -4.2)).Node.Mirrored().Playing("sleep");
        var cashMachine = stage.Prop("OBJqukuanji", "props/cashMachine", (Left + 2.1, 2.1));
        var codeLock = cashMachine.Add(new qukuanjiController { OBJEffectSource = cashMachine.AddSound("beep") });
        var banknote = stage.Item(Items.BigBanknote, (Left + 2.1, -0.5)).Hidden();
        // The machine pays out because the note appears, so showing the note is the only step
        // needed.
        banknote.Shown += () => cashMachine.Play("pay");
        // The alarm clip carries its own sound and wakes the dog, so playing it is enough to set
        // off both.
        cashMachine.SoundingOn("pay", "jackpot").SoundingOn("alarm", "ding").Cue("alarm", 0, () => dog.Play("bark"));

        // The keys over which the trail runs in props/keyPattern.
        var pad = stage.CashMachinePad(7, 2, 6, 8);
        pad.Node.Shown += codeLock.OBJEffectSourcePlay;

        stage.Furnish(Middle, ("clinic/frontDoor", -2.6, 2.2), ("clinic/farewellBanner", 0, 6.4), ("partyBalloons", 5.2, 1.9),
            ("clinic/rosettes", 2.1, 3.6), ("clinic/floorMat", 3.1, -1.5));
        var catBox = stage.Prop("OBJmaoxiangzi", "props/catBox", (3.2, 0.1)).SoundingOn("maoxiangziOpen", "catBox");
        var girl = stage.Girl((-2.7, -3.5), "girlzzidle").Node;
        // The touch area reaches further to the right, to 3 against 1.4 on the left, so that it
        // covers the bill he holds out at 2.1.
        var vet = stage.Uncle((0.5, -3.2), "cast/uncle").Node.InOrder(Orders.Girl).Playing("doctorHold")
            .Touchable(new Box(-1.4, -2.75, 3, 2.2));
        var bill = vet.AddPicture("props/bill", (2.1, -0.5));
        vet.CueOnNote(Notes.DashuClicked, () => bill.Play("wave"));
        bill.SoundingOn("wave", "rustle");
        StageTheVetsTemper(stage, vet, girl);
        StageTheFarewell(stage, catBox, vet, girl);

        stage.Furnish(Right, ("bunting", -3.6, 6.9), ("bunting", 3.6, 6.9), ("clinic/pawSign", -4.6, 4.2),
            ("clinic/wallClock", 3.9, 5.1), ("clinic/birdCage", 4.5, 1.2), ("clinic/fern", -5, 0), ("rugStriped", -1.6, -4.9),
            ("presents", -2.6, -4.3), ("clinic/tortoise", 0.2, -4.6), ("clinic/stool", 3.4, -5));
        stage.Scenery("clinic/counter", (Right - 0.3, -0.4)).Scaled(1.4);
        stage.Item(Items.Hammer, (Right + 3.3, -3.75)).Turned(75);
        var (computer, patternDialog) = Computer(stage, (Right - 0.9, 3.05));

        var policeman = stage.Policeman(waitingAt: -9, whistlesLeft: false, whenCalled: () =>
        {
            // Left / 2 lies halfway between the left and middle views. With the camera at Left the
            // cash machine is struck and sounds its alarm; at the middle or further right it is
            // the cat box.
            var struck = stage.Root.World.Camera.Node.Position.X < Left / 2 ? cashMachine.Playing("alarm") : catBox;
            struck.RotateTo(-2, 0.05).Yoyo(6);
            girl.Play("coatShock");
        });

        stage.Direct(new Day40Controller
        {
            m_ODashu = vet,
            m_maoxiangzi = catBox,
            m_qukuanjiLayer = pad,
            m_bigMoney = banknote,
            m_Computer = computer,
            m_qrcodeLayer = patternDialog,
            m_police = policeman,
        });
    }

    /// <summary>The phone is used up, so the pattern stays on the computer's screen after its dialog has been closed.</summary>
    static (OBJComputerController Computer, Node Dialog) Computer(LevelStage stage, Vec at)
    {
        // Screen and pattern are hidden separately: the lid controller holds the screen, and the
        // dialog reveals the pattern. The pattern can be seen only when both have been shown.
        var computer = stage.Prop("OBJComputer", "props/computer", at).Touchable(new Box(-2.2, -1.9, 2.2, 1));
        var screen = computer.AddChild("Screen", (0, 0.3)).Hidden();
        var pattern = screen.AddPicture("props/keyPattern").Scaled(0.37).Hidden();

        var dialog = new Dialog(stage.Frame.OwnDialogs, "QrcodeLayer", "keyPatternTitle", Palette.Teal, height: 10.4);
        dialog.Panel.AddPicture("props/keyPattern", (0, -0.35), "Pattern").Scaled(1.1);
        // Closing hides only the dialog's root, so the pattern on the screen is not affected.
        dialog.AddCloseButton(dialog.Root.Hide, "btnClosePattern");
        dialog.Root.Sounding("sparkle").Shown += () =>
        {
            dialog.Root.Sound.Play();
            pattern.Show();
        };
        var chime = computer.AddSound("computer");
        // The flag is set from the start, so the controller does not begin with it false.
        var lid = new OBJComputerController { isShowQRCode = true, itemsContained = screen, effect_opengate = chime };
        return (computer.Add(lid), dialog.Root);
    }

    static void StageTheVetsTemper(LevelStage stage, Node vet, Node girl)
    {
        // This is a picture for the throw, apart from the hammer item on the stool. It starts from
        // the vet's position at this moment, so he must be in place first.
        var hammer = stage.Root.AddPicture($"items/{Items.Hammer}", vet.Position + (-0.7, 2.6), "Bouncing hammer")
            .InOrder(Orders.Cat).Hidden();
        vet.Cue("doctorDashuShengqi", 0.2, () => girl.Play("coatSad"))
            .SoundingOn("doctorDashuShengqi2", "boing")
            .Cue("doctorDashuShengqi2", 0, () =>
            {
                hammer.Show();
                // Jump and spin both last 0.9 s, so the hammer stops turning as it lands. The spin
                // of -650 degrees is nearly two turns and ends at the same tilt as 70 degrees.
                hammer.JumpTo((3.3, -5.3), height: 4.5, jumps: 1, seconds: 0.9);
                hammer.RotateTo(-650, 0.9);
                girl.Play("coatShock");
            });
    }

    static void StageTheFarewell(LevelStage stage, Node catBox, Node vet, Node girl)
    {
        // The three showers wait hidden at heights 10.5, 13 and 15.5, and after falling 15 they
        // end at -4.5, -2 and 0.5, spread over the view.
        Node[] confetti =
            [.. ((double[])[10.5, 13, 15.5]).Select(y => stage.Scenery("confetti", (0, y)).InOrder(Orders.Cat).Hidden())];
        // The opening clip alone starts the celebration: the wave, the cheering girl and the
        // confetti come at once, the cheer 0.2 s later.
        catBox.SoundingOn("maoxiangziOpen", "cheer", 0.2).Cue("maoxiangziOpen", 0, () =>
        {
            vet.Play("doctorWave");
            girl.Play("coatCheer");
            foreach (var shower in confetti)
            {
                shower.Show();
                shower.MoveBy((0, -15), 1.8).Eased(Ease.OutSine);
            }
        });
    }
}
