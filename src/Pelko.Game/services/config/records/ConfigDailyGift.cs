using System.Text.Json.Serialization;

namespace Pelko.Services;

/// <summary>The daily gift's calendars: <c>packages</c> in order, then draws from <c>packagesRandom</c>.</summary>
public sealed record ConfigDailyGift(
    int dayDurationH,
    int activeFromLevel,
    string[] packages,
    string[] packagesRandom,
    ConfigDailyGiftContent[] content
)
{
    public ConfigDailyGift UnpackBonues() =>
        this with
        {
            content = Array.ConvertAll(content, week => week.Unpack()),
        };
}

/// <summary>One calendar. <c>_resource</c> is a resource list for each day, separated by "|".</summary>
public sealed record ConfigDailyGiftContent(string name, string _resource)
{
    [JsonIgnore]
    public PurchasableResource[][] resource { get; private init; } = [];

    internal ConfigDailyGiftContent Unpack() =>
        this with
        {
            resource = Array.ConvertAll(_resource.Split('|'), DataUnpackerHelper.PurchasableResources),
        };
}
