using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 33, the hair salon: the cat is in the chair on a bad hair day, and knows just what it wants.</summary>
static class Day33Scene
{
    static readonly string[] Styles = ["props/styleQuiff", "props/styleCurls", "props/styleBunches"];

    public static void Build(LevelStage stage)
    {
        stage.Room("groomingRoom");
        stage.FurnishEveryView(("clinic/salonDrapes", 0, 3.4), ("clinic/salonCarpet", 0, -3.7));

        stage.Furnish(Left, ("clinic/rosettes", -2.4, 5.2), ("clinic/brushRail", 2.2, 5.2), ("clinic/counter", -2, 0.1),
            ("clinic/wigStands", -2, 2.4), ("clinic/stool", -1.6, -3.6));
        stage.Item(Items.HairClip1, (Left - 1.6, -2.15)).Scaled(1.15);
        stage.Vet((Left + 2.2, -1.3)).Mirrored().OutOfReach();

        stage.Furnish(Middle, ("clinic/salonChair", -1.1, -0.9), ("clinic/trolley", -3.3, -4.6));
        stage.Item(Items.BluePaint, (-3.1, -2.5));
        var cat = stage.Cat((-1.1, -0.2), GameActorsState.ActorsZhayanjing, "zhayanjing");
        var girl = stage.Girl((2.7, -2.4), "coatIdleLeft").Node;
        StageTheHair(cat.Node.Scaled(1.3), girl);

        stage.Furnish(Right, ("clinic/mirror", -2.4, 4.1), ("clinic/hoodDryer", -2.2, -0.9), ("clinic/hoodDryer", 1.6, -1.9),
            ("clinic/fern", 4.6, -4.4));
        stage.Dog((Right + 1.5, -2.1)).Node.Scaled(0.75).Mirrored().Playing("dogsit").OutOfReach();
        stage.Cupboard("OBJguizi", "props/wallCupboard", (Right + 2, 4.2), stage.Item(Items.HairClip2, (Right + 2, 4.1)))
            .Node.Sprite.Hold("close");

        stage.Direct(new Day33Controller
        {
            m_OCat = cat,
            m_Oduihua01 = Wishes(stage, (0, 5.5)),
            m_tuliaoIMG = cat.Node.PaintCloud((0, 0.2), 1),
            m_OBJYuanQuan = FalsePauseButton(stage),
            m_BtnPause = stage.Frame.PauseButton.Hidden(),
        });
    }

    static Node Wishes(LevelStage stage, Vec at)
    {
        var bubble = stage.Root.AddPicture("props/wishBubble", at).InOrder(Orders.Furniture);
        var snap = bubble.AddSound("snap");
        foreach (var (index, style) in Styles.Index())
        {
            var slot = bubble.AddPicture(style, ((index - 1) * 2.9, 0), Day33Controller.SlotName(index + 1))
                .Touchable(Box.Sized(2, 2.6));
            var clip = slot.AddPicture($"items/{Items.HairClip1}", (0.5, 0.62), "Clip").Hidden();
            clip.Shown += () =>
            {
                snap.Play();
                clip.ScaleTo((0.7, 0.7), 0.2);
            };
        }
        return bubble;
    }

    static void StageTheHair(Node cat, Node girl)
    {
        var hair = cat.AddPicture("props/catHair").InOrder(Orders.Girl);
        cat.CueOnNote(Notes.CatClicked, cat.Sound.Play).SoundingOn("cathappymusic", "sparkle")
            .Cue("cathappymusic", 0, () =>
            {
                hair.Play("styled");
                girl.FacesLeft("coatCheer");
            })
            .Cue("catBlue", 0, () =>
            {
                hair.Play("dyed");
                girl.FacesLeft("coatShock");
            });
    }

    /// <summary>The blue clip in its ring. Both ride on the camera, since the real button comes only when the clip is taken.</summary>
    static Node FalsePauseButton(LevelStage stage)
    {
        const double Size = 0.7;
        var ring = stage.Root.World.Camera.Node.AddPicture("props/clipRing", stage.Frame.PauseButton.LocalPosition);
        var clip = stage.Item(Items.HairClip3, ring.Position).InOrder(Orders.Cat).Under(ring.Parent!).Scaled(Size)
            .Touchable(Box.Sized(1.4 / Size, 1.4 / Size));
        clip.Remove<OBJCanPickUpActorController>();
        clip.Add(new OBJchachablueController());

        // First on the camera, so that both are drawn beneath the canvas and are dimmed with the room under a dialog.
        clip.MoveToFirst();
        ring.MoveToFirst();

        // If the bar has no room, the clip falls to the floor: it would be lost under the real button.
        clip.CueOnce(() => !ring.ActiveSelf && !clip.IsLeaving, () =>
        {
            clip.Under(stage.Root).Touchable().ScaleTo(Vec.One, 0.6);
            clip.MoveBy((4.5, -13.8), 0.6).Eased(Ease.InSine);
        });
        return ring;
    }
}
