using System.Text.Json.Serialization;

namespace Pelko.Services;

/// <summary>The pack catalogue, with the price band of each premium tier and the promo offers.</summary>
public sealed record GoldShop(GoldShopItem[] content, string _premium, string[] _displayOffer)
{
    [JsonIgnore]
    public VisibilityRule[] premium { get; private init; } = [];

    [JsonIgnore]
    public Offer[] displayOffer { get; private init; } = [];

    public GoldShop Unpack() =>
        this with
        {
            content = Array.ConvertAll(content, pack => pack.Unpack()),
            premium = Array.ConvertAll(_premium.Split(','), VisibilityRule.Parse),
            displayOffer = Array.ConvertAll(_displayOffer ?? [], Offer.Parse),
        };

    /// <summary>The prices that a tier is shown first, both ends included. Written "5-19", or "5" for one price.</summary>
    public readonly record struct VisibilityRule(int from, int to)
    {
        internal static VisibilityRule Parse(string text)
        {
            var ends = text.Split('-');
            return new(StoredText.ToInt(ends[0]), StoredText.ToInt(ends[^1]));
        }
    }

    /// <summary>The pack promoted at a level to players of at least a tier. Written "12,0,packId".</summary>
    public readonly record struct Offer(int level, int premiumLevel, string packName)
    {
        internal static Offer Parse(string text) =>
            text.Split(',') is [var level, var tier, var pack, ..]
                ? new(StoredText.ToInt(level), StoredText.ToInt(tier), pack)
                : throw new FormatException($"\"{text}\" is not a level, a tier and a pack.");
    }
}

/// <summary>
/// One pack. <c>flag</c> is 0 for a small card, 1 for a big one, 2 for popular and 3 for best value. A pack
/// with a <c>promoFullPrice</c> is offered by promos only.
/// </summary>
public sealed record GoldShopItem(
    string id,
    int flag,
    int refPrice,
    string _resources,
    bool onTimeBuy,
    int promoFullPrice
)
{
    [JsonIgnore]
    public PurchasableResource[] resources { get; private init; } = [];

    internal GoldShopItem Unpack() =>
        this with
        {
            resources = DataUnpackerHelper.PurchasableResources(_resources),
        };
}
