namespace Quillmoor.Scenes;

/// <summary>A box with somebody inside. One that comes out of the bar has been taped shut.</summary>
public static class TapedBox
{
    public static void Equip(Node box) => box.Add(new OBJdashuController { mDashuState = OBJdashuController.DashuState.dashu_Packaged });
}
