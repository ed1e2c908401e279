/*
 * Supplies the values for the three custom dimensions, each record type being tied to its slot by
 * the interface it implements.
 */
namespace Quorbel.Analytics;

/// <summary>The player's premium tier.</summary>
public sealed record PremiumDim(string Name) : IDim1
{
    public static readonly PremiumDim prem0 = new("prem0");
    public static readonly PremiumDim prem1 = new("prem1");
    public static readonly PremiumDim prem2 = new("prem2");

    /// <summary>
    /// Levels are clamped to three tiers: 0 and below give prem0, and 5 gives prem2.
    /// </summary>
    public static PremiumDim GetPremFromLevel(int level) =>
        level switch
        {
            < 1 => prem0,
            1 => prem1,
            _ => prem2,
        };
}

/// <summary>The player's A/B group.</summary>
public sealed record ABDim(string Name) : IDim2
{
    public static readonly ABDim main = new("main");

    /// <summary>
    /// Records compare by value, so AB("main") equals main.
    /// </summary>
    public static ABDim AB(string name) => new(name);
}

/// <summary>Whether the player uses the cloud save.</summary>
public sealed record CloudUse(string Name) : IDim3
{
    public static readonly CloudUse Enable = new("cloudEnable");
    public static readonly CloudUse Disable = new("cloudDisable");
}
