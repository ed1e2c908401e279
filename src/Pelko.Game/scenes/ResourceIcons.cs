/*
 * Holds one table of pictures, which CoreServices gives to GameSettingsService. Shop cards, the
 * undo button and the refill panel fetch their sprites through that service.
 */
using Pelko.Art;
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Scenes;

/// <summary>Which picture stands for each resource.</summary>
static class ResourceIcons
{
    /// <summary>
    /// Built once and shared. The gold names are keys that GoldShopRendererItem asks for by text,
    /// so rename them in both places.
    /// </summary>
    public static GameSettings Catalogue { get; } =
        new()
        {
            boosterSetting =
            [
                new(Name.timewrap, Icons.Timewrap),
                new(Name.bomb, Icons.Bomb),
                new(Name.elevator, Icons.Elevator),
                new(Name.starter, Icons.Starter),
                new(Name.unTimewrap, Icons.UnTimewrap),
                new(Name.unLife, Icons.UnLife),
                new(Name.unEnergy, Icons.UnEnergy),
                new(Name.coins, Icons.CoinsSmall),
            ],
            goldSprites =
            [
                new("small", Icons.CoinsSmall),
                new("medium", Icons.CoinsMedium),
                new("large", Icons.CoinsLarge),
            ],
        };
}
