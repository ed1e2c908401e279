/*
 * Holds the advert gift's settings; gifts is skipped by JSON and stays empty until Unpack returns
 * a copy with _gifts parsed.
 */
using System.Text.Json.Serialization;

namespace Pelko.Services;

/// <summary>The gift for watching an advert.</summary>
public sealed record AdForGift(int pauseBeetweenGiftMinutes, string _gifts, int activeFromLevel)
{
    [JsonIgnore]
    public PurchasableResource[] gifts { get; private init; } = [];

    public AdForGift Unpack() => this with { gifts = DataUnpackerHelper.PurchasableResources(_gifts) };
}
