namespace Pelko.Meta;

/// <summary>Prices the Lab so that the items of a floor together cost what one group of levels pays.</summary>
public sealed class RoomPriceCalculator(IEnumerable<RoomStateItem> items)
{
    readonly RoomStateItem[] m_items = [.. items];
    readonly Dictionary<int, int> m_cache = [];

    public static RoomMath.Score GetScore(int level)
    {
        var config = ConfigService.roomMathConfig;
        return RoomMath.GetScore(config.min, config.max, level, config.smooth);
    }

    /// <summary>The floor's unit price; an item costs this times its price group.</summary>
    public int GetPrice(int floor)
    {
        if (m_cache.TryGetValue(floor, out var price))
            return price;

        var config = ConfigService.roomMathConfig;
        var weights = m_items.Where(item => item.floor == floor).Sum(item => item.priceGroup);
        var end = config.levelGroup * floor + 1;
        var range = RoomMath.GetRangeMax(config.min, config.max, end - config.levelGroup, end, config.smooth);
        Log.Info($"Get Price floor:{floor}, price:{weights}, maxValue:{range}");
        return m_cache[floor] = range / weights;
    }
}
