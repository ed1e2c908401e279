/*
 * Turns the keyed entries of one store into typed configuration objects. Nearly every property
 * hands its key to Record or List, which throw when the entry is absent, and some results are
 * unpacked further because they carry lists packed into text. Nothing is cached, so reading a
 * property twice parses twice.
 */
using System.Text.Json.Nodes;

namespace Pelko.Services;

/// <summary>The typed documents of one configuration. Each read builds a new result, which is the caller's own.</summary>
public sealed class ConfigDocuments(IDocumentDAGet db)
{
    public Prices prices => Record<Prices>("prices");
    public ConfigHistory history => Record<ConfigHistory>("history");
    public ConfigEnergy energy => Record<ConfigEnergy>("energy");
    public YbFacoreEntry[] energyFactor => [.. List("energyFactor").Select(Json.Text).Select(FactorEntry)];
    public ConfigLife life => Record<ConfigLife>("life");
    public ResolutionMoveConfig resolutionMove => Record<ResolutionMoveConfig>("resolutionMove");
    public List<PurchasableResource> defaultBooster => [.. List("defaultBooster").Select(Booster)];
    /// <summary>
    /// Resource lists are ignored by the JSON reader, so without the unpacking step they would stay
    /// empty; goldShop and adForGift depend on theirs likewise.
    /// </summary>
    public ConfigDailyGift dailyGift => Record<ConfigDailyGift>("dailyGift").UnpackBonues();
    public RoomMathConfig roomMathConfig => Record<RoomMathConfig>("roomMathConfig");
    public GoldShop goldShop => Record<GoldShop>("goldShop").Unpack();
    public AdConfig ads => Record<AdConfig>("ads");
    public string[] devDevices => [.. List("devDevices").Select(Json.Text)];
    /// <summary>
    /// Has a default of 48, so a missing entry does not go through Missing here.
    /// </summary>
    public int promoDurationHours => db.GetInt("promoDurationHours", 48);
    public AdForGift adForGift => Record<AdForGift>("adForGift").Unpack();
    public ConfigNotification notification => Record<ConfigNotification>("notification");
    public YbRateConfig rate => Record<YbRateConfig>("rate");

    /// <summary>
    /// The key ends in the text of the booster's name, so each booster sold needs an entry spelt
    /// exactly that way.
    /// </summary>
    public BoosterShop GetShopItems(PurchasableResource.Name boosterName) =>
        Record<BoosterShop>($"boosterShop.{boosterName}");

    /// <summary>
    /// Exactly four parts are accepted: "1,5,0.5,2" gives the whole numbers 1 and 5, then the
    /// floats 0.5 and 2, while three or five parts throw.
    /// </summary>
    static YbFacoreEntry FactorEntry(string text) =>
        text.Split(',') is [var indexStart, var indexEnd, var start, var end]
            ? new(
                StoredText.ToInt(indexStart),
                StoredText.ToInt(indexEnd),
                StoredText.ToFloat(start),
                StoredText.ToFloat(end)
            )
            : throw new FormatException($"\"{text}\" is not four numbers.");

    /// <summary>
    /// An absent amount casts to null and throws, whereas a written 0 is accepted.
    /// </summary>
    static PurchasableResource Booster(JsonNode? entry) =>
        DataUnpackerHelper.Resource(
            Json.Text(entry?["name"]),
            (int?)entry?["amount"] ?? throw new FormatException("A booster has no amount.")
        );

    T Record<T>(string key)
        where T : class => db.GetObject<T?>(key, null) ?? throw Missing(key);

    JsonArray List(string key) => db.GetList(key, null) ?? throw Missing(key);

    static KeyNotFoundException Missing(string key) => new($"The configuration has no \"{key}\".");
}
