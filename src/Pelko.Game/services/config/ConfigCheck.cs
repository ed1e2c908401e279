using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Services;

/// <summary>Finds what would make the game fail in a configuration, before the game relies on it.</summary>
public static class ConfigCheck
{
    static readonly Name[] Boosters = [Name.timewrap, Name.bomb, Name.elevator, Name.starter];

    /// <summary>Fails with the name of the first document that is missing, malformed or unusable.</summary>
    public static void Verify(IDocumentDAGet configuration)
    {
        var config = new ConfigDocuments(configuration);

        Check("prices", () => config.prices.energyRefill is { Length: > 0 }, "energyRefill needs a price");
        Check("history", () => config.history.maxCount > 0, "maxCount must be above 0");
        Read("energy", () => config.energy);
        Check("energyFactor", () => config.energyFactor.Length > 0, "it needs a range");
        Check(
            "life",
            () => config.life is { max: > 0, refillTimeSec: > 0 },
            "max and refillTimeSec must be above 0"
        );
        Check("resolutionMove", () => config.resolutionMove.maxStep > 0, "maxStep must be above 0");
        Check(
            "defaultBooster",
            () => config.defaultBooster.Select(booster => booster.name).Order().SequenceEqual(Boosters),
            "each booster must be listed once"
        );
        foreach (var booster in Boosters)
            Read($"boosterShop.{booster}", () => config.GetShopItems(booster));
        Check(
            "dailyGift",
            () => IsComplete(config.dailyGift),
            $"each package needs a content of {DailyGiftService.Days} days"
        );
        Check(
            "roomMathConfig",
            () => config.roomMathConfig is { adsMul: > 0, levelGroup: > 0 },
            "adsMul and levelGroup must be above 0"
        );
        Check("goldShop", () => IsComplete(config.goldShop), "each offer must name a pack");
        Check("ads", () => config.ads.reward is not null, "reward is missing");
        Read("devDevices", () => config.devDevices);
        Read("promoDurationHours", () => config.promoDurationHours);
        Read("adForGift", () => config.adForGift);
        Read("notification", () => config.notification);
        Read("rate", () => config.rate);
    }

    static bool IsComplete(ConfigDailyGift gift) =>
        gift.packagesRandom.Length > 0
        && gift.packages.Concat(gift.packagesRandom)
            .All(name =>
                gift.content.Any(content =>
                    content.name == name && content.resource.Length == DailyGiftService.Days
                )
            );

    static bool IsComplete(GoldShop shop) =>
        shop.displayOffer.All(offer => shop.content.Any(pack => pack.id == offer.packName));

    static void Check(string key, Func<bool> isUsable, string rule)
    {
        if (!Read(key, isUsable))
            throw new FormatException($"\"{key}\": {rule}.");
    }

    static T Read<T>(string key, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            throw new FormatException($"\"{key}\": {error.Message}", error);
        }
    }
}
