/*
 * Reads the configuration documents one after another and tests the values that the game depends
 * on, throwing a FormatException at the first failure. Check adds a rule to Read, which turns an
 * error while reading into the same kind of exception with the document's key in front. ConfigDB
 * runs this over the combined configuration and falls back to the delivered one when it throws.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Services;

/// <summary>Finds what would make the game fail in a configuration, before the game relies on it.</summary>
public static class ConfigCheck
{
    /// <summary>
    /// Must stay in ascending order of the enum's values, because the defaultBooster check compares
    /// it with a sorted list. The shop check below also goes through it, so a booster added here
    /// needs a shop entry as well.
    /// </summary>
    static readonly Name[] Boosters = [Name.timewrap, Name.bomb, Name.elevator, Name.starter];

    /// <summary>Fails with the name of the first document that is missing, malformed or unusable.</summary>
    public static void Verify(IDocumentDAGet configuration)
    {
        var config = new ConfigDocuments(configuration);

        // The property pattern also fails on a null document, and the length test rejects a
        // missing or empty energyRefill before its prices are looked at.
        Check(
            "prices",
            () =>
                config.prices
                    is { startCoins: >= 0, labMult: >= 0, lifeRefill: >= 0, undoRefill: >= 0 } prices
                && prices.energyRefill is { Length: > 0 }
                && prices.energyRefill.All(price => price >= 0),
            "energyRefill needs a price, and no price or amount may be below 0"
        );
        Check(
            "history",
            () => config.history is { maxCount: > 0, adsRefill: > 0 },
            "maxCount and adsRefill must be above 0"
        );
        Check(
            "energy",
            () => config.energy is { minimum: > 0, refill: > 0 },
            "minimum and refill must be above 0"
        );
        Check("energyFactor", () => config.energyFactor.Length > 0, "it needs a range");
        // The advert amount counts only when adRefill is on, so 0 is accepted while it is off.
        Check(
            "life",
            () =>
                config.life is { max: > 0, refillTimeSec: > 0 } life
                && (!life.adRefill || life.adRefillAmount > 0),
            "max, refillTimeSec and, with adRefill, adRefillAmount must be above 0"
        );
        Check("resolutionMove", () => config.resolutionMove.maxStep > 0, "maxStep must be above 0");
        // Sorting makes the listed order irrelevant, while a missing, repeated or additional
        // booster breaks the equality.
        Check(
            "defaultBooster",
            () => config.defaultBooster.Select(booster => booster.name).Order().SequenceEqual(Boosters),
            "each booster must be listed once"
        );
        Check(
            "defaultBooster",
            () => config.defaultBooster.All(booster => booster.amount >= 0),
            "no amount may be below 0"
        );
        foreach (var booster in Boosters)
            Check(
                $"boosterShop.{booster}",
                () => config.GetShopItems(booster) is { price: >= 0, amount: > 0 },
                "the price may not be below 0, and the amount must be above 0"
            );
        Check(
            "dailyGift",
            () => IsComplete(config.dailyGift),
            $"each package needs a content of {DailyGiftService.Days} days"
        );
        // Covers each week in content, including those that no package names, which the check
        // before it passes over.
        Check(
            "dailyGift",
            () => config.dailyGift.content.All(week => week.resource.All(AreGrants)),
            "each gift's amount must be above 0"
        );
        Check(
            "roomMathConfig",
            () => config.roomMathConfig is { adsMul: > 0, levelGroup: > 0, min: >= 0, max: >= 0 },
            "adsMul and levelGroup must be above 0, and min and max may not be below 0"
        );
        Check("goldShop", () => IsComplete(config.goldShop), "each offer must name a pack");
        Check(
            "goldShop",
            () =>
                config.goldShop.content.All(pack =>
                    pack is { refPrice: >= 0, promoFullPrice: >= 0 } && AreGrants(pack.resources)
                ),
            "no price may be below 0, and each resource's amount must be above 0"
        );
        Check("ads", () => config.ads.reward is not null, "reward is missing");
        // The value is thrown away: reading it is the whole test, as there is no rule for its
        // contents. The same goes for the other bare Read calls.
        Read("devDevices", () => config.devDevices);
        Read("promoDurationHours", () => config.promoDurationHours);
        // An empty list of gifts passes, since All is true for no elements.
        Check("adForGift", () => AreGrants(config.adForGift.gifts), "each gift's amount must be above 0");
        Read("notification", () => config.notification);
        Read("rate", () => config.rate);
    }

    /// <summary>A grant of nothing, or of less, would take the player's price or time for naught.</summary>
    static bool AreGrants(PurchasableResource[] resources) => resources.All(resource => resource.amount > 0);

    /// <summary>
    /// At least one random package is required, while packages may be empty. Each name in either
    /// list must match a content entry with exactly the required number of days; an entry of the
    /// same name but another length does not count.
    /// </summary>
    static bool IsComplete(ConfigDailyGift gift) =>
        gift.packagesRandom.Length > 0
        && gift.packages.Concat(gift.packagesRandom)
            .All(name =>
                gift.content.Any(content =>
                    content.name == name && content.resource.Length == DailyGiftService.Days
                )
            );

    /// <summary>
    /// Offers are matched to packs by id. A shop that displays no offers passes.
    /// </summary>
    static bool IsComplete(GoldShop shop) =>
        shop.displayOffer.All(offer => shop.content.Any(pack => pack.id == offer.packName));

    /// <summary>
    /// The broken rule is thrown outside Read's try block, so its message gets the key only once.
    /// </summary>
    static void Check(string key, Func<bool> isUsable, string rule)
    {
        if (!Read(key, isUsable))
            throw new FormatException($"\"{key}\": {rule}.");
    }

    /// <summary>
    /// Taking a delegate puts the access to the document inside the try block, so that a failure
    /// there, or a null met by a rule, is reported under the key, with the first error kept as the
    /// inner exception.
    /// </summary>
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
