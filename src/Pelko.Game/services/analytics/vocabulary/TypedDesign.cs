/*
 * Builds the colon-separated identifiers of design events, beginning with the level number so that
 * events group by level.
 */
namespace Quorbel.Analytics;

/// <summary>The design events that the game reports.</summary>
public sealed class TypedDesign(string value) : IDesign
{
    /// <summary>What a refill was paid with.</summary>
    public enum eRefillType
    {
        unknow,
        ad,
        coin,
    }

    public string Value { get; } = value;

    public static TypedDesign LevelAttempt(int levelNumber) => new($"level:{levelNumber}:attempt");

    public static TypedDesign LevelWin(int levelNumber) => new($"level:{levelNumber}:win");

    /// <summary>
    /// The enum member's name becomes part of the identifier, so renaming a member changes what is
    /// recorded.
    /// </summary>
    public static TypedDesign BonusUse(int levelNumber, PurchasableResource.Name name) =>
        BonusUse(levelNumber, name.ToString());

    public static TypedDesign BonusUse(int levelNumber, string name) =>
        new($"level:{levelNumber}:use-bonus:{name}");

    public static TypedDesign BonusRefill(
        int levelNumber,
        PurchasableResource.Name name,
        eRefillType refillType
    ) => BonusRefill(levelNumber, name.ToString(), refillType);

    public static TypedDesign BonusRefill(int levelNumber, string name, eRefillType refillType) =>
        new($"level:{levelNumber}:refill-bonus:{name}{GetRefillTypeSuffix(refillType)}");

    /// <summary>
    /// An unknown payment adds no word: level 7 gives "level:7:refill-bonus:bomb" for unknow and
    /// "level:7:refill-bonus:bomb:coin" for coin.
    /// </summary>
    public static string GetRefillTypeSuffix(eRefillType refillType) =>
        refillType == eRefillType.unknow ? "" : $":{refillType}";
}
