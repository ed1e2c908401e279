namespace Pelko.App;

/// <summary>Spends a booster that needs no aiming, and sets off its effect.</summary>
public sealed class BoosterDirectUserDispatcher : Component
{
    public required PurchasableResource.Name boosterName { get; init; }
    public required Action OnActivate { get; init; }

    public void Activate()
    {
        if (!BoosterReducer.Query.HaveBooster(MainDux.State, boosterName))
            return;
        BoosterUse.Consume(boosterName);
        OnActivate();
    }
}
