/*
 * Considers a promo whenever the level number changes, and dispatches ActivePromo for the first
 * catalogue offer that fits the level and the player's premium tier.
 */
namespace Pelko.Meta;

/// <summary>Starts the promo that the catalogue lists for a level, the first time that level is opened.</summary>
public sealed class PromoScheduler : Component
{
    GoldShop Catalogue => field ??= ConfigService.goldShop;

    public static void ConsumePromo() => MainDux.Dispatch(PromoReducer.ActionCreator.Consume());

    protected override void OnStart() =>
        MainDux
            .Subject.Select(state => state.LevelNumber)
            .DistinctUntilChanged()
            .Subscribe(Consider)
            .Until(Destroyed);

    void Consider(int level)
    {
        var last = MainDux.State.promoData;
        // After a promo at level 5, levels up to 5 start nothing, and neither does a later level
        // while that promo still runs.
        if (last.haveRunningPromo || last.lastLevelPromo >= level)
            return;
        var tier = UserService.premiumLevel.Value;
        // The first match wins, so the order of displayOffer decides between two offers for one
        // level.
        var offer = Array.Find(
            Catalogue.displayOffer,
            offer => offer.level == level && offer.premiumLevel <= tier
        );
        if (offer.packName is { } pack)
            MainDux.Dispatch(
                PromoReducer.ActionCreator.ActivePromo(level, ConfigService.promoDurationHours, pack)
            );
    }
}
