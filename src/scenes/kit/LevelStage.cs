using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Scenes;

/// <summary>An empty level with its buttons, bar and dialogs, and the means to set a day in it. Places are world points.</summary>
public sealed class LevelStage
{
    /// <summary>The centres of the three views.</summary>
    public const double Left = -gameCameraController.ViewWidth, Middle = 0, Right = gameCameraController.ViewWidth;

    public LevelStage(World world)
    {
        Root = world.Scene.AddChild("Level");
        Frame = new LevelFrame(Root);
    }

    public Node Root { get; }
    public LevelFrame Frame { get; }

    /// <summary>The parent of every item that is dropped out of the bar.</summary>
    public Node DroppedItems => Root.Child("canPickedup");

    /// <summary>Hands the stage to the day's script.</summary>
    public void Direct(LevelScript script) => Root.Add(script).DropRefused += drop => SayNo(drop.Touched);

    public void Room(string name) => Root.AddPicture($"rooms/{name}").InOrder(Orders.Room);

    /// <summary>Furnishes a view with scenery, back to front. Here x counts from the view's centre.</summary>
    public void Furnish(double view, params (string Name, double X, double Y)[] pieces)
    {
        foreach (var (name, x, y) in pieces)
            Scenery(name, (view + x, y));
    }

    public void FurnishEveryView(params (string Name, double X, double Y)[] pieces)
    {
        foreach (var view in (double[])[Left, Middle, Right])
            Furnish(view, pieces);
    }

    public Node Scenery(string name, Vec at) => Root.AddPicture($"scenery/{name}", at).InOrder(Orders.Scenery);

    /// <summary>An empty parent, which shifts a script's local positions to where the day needs them.</summary>
    public Node Group(string name, Vec at) => Root.AddChild(name, at);

    /// <summary>Something that can be tapped or dropped on.</summary>
    public Node Prop(string name, string picture, Vec at) => Root.AddPicture(picture, at, name).InOrder(Orders.Furniture).Touchable();

    /// <summary>A mark that takes a drop.</summary>
    public Node Spot(string picture, Vec at, string name = "OBJempty") =>
        Prop(name, picture, at).InOrder(Orders.Spot).Add(new OBJemptyController()).Node;

    /// <summary>An item lying there to be picked up.</summary>
    public Node Item(string key, Vec at) => ItemTemplates.BuildSceneObject(Root.AddChild(key, at), key);

    /// <summary>A cupboard or a chest, which starts shut and hides what it is given.</summary>
    public OBJguiziController Cupboard(string name, string picture, Vec at, Node? inside, string sound = "cupboard")
    {
        var cupboard = Prop(name, picture, at);
        return cupboard.Add(new OBJguiziController
        {
            itemsContained = inside?.Hidden(),
            effect_opengate = cupboard.AddSound(sound),
        });
    }

    public OBJbingxiangController Fridge(Vec at, Node? inside = null)
    {
        var fridge = Prop("OBJbingxiang", "props/fridge", at);
        return fridge.Add(new OBJbingxiangController
        {
            itemsContained = inside?.Hidden(),
            effect_opengate = fridge.AddSound("fridge"),
        });
    }

    public OBJliefengController Crack(Vec at, Node? inside = null) =>
        Prop("OBJLiefeng", "props/crack", at).Add(new OBJliefengController { itemsContained = inside?.Hidden() });

    /// <summary>The girl. Her walks face left: start her on a left-facing clip, and mirror her if she is to walk right.</summary>
    public OBJGirlController Girl(Vec at, string clip = "idleLeft") =>
        Prop("OBJActorGirl", "cast/girl", at).InOrder(Orders.Girl).Playing(clip)
            .SoundingOn("girlHuadao", "slip").SoundingOn("girlzzHuadao", "slip")
            .SoundingOn("girlJump", "boing").SoundingOn("girlzzjump", "boing")
            .Add(new OBJGirlController());

    public OBJCatController Cat(Vec at, GameActorsState state = GameActorsState.ActorsState01, string clip = "01")
    {
        var cat = Prop("OBJCat", "cast/cat", at).InOrder(Orders.Cat).Playing(clip).SoundingOn("catFail", "thud")
            .SoundingOn("catAngry", "hiss");
        return cat.Add(new OBJCatController { mGameActorsState = state, OBJEffectSource = cat.AddSound("mew") });
    }

    /// <summary>The uncle: in his box, unless he is given another of his pictures.</summary>
    public OBJdashuController Uncle(Vec at, string picture = "cast/uncleBox", string name = "OBJdashu") =>
        Prop(name, picture, at).InOrder(Orders.Item).SoundingOn("dashujiaodai", "tape")
            .SoundingOn("doctorDashuShengqi", "grumble").SoundingOn("doctorDashuShengqi2", "grumble")
            .Add(new OBJdashuController());

    public OBJDogController Dog(Vec at) =>
        Prop("OBJdog", "cast/dog", at).InOrder(Orders.Cat).Sounding("bark1").Sounding("bark2").SoundingOn("dogeat", "munch")
            .Add(new OBJDogController());

    public OBJshiziController Lion(Vec at)
    {
        var lion = Prop("OBJshizi", "cast/lion", at).InOrder(Orders.Cat).Playing("shiziidle");
        return lion.Add(new OBJshiziController { effect_ShiziJiao = lion.AddSound("roar") });
    }

    // Whoever is offered the wrong thing shakes, so that the player knows that the drop was seen.
    static void SayNo(Node actor)
    {
        if (actor.Rotation == 0 && actor.Find<Sprite>()?.Picture.Name.StartsWith("cast/", StringComparison.Ordinal) is true)
            actor.RotateTo(6, 0.08).Then(() => actor.RotateTo(-6, 0.12).Yoyo(3).Then(() => actor.RotateTo(0, 0.08)));
    }
}
