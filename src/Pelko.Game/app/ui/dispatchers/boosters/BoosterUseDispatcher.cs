/*
 * Activate checks the store for the booster, resets the forced use to none, then either consumes
 * the booster or dispatches a selection carrying its translated name and description.
 */
namespace Pelko.App;

/// <summary>Uses a booster at once, or opens its info box so that it can be aimed.</summary>
public sealed class BoosterUseDispatcher : Component
{
    public required PurchasableResource.Name boosterName { get; init; }
    public bool directUse { get; init; } = true;

    public void Activate()
    {
        // Leaving here dispatches nothing, so a forced use already set stays as it is.
        if (!BoosterReducer.Query.HaveBooster(MainDux.State, boosterName))
            return;
        MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(PurchasableResource.Name.none));
        if (directUse)
            BoosterUse.Consume(boosterName);
        else
            MainDux.Dispatch(
                BoosterActiveReducer.ActionCreator.Select(
                    boosterName,
                    TranslationHelper.GetBoosterName(boosterName),
                    TranslationHelper.GetBoosterDescription(boosterName)
                )
            );
    }
}
