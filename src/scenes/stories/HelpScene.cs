/*
 * Plays a scripted day on a real level stage, with a projector for captions and a drawn hand in
 * place of the player's. The constructor sets up the stage, the hand and two wands; Build then
 * writes three lessons onto one timeline, starting at 0, 9.6 and 18 seconds. The middle lesson is
 * driven partly by HelpLayerImgDoumaobangController, which moves its own wand, while the script
 * moves the hand beside it. The two must therefore be kept in time with each other.
 */
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>The help animation: a pointing hand plays a day in the kitchen.</summary>
sealed class HelpScene
{
    /// <summary>
    /// The lessons must not overlap, since they move the same hand. The first ends its last move at
    /// 8.7 + 0.8 = 9.5, before 9.6, and the second at 9.6 + 7.7 + 0.45 = 17.75, before 18. Length
    /// is handed to the closing controller as its waittime.
    /// </summary>
    const double DemonstrationAt = 9.6, FinaleAt = 18, Length = 23;

    /// <summary>
    /// These places are measured from the middle of the left room; for a thing in the right room,
    /// Right has to be added to x.
    /// </summary>
    static readonly Vec HandAtRest = (0.4, -4.2), OnFridge = (3, 1), OnCat = (1.5, -3), BesideCat = (1.3, -1.9);
    static readonly Vec OnTable = (-0.9, 1.4);

    readonly LevelStage _stage;
    readonly Projector _projector;
    readonly Node _canvas, _girl, _cat, _hand, _wand, _slot, _trashCan;
    readonly HelpLayerImgDoumaobangController _demonstration;

    HelpScene(World world)
    {
        (_stage, _canvas) = (new LevelStage(world), world.Canvas);
        _stage.HideButtons("btnPause", "btnHint");
        Furnish();
        _girl = _stage.Girl((-2.7, -0.2), "01").Node;
        _cat = _stage.Cat((1.6, -3.3)).Node;
        (_slot, _trashCan) = (_canvas.Child("GameMenu/ImageItemPackage/Slot1"), _canvas.Child("GameMenu/ImgLajitong"));

        // There are two wands: this one lies on the table and is picked up in the first lesson,
        // and the one on the canvas belongs to the demonstration that follows.
        _wand = _stage.Item(Items.TeaserWand, OnTable + (Right, 0));
        var shownWand = _canvas.AddPicture($"items/{Items.TeaserWand}", name: "ImgDoumaobang").Scaled(0.8);
        _hand = _canvas.AddPicture("stories/hand", HandAtRest);
        _demonstration = shownWand.Add(new HelpLayerImgDoumaobangController
        {
            tempPos = _slot,
            handPos1 = _slot,
            handPos2 = _canvas.AddChild("HandAtRest", HandAtRest),
            tempBingxiangPos = _canvas.AddChild("OnFridge", OnFridge),
            catPos = _canvas.AddChild("BesideCat", BesideCat),
            lajitongPos = _trashCan,
            imgHand = _hand,
            imgBingXiang = AddFridge((3.3, 1.4)),
        });

        // The projector's veil keeps the player's own presses from the day beneath it.
        _projector = new Projector(world, captionHeight: 6.6);
    }

    public static void Build(World world)
    {
        var help = new HelpScene(world);
        help.TeachArrowsAndPickingUp(help.From(0));
        help.TeachTappingAndDragging(help.From(DemonstrationAt));
        help.CatchTheCat(help.From(FinaleAt));
        world.Scene.Add(new IsLockedController { index = 0 });
        help._projector.AddSkipButton(world.Scene.Add(new StoryHelpSceneController { waittime = Length }).CallbackSkip);
    }

    /// <summary>
    /// Gives a lesson its own clock on the shared projector: At(1.2) in CatchTheCat falls at 18 +
    /// 1.2 = 19.2 seconds of the whole.
    /// </summary>
    Shot From(double seconds) => new(_projector, _stage.Root, seconds);

    void Furnish()
    {
        _stage.Room("kitchen");
        _stage.Furnish(Middle, ("panRail", -2.9, 4.3), ("stove", -5, 0.6), ("counter", -1.2, 0), ("fruitBowl", 0, 2.08),
            ("rug", 0.2, -4));
        _stage.Furnish(Right, ("roundWindow", 3, 3.9), ("chair", -4, -0.3), ("table", -0.9, -0.8), ("plant", 3.6, 0.5),
            ("catBasket", 1.6, -4.4));
    }

    objBingXiangImgController AddFridge(Vec at)
    {
        var shut = _stage.Prop("ImgBingXiang", "props/fridge", at);
        // The open fridge is a hidden child of the shut one. Showing it raises Shown, which plays
        // "opengate"; that clip brings the sound and, 0.15 seconds in, the cue that shows the
        // food. Whoever opens the fridge need only show this node.
        var open = shut.AddPicture("props/fridge", name: "OpenFridge").SoundingOn("opengate", "fridge").Hidden();
        var food = open.AddPicture($"items/{Items.CatFood}", (0, 1.15)).Hidden();
        open.Cue("opengate", 0.15, food.Show);
        open.Shown += () => open.Play("opengate");
        return shut.Add(new objBingXiangImgController { img02 = open });
    }

    void TeachArrowsAndPickingUp(Shot shot)
    {
        var view = _canvas.Parent!.Get<gameCameraController>();
        shot.At(0).Do(_projector.FadeIn).Say("helpGoal").Play(_girl, "point").Play(_cat, "smug");
        shot.At(2.4).Say("helpArrows").Move(_hand, gameCameraController.RightArrowPlace, 0.8);
        shot.At(3.5).Play(_hand, "tap");
        shot.At(3.8).Do(view.moveToRightScene).Play(_girl, "01");
        shot.At(5.2).Say("helpPickUp").Move(_hand, OnTable + (Right, 0), 0.8);
        shot.At(6.3).Play(_hand, "tap");
        shot.At(6.5).Sound("pop").Do(FlyWandIntoBar);
        shot.At(7.6).Move(_hand, gameCameraController.LeftArrowPlace + (Right, 0), 0.7);
        shot.At(8.4).Play(_hand, "tap");
        // The hand goes home by a local move, because HandAtRest is a place on the canvas and the
        // view is sliding back at the same moment.
        shot.At(8.7).Do(view.moveToLeftScene).Do(() => _hand.LocalMoveTo(HandAtRest, 0.8));
    }

    void FlyWandIntoBar()
    {
        // The wand is moved to the slot's parent before it flies, so that it ends up in the bar
        // and belongs to it. The slot's position is read when this runs, with the right room in
        // view, and not while the script is being written.
        _wand.SetParent(_slot.Parent!);
        _wand.MoveTo(_slot.Position, 0.6);
        _wand.ScaleTo(Vec.One * 0.8, 0.6);
    }

    // The demonstration moves the wand alone; the hand is sent along with it, so that it reads as a drag.
    void TeachTappingAndDragging(Shot shot)
    {
        shot.At(0).Do(_demonstration.playHelp).Say("helpTap");
        // The wand in the bar gives way to the demonstration's own just after playHelp has
        // started; otherwise two would be seen.
        shot.At(0.1).Hide(_wand);
        shot.At(1.75).Play(_hand, "tap");
        shot.At(2.1).Play(_girl, "cheer");
        shot.At(3.2).Say("helpDrag").Play(_hand, "hold").Play(_girl, "01");
        shot.At(3.75).Move(_hand, BesideCat, 1, Ease.OutQuad);
        shot.At(4.5).Play(_cat, "cathappymusic").Sound("catHappy").Play(_girl, "giggle");
        // The positions of slot and bin are read while the script is written. They hold because
        // the first lesson has brought the view back to the left room by now.
        shot.At(5.1).Play(_hand, "lift").Move(_hand, _slot.Position, 0.7);
        shot.At(5.9).Say("helpTrash").Play(_hand, "hold");
        shot.At(6.2).Move(_hand, _trashCan.Position, 1, Ease.OutQuad);
        shot.At(6.8).Play(_trashCan, "open").Play(_girl, "01");
        // The wand shrinks almost to nothing over the open bin, 0.3 seconds after the hand's move
        // ends at 7.2, and the lid closes at 7.7 while it is still shrinking.
        shot.At(7.5).Play(_hand, "lift").Sound("plop").Do(() => _demonstration.Node.ScaleTo(Vec.One * 0.01, 0.3));
        shot.At(7.7).Play(_trashCan, "close").Move(_hand, HandAtRest, 0.45);
    }

    void CatchTheCat(Shot shot)
    {
        shot.At(0.3).Say("helpCatch").Play(_cat, "catsitdown").Move(_hand, OnCat, 0.6);
        shot.At(1.2).Play(_hand, "tap").Sound("mew");
        shot.At(1.5).Walk(_girl, "walk", (0.2, -2), 1).Move(_hand, (3.4, -4), 0.6);
        // The cat's leap ends at 2.2 + 0.5 = 2.7, and in that instant it is hidden and the girl's
        // "girlWinGame" clip takes over.
        shot.At(2.2).Play(_cat, "catJump02").TurnRound(_cat).Move(_cat, (0.7, -2.8), 0.5);
        shot.At(2.7).Hide(_cat).Hide(_hand).Play(_girl, "girlWinGame").Sound("clear")
            .Pop(shot.Put("props/sparkles", (0.2, -1.4)).Scaled(2.6));
    }
}
