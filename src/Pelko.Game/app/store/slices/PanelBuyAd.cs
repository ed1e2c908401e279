namespace YbDux;

/// <summary>The buy-or-watch panel. Its answer is written in place: compare its fields, not its reference.</summary>
public sealed class PanelBuyAd
{
    /// <summary>The player's choice.</summary>
    public enum eValidate
    {
        None,
        Ads,
        Coins,
    }

    public static PanelBuyAd empty => new();

    public string id { get; init; } = "";
    public bool active { get; internal set; }
    public string title { get; init; } = "";
    public string desc { get; init; } = "";
    public string boosterName { get; init; } = "";
    public bool withAd { get; init; }
    public int coinsAmount { get; init; }
    public eValidate validate { get; internal set; }
}
