namespace Pelko.Meta;

/// <summary>The last promo: its end, its pack's id, the level that started it, and whether to show its popup.</summary>
public sealed class PromoData(DateTime expireAt, string? name, int lastLevelPromo, bool displayPromo)
{
    public DateTime expireAt { get; } = expireAt;
    public string? name { get; } = name;
    public int lastLevelPromo { get; } = lastLevelPromo;
    public bool displayPromo { get; } = displayPromo;
    public bool haveRunningPromo => expireAt > YbDate.UtcNow;
}
