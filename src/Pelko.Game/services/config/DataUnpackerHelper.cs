/*
 * Turns packed text into resources, splitting on commas and then each item on colons. Parts after
 * the amount are ignored, and an empty text throws, because splitting it still yields one item
 * without an amount.
 */
namespace Pelko.Services;

/// <summary>Reads the resource lists of the configuration.</summary>
public static class DataUnpackerHelper
{
    /// <summary>Reads a text such as "coins:100,bomb:2".</summary>
    public static PurchasableResource[] PurchasableResources(string source) =>
        Array.ConvertAll(
            source.Split(','),
            item =>
                item.Split(':') is [var name, var amount, ..]
                    ? Resource(name, StoredText.ToInt(amount))
                    : throw new FormatException($"\"{item}\" is not a name and an amount.")
        );

    internal static PurchasableResource Resource(string name, int amount) =>
        new() { name = PurchasableResource.GetFromName(name), amount = amount };
}
