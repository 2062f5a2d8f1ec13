/*
 * Holds the strings that tie an item's parts together: drop rules compare them,
 * FactoryItemsController finds templates by them, and objects carry them in their names. NewName
 * puts a fresh suffix on a key when an entry joins the bar, and KeyOf takes it off again wherever
 * the kind of item matters. Nothing is stored here; an object's name is the only record of what it
 * is.
 */
namespace Quillmoor.Game;

/// <summary>The keys of all items. An item's object is named by its key, with a unique suffix once it has been in the bar.</summary>
public static class Items
{
    /// <summary>
    /// A key must equal the name of its template letter for letter. A mismatch raises no error: the
    /// factory falls back to its first template, and the wrong item appears.
    /// </summary>
    public const string Wool = "Imageitem01Maoxian";
    public const string ToyMouse = "Imageitem02Laoshu";
    public const string Pillow = "Imageitem05Zhentou02";
    public const string Scissors = "Imageitem06Jiandao";
    public const string TeaserWand = "Imageitem07doumaobang";
    public const string CatFood = "Imageitem08Maoliang";
    public const string FrozenCat = "Imageitem09IceCat";
    /// <summary>
    /// Numbered variants are separate items. Keys are compared whole, so a rule for this one does
    /// not take PaperBall2, although that key starts with the same text; a rule for all three must
    /// list all three.
    /// </summary>
    public const string PaperBall1 = "Imageitem11Zhituan";
    public const string PaperBall2 = "Imageitem11Zhituan02";
    public const string PaperBall3 = "Imageitem11Zhituan03";
    public const string Book = "Imageitem12book";
    public const string Broom = "Imageitem13Saozhou";
    public const string Arrow = "Imageitem14Arrow";
    public const string Hammer = "Imageitem16Chuizi";
    public const string Flashlight = "Imageitem17Shoudiantong";
    public const string Battery1 = "Imageitem18Dianchi";
    public const string Battery2 = "Imageitem18Dianchi02";
    public const string Mushroom1 = "Imageitem19mogu01";
    public const string Mushroom2 = "Imageitem19mogu02";
    public const string Mushroom3 = "Imageitem19mogu03";
    public const string Mushroom4 = "Imageitem19mogu04";
    public const string Remote = "Imageitem20yaokongqi";
    public const string Washing = "Imageitem21bra";
    public const string Bone = "Imageitem22gutou";
    public const string Necklace = "Imageitem23xianglian";
    public const string CatHair = "Imageitem24maomao";
    public const string Stethoscope = "Imageitem25tingzhengqi";
    public const string Cotton = "Imageitem26mianhua";
    public const string Costume1 = "Imageitem27cloth01";
    public const string Costume2 = "Imageitem27cloth02";
    public const string Costume3 = "Imageitem27cloth03";
    public const string Board = "Imageitem28Muban";
    /// <summary>
    /// The 02 belongs to the key and is not a suffix in the sense of KeyOf, which cuts only at an
    /// underscore.
    /// </summary>
    public const string Switch = "Imageitem29Kaiguan02";
    public const string Tape = "Imageitem30Jiaodai";
    public const string Box1 = "Imageitem31Xiangzibox";
    public const string Box2 = "Imageitem31Xiangzibox02";
    public const string Box3 = "Imageitem31Xiangzibox03";
    public const string GeneratorLever = "Imageitem32Dianjikaiguan";
    public const string Key = "Imageitem33key";
    public const string Magnet = "Imageitem34CiTie";
    public const string BlueMagnet = "Imageitem34CiTieBlue";
    public const string WetFloorSign = "Imageitem35xiaoxindihua";
    public const string SignFigure = "Imageitem37xiaoren";
    public const string Goose = "Imageitem38e";
    /// <summary>
    /// CatFoodBag has the number 39 as well, so the digits alone do not identify an item.
    /// </summary>
    public const string GooseFeed = "Imageitem39eliang";
    public const string CatFoodBag = "Imageitem39maoliangbag";
    public const string ShowerHead = "Imageitem40pengtou";
    public const string FairyWand = "Imageitem41xiannvbang";
    public const string BluePaint = "Imageitem42lansepengtuliao";
    public const string Scalpel = "Imageitem43shoushudao";
    public const string MushroomSlice = "Imageitem44qiepianmogu";
    public const string Sample1 = "Imageitem45cell01";
    public const string Sample2 = "Imageitem45cell02";
    public const string Sample3 = "Imageitem45cell03";
    public const string Balloon1 = "Imageitem46qiqiu01";
    public const string Balloon2 = "Imageitem46qiqiu02";
    public const string Balloon3 = "Imageitem46qiqiu03";
    /// <summary>
    /// Numbered in line with the single balloons, yet a rule that lists only those three refuses
    /// the bunch.
    /// </summary>
    public const string BalloonBunch = "Imageitem46qiqiu04";
    public const string Heart = "Imageitem47aixin";
    public const string Dart = "Imageitem48feibiao";
    public const string WhiteCat = "Imageitem49baimao";
    public const string HotCat = "Imageitem50PickedUpCat";
    public const string IceKey = "Imageitem51Icekey";
    public const string FishEgg = "Imageitem52fishegg";
    public const string EmptyBowl = "Imageitem53maoliangEmpty";
    public const string FishBowl = "Imageitem54maoliangWater";
    public const string HairDryer = "Imageitem55fengtong";
    public const string Shampoo = "Imageitem56xiangbo";
    public const string HairClip1 = "Imageitem57chacha01";
    public const string HairClip2 = "Imageitem57chacha02";
    public const string HairClip3 = "Imageitem57chacha03";
    public const string SmallBanknote = "Imageitem58money01";
    public const string BigBanknote = "Imageitem58money02";
    public const string Phone = "Imageitem59iphone";
    public const string Glove = "Imageitem60shoutao";

    /// <summary>
    /// Keeps what stands before the first underscore, so no key may contain one.
    /// "Imageitem33key_10007" gives "Imageitem33key", and a name without a suffix comes back
    /// unchanged. Because NewName starts from this result, an item that returns to the bar gets its
    /// suffix replaced, not a second one added.
    /// </summary>
    public static string KeyOf(string name) => name.Split('_')[0];

    /// <summary>A name that no other object bears, for a new copy of the same item.</summary>
    public static string NewName(string name, World world) =>
        $"{KeyOf(name)}_{Math.Round((world.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds)}{world.Random.Between(0, 100)}";
}
