namespace YbDux;

/// <summary>Routes a granted resource to the reducer that keeps its kind.</summary>
public static class MultiReducerAction
{
    /// <summary>The action that grants one resource.</summary>
    public static object DailyGiftBoosterAdd(PurchasableResource resource) =>
        resource.IsUnlimitedType() ? TimeUnlimitedReducer.ActionCreator.Add(resource.name, resource.amount)
        : resource.name == PurchasableResource.Name.coins
            ? WalletReducer.ActionCreator.Add(resource.amount, WalletReducer.UnpackCoins)
        : BoosterReducer.ActionCreator.Add(resource.name, resource.amount);

    /// <summary>Grants resources in order, reporting where each came from.</summary>
    public static void Grant(IEnumerable<PurchasableResource> resources, AnItemType source, string itemId)
    {
        foreach (var resource in resources)
        {
            var currency = AnCurrency.FromRessourceNameToCurrency(resource.name);
            YbAnalytics.ResourceSource(currency, resource.amount, source, itemId);
            MainDux.Dispatch(DailyGiftBoosterAdd(resource));
        }
    }
}
