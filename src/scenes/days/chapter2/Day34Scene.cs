/*
 * Builds the ward in three views and links its actors by cues, so that one clip or state change
 * sets off the next. Build makes the actors, lets Office, Vet and SendForTheKey attach their
 * reactions, and hands the nodes to Day34Controller. The magnet exists as four separate nodes: on
 * the girl's head, in the pocket of the vet in the doorway, in the pocket of the vet at the
 * bedside, and as the item that drops out.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 34, the isolation ward: the key hangs under an alarm beside the office, where the vet has the magnet in his pocket.
/// </summary>
static class Day34Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("ward");

        stage.Furnish(Left, ("clinic/kennels", 3.5, 1.1), ("clinic/rosettes", 3.6, 5), ("rugRound", -0.4, -4.3),
            ("clinic/dripStand", -3.6, -2.4), ("clinic/petBed", -0.8, -4.3), ("clinic/scratchPost", 2.6, -3.6));
        var window = stage.WindowWithPigeon((Left - 2, 4.2));
        stage.Item(Items.WhiteCat, (Left - 0.8, -3.3)).Playing("baimao");

        stage.Furnish(Middle, ("clinic/eyeChart", 4.4, 5), ("clinic/heartMonitor", 3.5, 1), ("clinic/isolationTent", -1.7, 1.6));

        // Shifted, so that the magnet on her head stops right under the key.
        var girl = stage.Girl((2.4, -3.4), "coatIdleLeft").Node.Under(stage.Group("Actors", (0.3, 0.7)));
        // SendForTheKey finds this picture as girl.Children[0], so no other child may be added to
        // her before it.
        girl.AddPicture($"items/{Items.BlueMagnet}", (0, 2.7), "carriedMagnet").InOrder(Orders.Girl - 1).Hidden();
        var box = stage.PadlockedCatBox((-1.7, -1.2), girl);

        stage.Furnish(Right, ("clinic/diploma", -3.8, 5.2), ("clinic/examLamp", -3.5, 0.5), ("clinic/fern", 5.8, -0.6));
        var alarm = stage.Scenery("clinic/keyAlarm", (Right + 3.75, 2.4)).SoundingOn("ring", "beep").SoundingOn("ring", "ding");
        var key = stage.Prop(Items.Key, $"items/{Items.Key}", (Right + 3.75, 1.1)).Add(new OBJkeyController()).Node;
        var door = Office(stage, (Right + 0.4, 2.3));
        stage.Spot("props/vetTable", (Right - 1.5, -2.3));
        var vet = Vet(stage, door);

        var policeman = stage.Root.AddPicture("cast/policeman", (Right - 9, -3), "OBJPolice").InOrder(Orders.Cat).Hidden()
            .Under(stage.Group("Beat", (-0.6, -1.6))).SoundingOn("whistle", "whistle");
        // Showing the policeman is enough to start the whole scare; whoever shows him need not
        // play the whistle or the shocked clips.
        policeman.Shown += () =>
        {
            policeman.Play("whistle");
            girl.FacesLeft("coatShock");
            vet.Play("doctorShock");
        };
        // Her position and first child are read during this call, so she must already be in her
        // group and have the magnet picture.
        SendForTheKey(girl, key, alarm);

        stage.Direct(new Day34Controller
        {
            m_OActorGirl = girl,
            m_ODashu = vet,
            m_OBJPolice = policeman,
            m_Okey = key,
            m_maoxiangzi = box,
            m_OBJWindow = window,
            m_Oqiqiu = window.PassingBalloon(),
            OBJbangongshidoor = door,
        });
    }

    static OBJbangongshidoor Office(LevelStage stage, Vec at)
    {
        var door = stage.Prop("OBJbangongshidoor", "props/officeDoor", at).InOrder(Orders.Spot - 1);
        var vet = door.AddPicture("cast/uncle", (0, -0.55), "vetInHisOffice").Scaled(0.82).Playing("doctorWave").Hidden();
        Pocket(vet, (0.75, -0.9));
        return door.Add(new OBJbangongshidoor { itemsContained = vet, effect_opengate = door.AddSound("officeDoor") });
    }

    /// <summary>
    /// Returns the magnet, not the vet, so a caller can hide it by itself. As a child of the vet it
    /// moves with him.
    /// </summary>
    static Node Pocket(Node vet, Vec at) => vet.AddPicture($"items/{Items.BlueMagnet}", at, "pocketedMagnet").Scaled(0.6).Turned(-15);

    /// <summary>He shuts his office behind him, and loses the magnet as he bends over the patient.</summary>
    static Node Vet(LevelStage stage, OBJbangongshidoor door)
    {
        // He is active but fully transparent, so his clips and cues can run before his tint makes
        // him visible.
        var vet = stage.Root.AddPicture("cast/uncle", (Right, -2), "OBJdashu").InOrder(Orders.Item).Playing("doctorIdle")
            .Tinted(Color.White.WithAlpha(0));

        // Shifted, so that he stops beside the patient's face.
        vet.Under(stage.Group("Bedside", (0.85, -0.1)));
        var pocketed = Pocket(vet, (1.45, -0.9)).Hidden();
        var magnet = stage.Item(Items.BlueMagnet, (Right + 2.45, -2.1)).Hidden().Sounding("boing");
        // On one clip the vet leaves the office at 0 s, the pocketed magnet shows at 0.3 s, and at
        // 1.3 s the real item replaces it and hops for 0.7 s, coming to rest at about 2 s.
        return vet.Cue("doctorDashuCheck", 0, () =>
            {
                // A door that is already shut is left alone.
                if (door.IsOpen)
                    door.hitObjState();
                door.itemsContained!.Hide();
                door.Node.Play("goneOut");
            })
            .Cue("doctorDashuCheck", 0.3, pocketed.Show)
            .Cue("doctorDashuCheck", 1.3, () =>
            {
                pocketed.Hide();
                magnet.Show();
                magnet.Sound.Play();
                magnet.JumpTo((Right + 3.5, -4.8), height: 1.2, jumps: 2, 0.7);
            });
    }

    /// <summary>She makes the trip only once: with the magnet on her head and back again, or bare-handed and into trouble.</summary>
    static void SendForTheKey(Node girl, Node key, Node alarm)
    {
        // Home is stored before she moves, as the place to return to and the mark that shows she
        // has set out.
        var (home, magnet) = (girl.Position, girl.Children[0]);
        // The 0.01 keeps a tiny rounding difference from counting as a start. The magnet is
        // checked 1.7 s into the walk, not at its beginning: if active she giggles and the key
        // drops 0.7, otherwise she jumps and the alarm rings 0.1 s later.
        girl.CueOnce(() => girl.Position.X > home.X + 0.01, () => girl.Play("coatWalk")).SoundingOn("coatWalk", "steps")
            .Cue("coatWalk", 1.7, () => girl.Play(magnet.ActiveSelf ? "coatGiggle" : "girlzzjump"))
            .Cue("girlzzjump", 0.1, () => alarm.Play("ring"))
            .Cue("coatGiggle", 0, () => key.MoveBy((0, -0.7), 0.15)).SoundingOn("coatGiggle", "clunk", 0.1)
            .Cue("coatGiggle", 0.8, () =>
            {
                // The way back uses another walking clip, because coatWalk would bring its 1.7 s
                // decision with it. She turns back 2.5 s after setting out and is home at 4 s.
                girl.Play("girlzzwalk");
                girl.MoveTo(home, 1.5).Eased(Ease.InOutSine).Then(() => girl.Play("coatIdleLeft"));
            });
    }
}
