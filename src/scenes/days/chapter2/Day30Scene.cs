/*
 * Builds the X-ray room around three parcels, a machine and a screen. Parcel makes each box and
 * its behaviour in the bay, and CueTheOpening adds the girl's entrance once a box is dropped on
 * the machine. The XRayOn note sets off both the machine's scan and the afterglows that Skeleton
 * keeps on the screen. The machine has to be built before the screen, because the afterglows look
 * at its collider to know when to go out. The Day30Controller receives the first box, the machine
 * and the screen.
 */
using static Quillmoor.Game.OBJdashuController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 30, the X-ray room: three parcels have been delivered, and all of them wriggle.</summary>
static class Day30Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("ward");

        stage.Furnish(Left, ("clinic/medicineShelf", -3, 4.4), ("clinic/wallClock", 0.4, 5.8), ("clinic/fishSkeleton", 3.6, 4.2),
            ("clinic/counter", -2.6, -0.1), ("clinic/screen", 2.8, 0.9), ("clinic/trolley", 0.6, -4.2),
            ("clinic/tortoise", -3.4, -4.6));
        stage.Item(Items.Tape, (Left - 2.6, 1.85)).Scaled(1.3);
        stage.ScalpelInAJar((Left + 0.6, -4.2));

        stage.Furnish(Middle, ("clinic/lightBox", 0, 5.2), ("clinic/parcelHatch", -2.9, 0.9), ("clinic/dripStand", 4.9, 1.1),
            ("clinic/parcelBays", 0, -4.95));
        var girl = stage.Girl((1.6, 0), "coatIdleLeft").Node.InOrder(Orders.Furniture);
        // The first parcel alone is kept, because the script needs it; the other two act through
        // their own cues and controllers.
        var first = Parcel(stage, Items.Box1, bay: 0, girl);
        Parcel(stage, Items.Box2, bay: 1, girl);
        Parcel(stage, Items.Box3, bay: 2, girl);

        stage.Furnish(Right, ("clinic/eyeChart", -3.6, 5.4), ("clinic/xrayConsole", 2.7, -1.2), ("clinic/stool", 0.9, -4.8));
        var machine = stage.Prop("OBJXguangji", "props/xrayMachine", (Right - 1.2, -0.5));
        // The opening is cued on whichever box is dropped, so the girl does not hurry to the
        // machine for a box that has not been there.
        machine.CueOnNote(Notes.XRayOn, () => machine.Play("scan")).CueOnDrop(box => CueTheOpening(box, girl));
        var button = stage.Prop("OBJXguangjikaiguan", "props/xrayButton", (Right + 2.7, -0.3));
        button.Add(new OBJXguangjikaiguanController { clickedsound = button.AddSound("xray") });

        var screen = Screen(stage, (Right + 2.9, 4.2), machine);
        stage.Direct(new Day30Controller { m_Obox01 = first, m_Xguangji = machine, m_OBJTV = screen });
    }

    /// <summary>A box as it was delivered: not taped, and not to be picked up.</summary>
    static Node Parcel(LevelStage stage, string key, int bay, Node girl)
    {
        // Bays 0, 1 and 2 put the boxes at x -3.3, 0 and 3.3.
        var box = stage.Item(key, ((bay - 1) * 3.3, -3.9)).Playing("parcel").SoundingOn("dashujiaodai", "tape").NotToBeTaken();
        // The item must already carry its OBJdashuController here, since Get only looks it up.
        box.Get<OBJdashuController>().mDashuState = DashuState.dashu_Closed;

        void Wriggle() => box.RotateTo(3, 0.09).Yoyo(4);
        // The first wriggles come at 1, 2.3 and 3.6, and each repeats after 3.9, which is three
        // times 1.3. So the parcels take turns, one every 1.3, and never fall into step.
        box.After(1 + bay * 1.3, Wriggle).ThenEvery(3.9, Wriggle);

        // It hops forward as it rattles, which keeps his arms clear of the arrows.
        box.Cue("showdashu", 0, () => box.InOrder(Orders.Girl).JumpTo(((bay - 1) * 1.9, -4.4), height: 0.5, jumps: 2, 0.6));
        // The hop lasts 0.6, so by 0.85 the box has come to rest and she turns towards its final
        // place.
        return box.Cue("showdashu", 0.85, () => girl.Faces(box, "coatShock"));
    }

    static OBJTVcontroller Screen(LevelStage stage, Vec at, Node machine)
    {
        var screen = stage.Root.AddPicture("props/xrayScreen", at, "OBJTV").InOrder(Orders.Furniture);
        return screen.Add(new OBJTVcontroller
        {
            content01 = Skeleton(screen, "dog", machine),
            content02 = Skeleton(screen, "cat", machine),
            content03 = Skeleton(screen, "uncle", machine),
        });
    }

    /// <summary>The flash is too short to read, so each picture leaves an afterglow, which goes when the box does.</summary>
    static Node Skeleton(Node screen, string who, Node machine)
    {
        // Both copies start fully transparent but already play the right skeleton, so only their
        // colour has to change.
        Node Unlit(string name) => screen.AddPicture("props/skeletons", name: name).Playing(who).Tinted(Color.White.WithAlpha(0));
        var (glow, flash) = (Unlit($"{who} afterglow"), Unlit($"{who} skeleton"));
        // The glow goes out only if the machine's collider is enabled at the tap; otherwise it
        // keeps the opacity it has.
        glow.CueOnNote(Notes.DashuClicked, () => glow.Opacity = machine.Collider.Enabled ? 0 : glow.Opacity);
        return flash.CueOnNote(Notes.XRayOn, () =>
        {
            // A fade left over from the last X-ray would darken the new glow too early, so it is
            // stopped first.
            glow.World.Tweens.KillAllOf(glow);
            (glow.Sprite.Color, glow.Opacity) = (flash.Sprite.Color, 1);
            // The glow stays for 5.5 and then takes 1 to fade, so it is gone 6.5 after the X-ray
            // unless another one starts it afresh.
            Gags.Dissolve(glow, 1).Delayed(5.5);
        });
    }

    /// <summary>While the box rattles, the girl hurries in to see who comes out.</summary>
    static void CueTheOpening(Node box, Node girl)
    {
        box.SoundingOn("showdashucat", "catHappy", 0.9).SoundingOn("showdashudog", "bark2", 0.9);
        (string, string)[] moods = [("showdashucat", "coatCheer"), ("showdashudog", "coatSad"), ("showdashu", "coatCross")];
        foreach (var (clip, mood) in moods)
        {
            box.SoundingOn(clip, "snip").Cue(clip, 0, () =>
            {
                // She is moved outright to the right of the machine, then walks 5 units in 1 and
                // turns left to face it. Her order is changed as well, because Build put her among
                // the furniture.
                girl.InOrder(Orders.Girl).Playing("girlzzwalk").Position = (Right + 8.6, -3.3);
                girl.MoveTo((Right + 3.6, -3.3), 1).Eased(Ease.Linear).Then(() => girl.FacesLeft(mood));
            });
        }
    }
}
