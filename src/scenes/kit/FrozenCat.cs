using static Quillmoor.Game.OBJCatController;

namespace Quillmoor.Scenes;

/// <summary>The frozen cat is an item in the bar, but in a scene it is the cat itself, so that it can thaw.</summary>
static class FrozenCat
{
    public static void Equip(Node item)
    {
        item.Sprite.Show("cast/cat");
        item.Playing("frozen").Add(new OBJCatController { mGameActorsState = GameActorsState.ActorsZhayanjing });
    }
}
