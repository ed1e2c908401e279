/*
 * Holds a fixed set of currency words, whose Name is what the providers record, and maps
 * purchasable resources onto them.
 */
namespace Quorbel.Analytics;

/// <summary>The currencies of resource events.</summary>
public sealed class AnCurrency : ICurrency
{
    public static readonly AnCurrency Coins = new("Coins");
    public static readonly AnCurrency Score = new("Score");
    public static readonly AnCurrency Bomb = new("Bomb");
    public static readonly AnCurrency Elevator = new("Elevator");
    public static readonly AnCurrency Starter = new("Starter");
    public static readonly AnCurrency Timewrap = new("Timewrap");
    public static readonly AnCurrency UnEnergy = new("UnEnergy");
    public static readonly AnCurrency UnLife = new("UnLife");
    public static readonly AnCurrency UnTimewrap = new("UnTimewrap");
    public static readonly AnCurrency Life = new("Life");
    public static readonly AnCurrency Energy = new("Energy");

    /// <summary>
    /// Private, so that other code can use only the instances above and cannot report a currency
    /// outside the set.
    /// </summary>
    AnCurrency(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// Score, Life and Energy are not reachable from here and have to be named directly. A resource
    /// without a case throws instead of being reported under a wrong currency, so a new purchasable
    /// resource that is to be reported needs its own case.
    /// </summary>
    public static AnCurrency FromRessourceNameToCurrency(PurchasableResource.Name name) =>
        name switch
        {
            PurchasableResource.Name.timewrap => Timewrap,
            PurchasableResource.Name.bomb => Bomb,
            PurchasableResource.Name.elevator => Elevator,
            PurchasableResource.Name.starter => Starter,
            PurchasableResource.Name.unTimewrap => UnTimewrap,
            PurchasableResource.Name.unLife => UnLife,
            PurchasableResource.Name.unEnergy => UnEnergy,
            PurchasableResource.Name.coins => Coins,
            _ => throw new ArgumentException($"enum type is not managed |>{name}"),
        };
}
