/*
 * Builds the ward and ties its characters together by cues. Build places everything, passes the
 * nodes to three staging methods, and gives only the girl and the cat to the Day28Controller.
 * StageTheDisguise answers the white cat being dropped on the uncle, StageTheRefusal answers the
 * heart being dropped on the cat, and StageTheReactions follows the cat's jump and the girl's own
 * clips. The dream picture is shared: the disguise fades it out, and the refusal makes it swell.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 28, Valentine's Day on the ward: the cat is on top of the cabinet, dreaming of a white cat.</summary>
static class Day28Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("ward");

        stage.Furnish(Left, ("clinic/heartGarland", -3.3, 6.7), ("clinic/heartGarland", 3.3, 6.7), ("clinic/wardBed", -2.5, 0.85),
            ("clinic/disguisePoster", -2.3, 4.5), ("clinic/costumeRail", 3.2, 1.9), ("clinic/heartRug", 0, -4.4),
            ("clinic/sweethearts", 0, -4));
        stage.Item(Items.Pillow, (Left - 3.3, 1.95));
        stage.Item(Items.WhiteCat, (Left + 3.1, 1.15)).Scaled(1.2);
        // The look is registered for the item's key, and HangAsACostume then decides whether the
        // costume clip applies.
        stage.Root.Add(new ItemLook(Items.WhiteCat, HangAsACostume));

        stage.Furnish(Middle, ("clinic/heartGarland", -3.5, 3.9), ("clinic/kennels", -3.6, 0.9), ("clinic/heartBalloons", 5, 2.3),
            ("clinic/heartRug", -0.4, -4.6));
        var dream = stage.Scenery("clinic/whiteCatDream", (-1.7, 6.9));

        // The cabinet is stretched, to be too tall for her jump.
        var heartInside = stage.Item(Items.Heart, (1.55, 3.37)).Scaled(1.15);
        // Only the cabinet's node is stretched. The heart inside has its own scale of 1.15 and its
        // own place, so a change to the cabinet's size means placing the heart again.
        stage.MedicineCabinet((1.55, 2.53), heartInside).Node.Scale = (1.3, 1.43);
        stage.Spot("props/mat", (1.54, -2.5));
        var uncle = stage.Uncle((-1.865, -3.3)).Node;
        var girl = stage.Girl((4.3, -3), "girlzzidle");
        girl.Node.Mirrored();

        // Raised, so that the cat lands on top of the pillow.
        var cat = stage.Cat((1.55, 7.25), GameActorsState.ActorsStayOnGuizi, "zhayanjing");
        cat.Node.Under(stage.Group("Actors", (0, 0.85)));
        // As a child of the cat, the heart goes wherever the cat goes. It starts hidden, and
        // showing it sets off the purr in StageTheReactions.
        var heart = cat.Node.AddPicture("props/heart", (-1.9, 0.5)).Hidden();
        cat.Node.AddPicture("props/heartSwarm").Hidden();

        StageTheDisguise(stage, uncle, dream, girl.Node);
        StageTheRefusal(cat.Node, dream);
        StageTheReactions(cat.Node, heart, girl.Node);
        stage.Direct(new Day28Controller { m_OActorGirl = girl, m_OCat = cat });
    }

    /// <summary>
    /// A white cat that already has a clip keeps it. Without this test the hanging costume would
    /// replace whatever the item was playing.
    /// </summary>
    static void HangAsACostume(Node whiteCat)
    {
        if (whiteCat.Sprite.Clip is null)
            whiteCat.Play("costume");
    }

    /// <summary>The box flies open in a puff, and the lady in it has a moustache.</summary>
    static void StageTheDisguise(LevelStage stage, Node uncle, Node dream, Node girl)
    {
        // The puff's place is worked out once, from where the uncle stands while the scene is
        // being built.
        var puff = stage.Root.AddPicture("props/smoke", uncle.Position + (0, 1)).InOrder(Orders.Cat).SoundingOn("shiziSmoke", "smoke");
        uncle.SoundingOn("giggle", "laugh").CueOnNote(Notes.DashuClicked, () =>
        {
            // A tap during the smoke must not start the giggle, which would replace the open box
            // that the disguise has just shown.
            if (!puff.IsPlaying("shiziSmoke"))
                uncle.Play("giggle");
        });
        uncle.CueOnDrop(Items.WhiteCat, costume =>
        {
            // The drop alone is not enough: the costume must be playing baimao by now, or the
            // scene stays as it was.
            if (!costume.IsPlaying("baimao"))
                return;
            puff.Play("shiziSmoke");
            // The uncle's node now shows the open box, and he himself appears in the costume's
            // clip, so the two pictures have to change together.
            uncle.InOrder(Orders.Girl).Sprite.Show("props/openBox");
            costume.Scaled(1.3).Play("uncleInside");
            dream.FadeTo(0, 0.4);
            girl.Play("coatGiggle");
        });
    }

    /// <summary>With nobody to give it to, the cat has no use for the heart, and turns back to its dream.</summary>
    static void StageTheRefusal(Node cat, Node dream) =>
        cat.SoundingOn("pine", "mew").Cue("pine", 0.7, () => dream.Play("swell"))
            .CueOnDrop(Items.Heart, _ =>
            {
                // The cat's collider serves as the test for whether it can still be approached;
                // while it is off, the heart gets no answer.
                if (cat.Collider.Enabled)
                    cat.Play("pine");
            });

    static void StageTheReactions(Node cat, Node heart, Node girl)
    {
        heart.Shown += cat.AddSound("purr").Play;
        cat.SoundingOn("catJump", "whoosh")
            .Cue("catJump", 0, () => girl.Play("coatShock"))
            .Cue("catJump", 1.05, () =>
            {
                // The outcome is read 1.05 into the jump, not at its start. If catFail is playing
                // by then, that clip is left to run and the girl turns sad; otherwise she cheers
                // and the cat sits down.
                var landedSoftly = !cat.IsPlaying("catFail");
                girl.Play(landedSoftly ? "coatCheer" : "coatSad");
                if (landedSoftly)
                    cat.Play("catsitdown");
            });
        // The girl was mirrored in Build, so she is turned back before she walks. Later, her first
        // landing at 0.9 sets the cat licking.
        girl.CueOnNote(Notes.CatClicked, () => girl.Mirrored(false).Play("girlzzwalk"))
            .SoundingOn("girlzzjump", "boing", 0.9).SoundingOn("girlzzjump", "boing", 1.6)
            .Cue("girlzzjump", 0.9, () => cat.Play("lick"));
    }
}
