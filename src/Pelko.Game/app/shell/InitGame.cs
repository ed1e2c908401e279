namespace Pelko.App;

/// <summary>Sets a new player up, on the very first run only.</summary>
public sealed class InitGame : Component
{
    protected override void OnStart()
    {
        // A marker that fails its check must not grant the start coins a second time.
        if (UserService.Init.Value > 0 || UserService.HasProgress)
            return;

        // The marker and the start coins are kept together, or the next start sets up again.
        using var setup = UnitOfWork.Begin();
        UserService.Init.Set(Rng.Range(1, 20));

        var startCoins = ConfigService.prices.startCoins;
        YbAnalytics.ResourceSource(AnCurrency.Coins, startCoins, AnItemType.Start, "start-coins");
        YbAnalytics.SetDim(PremiumDim.prem0);
        YbAnalytics.SetDim(YbRemoteConfig.Instance.Dimension);
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(startCoins, WalletReducer.UnpackCoins));
    }
}
