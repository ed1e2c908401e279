namespace Pelko.Meta;

/// <summary>The alert that sends a player who is short of coins to the shop.</summary>
public static class AlertMoreCoins
{
    public static void Open() =>
        UIAlertController.Instance.Open(
            TranslationHelper.CoinsGetMoreTitle,
            TranslationHelper.CoinsGetMoreDesc,
            TranslationHelper.coinsButtonOpenShop,
            () => MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.GoldShop))
        );

    /// <summary>Spends the price, or else opens the alert and returns false.</summary>
    public static bool TrySpend(int price)
    {
        var canPay = MainDux.State.coins.isSufficientFund(price);
        if (canPay)
            MainDux.Dispatch(WalletReducer.ActionCreator.Spend(price, WalletReducer.UnpackCoins));
        else
            Open();
        return canPay;
    }
}
