namespace Pelko.Meta;

/// <summary>The bookkeeping of a booster's use.</summary>
public static class BoosterUse
{
    /// <summary>Takes one from the inventory, and reports it.</summary>
    public static void Consume(PurchasableResource.Name name)
    {
        MainDux.Dispatch(BoosterReducer.ActionCreator.Consume(name));
        Report(name);
    }

    public static void Report(PurchasableResource.Name name)
    {
        YbAnalytics.ResourceShink(
            AnCurrency.FromRessourceNameToCurrency(name),
            1,
            AnItemType.Gameplay,
            $"booster-use-{name}"
        );
        YbAnalytics.Design(TypedDesign.BonusUse(MainDux.State.LevelNumber, name));
    }
}
