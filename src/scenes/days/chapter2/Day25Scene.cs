using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 25, the ward's checkpoint: the dog is on sentry duty, and the girl keeps well back by the paint pots.</summary>
static class Day25Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("ward");

        stage.Furnish(Middle, ("clinic/guardLocker", -3.9, 1.2), ("clinic/sentryBox", 1.4, 2.3), ("clinic/bewareSign", 4.9, 4.2),
            ("clinic/cordon", -1.9, -4.9));
        var cat = stage.Cat((-3.9, 4.55), GameActorsState.ActorsStayOnGuizi, "catShangmian").Node.OutOfReach();
        var dog = GuardDog(stage, (-1.6, -0.8456507));

        stage.Furnish(Right, ("clinic/wetPaint", 2.6, 1.4), ("clinic/magnetPoster", -2.9, 5.1), ("ladder", 4.7, 1.2),
            ("paintPots", 3.2, -3.6), ("clinic/trolley", 1.5, -0.4), ("clinic/tortoise", -3.4, -5.1));
        stage.Item(Items.BluePaint, (Right + 0.9, -3.7));
        stage.Item(Items.BlueMagnet, (Right + 1.5, 1.6)).Scaled(1.15);

        // Shifted, so that the dog's lunge stops at her nose.
        var girl = stage.Girl((Right - 2.3, -0.5), "coatIdleLeft");
        StageTheMagnet(girl.Node.Under(stage.Group("Actors", (1.2, -0.4))), dog);
        cat.SoundingOn("catJump", "whoosh").Cue("catJump", 0, () =>
        {
            girl.Node.Children[0].Hide();
            girl.Node.Play("coatCheer");
        });

        stage.Direct(new Day25Controller
        {
            m_OActorGirl = girl,
            m_OCat = cat.Get<OBJCatController>(),
            m_ODemuDog = dog,
            m_OpengwuguanDog = dog.PaintCloud((0.1, 0), 1.4),
            m_Opengwuguan = girl.Node.PaintCloud((0, 0.7), 1.2),
        });
    }

    /// <summary>He is seen only through his two coats, which follow his clips.</summary>
    static Node GuardDog(LevelStage stage, Vec at)
    {
        var dog = stage.Shepherd(at).InOrder(Orders.Item).Sounding("bark2");
        dog.Add(new OBJDogController());
        dog.Sprite.Enabled = false;
        var plain = dog.AddPicture("cast/shepherd", name: "Plain");
        var blue = dog.AddPicture("cast/shepherd", name: "Blue").Playing("blue").Hidden();
        dog.CueOnNote(Notes.DogClicked, dog.AddSound("growl").Play);
        return dog.Cue("demuAngry", 0, () =>
        {
            plain.Play("demuAngry");
            blue.Play("blueAngry");
        });
    }

    /// <summary>She carries the magnet over and holds it out. A brown dog knocks it out of her hand.</summary>
    static void StageTheMagnet(Node girl, Node dog)
    {
        const string Magnet = $"items/{Items.BlueMagnet}";
        var heldOut = girl.AddChild("HeldOut", (2.1, 0)).Hidden();
        var magnet = heldOut.AddPicture(Magnet).Turned(-70).Scaled(0.9);
        var waves = heldOut.AddPicture("props/magnetWaves", (1.5, 0));
        var carried = girl.AddPicture(Magnet, (-0.9, -0.9), "Carried").Turned(110).Scaled(0.9).Hidden();

        girl.SoundingOn("girlzzwalk", "steps").Cue("girlzzwalk", 0, () =>
        {
            carried.Show();
            girl.ScaleTo((1.2, 1.2), 1.9);

            // The view follows her from here on.
            var view = girl.World.Camera.Node.Get<gameCameraController>();
            view.m_btnArrowleft.Destroy();
            view.m_btnArrowright.Destroy();
        });
        heldOut.Shown += () =>
        {
            carried.Hide();
            girl.FacesLeft("coatPoint");
        };

        var blue = dog.Child("Blue");
        girl.SoundingOn("coatPoint", "ufo");
        dog.Cue("demuAngry", 0, () =>
        {
            if (blue.ActiveSelf)
                return;
            girl.Play("coatShock");
            waves.Hide();
            magnet.JumpTo((2, -4), height: 2, jumps: 1, 0.7);
            magnet.RotateTo(-430, 0.7);

            // Paint that takes at the last moment still sees him off.
            blue.Shown += () => dog.MoveBy((-14, 0), 0.6).Eased(Ease.InSine);
        });
    }
}
