using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Game.OBJdashuController;

namespace Quillmoor.Scenes;

/// <summary>What each item is: in the bar, lying in a scene, and freshly dropped. Every picture in art/items is an item.</summary>
public static class ItemTemplates
{
    static readonly Box Slot = Box.Sized(1.8, 1.6);

    /// <summary>What some items carry besides their picture, their collider and their pick-up.</summary>
    static readonly Dictionary<string, Action<Node>> Extras = new()
    {
        [Items.Scissors] = node => node.Sounding("snip").Add(new OBJJiandaoController()),
        [Items.FrozenCat] = MakeItTheCat,
        [Items.Box1] = TapeShut,
        [Items.Box2] = TapeShut,
        [Items.Box3] = TapeShut,
        [Items.Switch] = node => node.Add(new OBJkaiguan03Controller()),
    };

    public static FactoryItemsController Factory(PictureLibrary pictures)
    {
        var keys = pictures.NamesIn("items").Select(name => name.Split('/')[^1]).ToList();
        return new()
        {
            ItemList = keys.ConvertAll(key => new Template(key, node => BuildEntry(node, key))),
            OBJList = keys.ConvertAll(key => new Template(key, node => BuildSceneObject(node, key).Add(new OBJColliderEventHandle()))),
        };
    }

    public static Node BuildSceneObject(Node node, string key)
    {
        node.AddSprite(PictureOf(key));
        node.InOrder(Orders.Item).Touchable().Add(new OBJCanPickUpActorController());
        Extras.GetValueOrDefault(key)?.Invoke(node);
        return node;
    }

    static string PictureOf(string key) => $"items/{key}";

    static void BuildEntry(Node node, string key)
    {
        var picture = node.AddPicture(PictureOf(key), name: "Picture");
        var (bounds, room) = (picture.Sprite.Picture.Bounds, Slot.Grown(-0.11));
        var fit = Math.Min(room.Width / bounds.Width, room.Height / bounds.Height);
        picture.Scaled(fit).LocalPosition = bounds.Centre * -fit;
        node.Add(key == Items.Flashlight ? new DragShouDianMe(Slot, PictureOf(key)) : new DragMe(Slot, PictureOf(key)));
    }

    /// <summary>The frozen cat is an item in the bar, but in a scene it is the cat itself, so that it can thaw.</summary>
    static void MakeItTheCat(Node item)
    {
        item.Sprite.Show("cast/cat");
        item.Playing("frozen").Add(new OBJCatController { mGameActorsState = GameActorsState.ActorsZhayanjing });
    }

    /// <summary>A box has somebody inside. One that comes out of the bar has been taped shut.</summary>
    static void TapeShut(Node box) => box.Add(new OBJdashuController { mDashuState = DashuState.dashu_Packaged });
}
