/*
 * Holds a fixed set of words that tell where a currency came from or went; the private constructor
 * keeps other code from adding to it. The providers record the string and not the field's name.
 */
namespace Quorbel.Analytics;

/// <summary>The sources and sinks of resource events, spelled as the back ends know them.</summary>
public sealed class AnItemType : IItemType
{
    public static readonly AnItemType InApp = new("InApp");
    public static readonly AnItemType LevelCompleted = new("LevelCompleted");
    public static readonly AnItemType DailyGift = new("DailyGift");
    public static readonly AnItemType GiftOnGrid = new("GiftOnGrid");
    public static readonly AnItemType Start = new("Start");
    /// <summary>
    /// The spelling is part of the recorded data, so changing the string would split this source's
    /// figures between two words.
    /// </summary>
    public static readonly AnItemType ScoreMuliplyAd = new("ScoreMuliplyAd");
    public static readonly AnItemType ScoreMuliplyBuy = new("ScoreMuliplyBuy");
    public static readonly AnItemType BoosterShop = new("BoosterShop");
    public static readonly AnItemType Gameplay = new("Gameplay");
    public static readonly AnItemType ShopTimeWrap = new("ShopTimeWrap");
    public static readonly AnItemType ShopTimeWrapAd = new("ShopTimeWrapAd");
    public static readonly AnItemType ShopLife = new("ShopLife");
    public static readonly AnItemType ShopEnergy = new("ShopEnergy");
    public static readonly AnItemType Lab = new("Lab");
    /// <summary>
    /// Here the field and its recorded word differ: events carry "adForGift".
    /// </summary>
    public static readonly AnItemType AdForGit = new("adForGift");
    public static readonly AnItemType coinsCollect = new("coinsCollect");

    AnItemType(string name) => Name = name;

    public string Name { get; }
}
