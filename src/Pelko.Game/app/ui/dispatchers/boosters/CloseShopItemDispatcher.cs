/*
 * Dispatches the shop's close action to the store on a click.
 */
namespace Pelko.App;

/// <summary>Closes the booster shop.</summary>
public sealed class CloseShopItemDispatcher : ClickDispatcher
{
    public override void Click() => MainDux.Dispatch(BoosterReducer.ActionCreator.CloseShop());
}
