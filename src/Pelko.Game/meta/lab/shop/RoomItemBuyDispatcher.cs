/*
 * Takes the key and the total price from the entry's renderer, whose SetData must have run first,
 * then unlocks the item and spends that price from the score.
 */
namespace Pelko.Meta;

/// <summary>Buys the item of a shop list entry with score.</summary>
public sealed class RoomItemBuyDispatcher : ClickDispatcher
{
    public required RoomItemRenderer m_renderer { get; init; }

    public override void Click()
    {
        var (key, price) = (m_renderer.m_item.key, m_renderer.m_calculatePrice);
        // A repeated click on a bought entry ends here, before the price is spent again.
        if (RoomDBService.IsItemRoomUnlocked(key))
            return;
        if (!MainDux.State.score.isSufficientFund(price))
        {
            Open(Panel.Type.NoMorePoint);
            return;
        }
        RoomService.UnlockRoomItem(key);
        MainDux.Dispatch(WalletReducer.ActionCreator.Spend(price, WalletReducer.UnpackScore));
        YbAnalytics.ResourceShink(AnCurrency.Score, price, AnItemType.Lab, key);
    }
}
