namespace Pelko.Meta;

/// <summary>Refills the moves, and returns to the level as it stands.</summary>
public sealed class BuyEnergyDispatcher()
    : RefillDispatcher(
        Panel.Type.gameOver,
        AnItemType.ShopEnergy,
        itemId: "buy-energy",
        bonusName: "lost-energy"
    )
{
    protected override (AnCurrency, int) Refill()
    {
        EnergyService.Instance.refill();
        Open(Panel.Type.HUD);
        return (AnCurrency.Energy, 1);
    }
}
