namespace YbDux;

/// <summary>The daily-gift popup: the resources of each day, day 1 first, and the day to claim, or -1.</summary>
public sealed record DailyGift(PurchasableResource[][] allContents, int todayRewardDay, bool claim, bool open)
{
    public static readonly DailyGift empty = new([], -1, claim: false, open: false);
}
