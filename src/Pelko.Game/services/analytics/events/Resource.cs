namespace Quorbel.Analytics;

/// <summary>A currency was gained from a source or spent in a sink.</summary>
public readonly record struct Resource(
    bool isSource,
    ICurrency currency,
    int amount,
    IItemType itemType,
    string itemId
);
