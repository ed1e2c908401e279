/*
 * Static front for the configuration currently held by ConfigDB. Each accessor wraps that store in
 * a new ConfigDocuments and reads one entry from it. No state is kept here, so a missing or
 * malformed entry surfaces as an exception at the accessor that was called, not at start.
 */
namespace Pelko.Services;

/// <summary>The game's tunable values. Each accessor parses its document anew: keep what is needed every frame.</summary>
public static class ConfigService
{
    public static IDocumentDAGet db => ConfigDB.Instance.ConfigDic;

    public static Prices prices => Current.prices;
    public static ConfigHistory history => Current.history;
    public static ConfigEnergy energy => Current.energy;
    public static YbFacoreEntry[] energyFactor => Current.energyFactor;
    public static ConfigLife life => Current.life;
    public static ResolutionMoveConfig resolutionMove => Current.resolutionMove;
    public static ConfigDailyGift dailyGift => Current.dailyGift;
    public static RoomMathConfig roomMathConfig => Current.roomMathConfig;
    public static GoldShop goldShop => Current.goldShop;
    public static AdConfig ads => Current.ads;
    public static string[] devDevices => Current.devDevices;
    public static int promoDurationHours => Current.promoDurationHours;
    public static AdForGift adForGift => Current.adForGift;
    public static ConfigNotification notification => Current.notification;
    public static YbRateConfig rate => Current.rate;

    /// <summary>
    /// Built on each access, so a store replaced in ConfigDB is seen by the next read; the wrapper
    /// itself parses nothing until a property is asked for.
    /// </summary>
    static ConfigDocuments Current => new(db);

    public static List<PurchasableResource> GetDefaultBooster() => Current.defaultBooster;

    public static BoosterShop GetShopItems(PurchasableResource.Name boosterName) =>
        Current.GetShopItems(boosterName);
}
