namespace Pelko.App;

/// <summary>Sets off a booster that needs no aiming, and spends it unless it could not set off.</summary>
public sealed class BoosterDirectUserDispatcher : Component
{
    public required PurchasableResource.Name boosterName { get; init; }
    public required Action OnActivate { get; init; }

    public void Activate()
    {
        if (!BoosterReducer.Query.HaveBooster(MainDux.State, boosterName))
            return;
        OnActivate();
        BoosterUse.Consume(boosterName);
    }
}
