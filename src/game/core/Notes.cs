/*
 * Gives the keys under which posters and observers meet: a component calls Post with one of these
 * texts, and the handlers registered through Observe for the same text run, so neither side needs
 * a reference to the other. Some notifications carry a value, such as the Node of a drag icon,
 * which the observer asks for by type, as in Observe<Node>. Two constants with equal texts would
 * reach each other's observers, so each value has to stay distinct.
 */
namespace Quillmoor.Game;

/// <summary>The names of all notifications.</summary>
public static class Notes
{
    // Items and views
    public const string PickUp = "onClicked";
    public const string DragBegan = "OnBeginDragHandle";
    public const string DragIconReady = "onDragingItemLoaded";
    /// <summary>
    /// Carries the drag icon. DaysController builds the scene object at the icon's position and
    /// takes the item out of the bar; if the object's isStayed is still false 0.05 seconds later,
    /// it posts PickUp with that object.
    /// </summary>
    public const string DropIntoScene = "addOBJtoDayScene";
    public const string DropItem = "onDropItem";
    public const string DropOnTrash = "OnShowDropYESNOWindow";
    /// <summary>
    /// Carries the icon that tipsYNLayerController has held in its note since DropOnTrash opened
    /// the question; TrashNo carries the same.
    /// </summary>
    public const string TrashYes = "onDropYes";
    public const string TrashNo = "onDropNo";
    public const string ItemTouched = "onDragEventHandle";
    public const string ShouDianDragOn = "ShouDianDragOn";
    public const string ShouDianDragEnd = "ShouDianDragEnd";
    /// <summary>
    /// Posted with the gameCameraController when a slide has ended, after m_sceneState is updated,
    /// so observers read the view now at rest.
    /// </summary>
    public const string SceneChange = "SceneChange";
    public const string PrintShow = "printShow";

    // Hints and advertisements
    public const string HintEarned = "OnAdShowSuccessCallBack";
    public const string AdRewardFailed = "OnAdRewardFailedCallBack";
    public const string AdClosed = "OnAdCloseCallBack";
    /// <summary>
    /// Carries no number: the label reads the stock from DataManager when this arrives, so post it
    /// after the stock has changed.
    /// </summary>
    public const string FreeHintsChanged = "NoticeLeftNumChanged";

    // Taps on characters
    public const string CatClicked = "CatClicked";
    public const string DashuClicked = "DashuClicked";
    public const string DogClicked = "DogClicked";
    public const string ShiziClicked = "shiziClicked";
    public const string MoguClicked = "moguClicked";

    // Taps on things
    public const string BaoxianguiClicked = "BaoxianguiClicked";
    public const string BingxiangClicked = "onBingxiangClicked";
    public const string ChachaBlueClicked = "OBJchachablueClicked";
    public const string DoorClicked = "DoorClicked";
    public const string EmptyMaoliangClicked = "EmptyMaoliangClicked";
    public const string GuiziClicked = "onOBJGuiziClicked";
    public const string Guizi03Clicked = "onOBJGuizi03Clicked";
    public const string HaiBaoClicked = "HaiBaoClicked";
    public const string HuaPengClicked = "HuaPengClicked";
    public const string ImageFadianjiClicked = "ImageFadianjiClicked";
    public const string InputBoxClicked = "InputBoxClicked";
    public const string KeyClicked = "KeyClicked";
    /// <summary>
    /// Name and text differ here, as in several others, so refer to the constant instead of
    /// spelling the text out.
    /// </summary>
    public const string LeftWindowClicked = "OBJleftchuanglian";
    public const string MaoziClicked = "MaoziClicked";
    public const string QukuanjiClicked = "qukuanjiClicked";
    public const string RightWindowClicked = "OBJrightchuanglian";
    public const string ShitClicked = "ShitClicked";
    public const string ShouDianTongClicked = "ShouDianTongClicked";
    public const string TimeClicked = "onTimeClicked";
    public const string XiangboClicked = "XiangboClicked";
    public const string XianWeiJingClicked = "XianWeiJingClicked";

    // Switches and machines
    public const string AnniuClicked = "AnniuClicked";
    public const string FDJKaiGuanClicked = "FDJKaiGuanClicked";
    public const string Kaiguan02Clicked = "kaiguan02Clicked";
    public const string Kaiguan03Clicked = "kaiguan03Clicked";
    public const string KaiguanTurnOff = "KaiguanTurnOff";
    public const string KaiguanTurnOn = "KaiguanTurnOn";
    public const string LineItemClicked01 = "LineItemClicked01";
    public const string LineItemClicked02 = "LineItemClicked02";
    public const string LineItemClicked03 = "LineItemClicked03";
    public const string ShakeYaogan = "shakeYaogan";
    public const string WeiboluClose = "onWeiboluClose";
    public const string WeiboluOpen = "onWeiboluOpen";
    public const string XRayOff = "OBJXguangjikaiguanOff";
    public const string XRayOn = "OBJXguangjikaiguanOn";

    // Right answers
    public const string ATMClickedRight = "ATMClickedRight";
    public const string BaoxianguiOpen = "BaoxianguiOpen";
    public const string InputBoxClickedRight = "InputBoxClickedRight";
    public const string ThreeSame = "ThreeSameHandle";
}
