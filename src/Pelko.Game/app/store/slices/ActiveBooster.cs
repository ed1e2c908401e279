namespace YbDux;

/// <summary>The booster whose info box waits for a tap on the board.</summary>
public sealed record ActiveBooster(
    bool showInfoBox,
    string title,
    string desc,
    PurchasableResource.Name boosterName
)
{
    public static readonly ActiveBooster empty = new(false, "", "", PurchasableResource.Name.none);
}
