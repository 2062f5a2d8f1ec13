/*
 * Builds the frozen laboratory and prepares the thawing of the key in the microwave, with both its
 * good and its explosive end. The microwave, the hidden key and the explosion share the point
 * Chamber, so that one can take the place of another. Build attaches the reactions to the ice, the
 * key and the girl's close-up, then passes the nodes to Day37Controller, while MicrowaveTimer
 * follows the taps on the clock.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>
/// Day 37, the laboratory frozen over for a penguin: the key is on ice in the fridge, and the microwave is next door.
/// </summary>
static class Day37Scene
{
    /// <summary>
    /// Moving this point moves the counter, microwave, key and explosion together.
    /// </summary>
    static readonly Vec Chamber = (Right - 0.7, -1.7);

    public static void Build(LevelStage stage)
    {
        stage.Room("laboratory");

        stage.Furnish(Left, ("clinic/icicles", 0, 7.4), ("clinic/medicineShelf", -2.8, 4.4), ("clinic/labBench", -2.6, 0.1),
            ("clinic/flasks", -2.8, 2.1), ("clinic/stool", -3.2, -3.4), ("clinic/mopBucket", 1.6, -3.6));
        stage.MedicineCabinet((Left + 2.6, 1.5), stage.Item(Items.Glove, (Left + 2.6, 2.42)));

        stage.Furnish(Middle, ("clinic/icicles", 0, 7.4), ("clinic/porthole", 0.9, 5), ("clinic/penguinCorner", 3.2, 1.3),
            ("clinic/icePatch", 1.4, -4.7));
        stage.Fridge((-3.3, 1.7), inside: stage.Item(Items.IceKey, (-3.3, 2.85)));
        var girl = stage.Girl((-2.3, -3.5), "girlzzidle").Node;
        var box = stage.PadlockedCatBox((1.6, -3.3), girl);

        stage.Furnish(Right, ("clinic/icicles", 0, 7.4), ("clinic/thawingChart", -2.3, 4), ("clinic/waterCooler", 5.2, 0.8));
        stage.Scenery("clinic/counter", Chamber + (0.65, -2.85)).Scaled(1.15);
        var clock = stage.Clock((Right + 2.4, 4));
        var microwave = stage.Microwave(Vec.Zero);
        // The microwave is made at zero and does not keep its place, so it lands on the group's
        // origin, which is Chamber, and takes on the group's scale of 1.25.
        microwave.Node.SetParent(stage.Group("Worktop", Chamber).Scaled(1.25), keepPlace: false);
        // The count is passed as a function, so that the timer can read the clock's current taps
        // instead of the number at building time.
        microwave.Node.Add(new MicrowaveTimer(microwave, () => clock.clickedTimes, Day37Controller.TapsToThaw));
        StandTheIceOnThePlate(microwave.Node);
        var key = stage.Prop(Items.Key, $"items/{Items.Key}", Chamber).InOrder(Orders.Item).Hidden().SoundingOn("redKey", "fizz");
        // The touch area is in the key's own units: at a scale of 0.85 it covers about 1.87 by
        // 1.53 in the room.
        key.Scaled(0.85).Touchable(Box.Sized(2.2, 1.8)).Add(new OBJkeyController());
        key.Cue("redKey", 0.2, () =>
        {
            key.MoveBy((0, -0.35), 0.35).Eased(Ease.OutBounce);
            key.RotateTo(-26, 0.2);
        });

        // The close-up is transparent, not hidden, so she stays active and can react to notes
        // before she is seen.
        var closeUp = stage.Root.AddPicture("cast/girl", (Right + 2.5, -2.1), "girlImage").InOrder(Orders.Girl).Scaled(1.4).Mirrored()
            .Playing("girlzzidle").Tinted(Color.White.WithAlpha(0));
        BurnHerFingers(closeUp, key);

        stage.Direct(new Day37Controller
        {
            m_Oweibolu = microwave,
            m_Oclock = clock,
            m_Okey = key,
            m_maoxiangzi = box,
            m_bomb = Bang(stage, microwave.Node, closeUp),
            m_girlImage = closeUp,
        });
    }

    /// <summary>The script halves the ice; its clip makes up for that, so that it is the size of the key that it turns into.</summary>
    static void StandTheIceOnThePlate(Node microwave) => microwave.CueOnDrop(Items.IceKey, ice =>
        ice.CueOnce(() => ice.Parent == microwave, () => ice.Touchable(Box.Sized(3, 2.4)).Play("onThePlate")));

    /// <summary>It takes her a moment to notice. From then on the key is part of her picture.</summary>
    static void BurnHerFingers(Node closeUp, Node key) =>
        closeUp.CueOnNote(Notes.KeyClicked, () => closeUp.Play("coatPoint"))
            .SoundingOn("coatPoint", "fizz", 0.5).Cue("coatPoint", 1.3, () => closeUp.Play("coatShock"))
            .SoundingOn("girlzzredkey", "whistle").Cue("girlzzredkey", 0, key.Hide);

    /// <summary>
    /// The changes wait until 0.25 s into the clip, when the blast is already on screen. Its order
    /// is one below the girl's, which keeps her in front of it.
    /// </summary>
    static OBJbombController Bang(LevelStage stage, Node microwave, Node closeUp) =>
        stage.Root.AddPicture("props/explosion", Chamber, "OBJbomb").InOrder(Orders.Girl - 1).Cue("bomb", 0.25, () =>
        {
            microwave.Tinted(Color.Rgb(0x8a7f86)).Play("opengate");
            closeUp.Position += (0.9, 0);
            // Plain white also restores full opacity, so she is visible here whatever her tint was
            // before.
            closeUp.Tinted(Color.White).Play("coatSooty");
        })
        .Add(new OBJbombController());
}
