namespace Pelko.Meta;

/// <summary>Builds the booster inventory from the configured defaults and what is stored.</summary>
public static class BoosterService
{
    public static List<PurchasableResource> GetBoosters() =>
        [.. ConfigService.GetDefaultBooster().Select(GetUserBooster)];

    /// <summary>The stored record of that kind, else the given one.</summary>
    public static PurchasableResource GetUserBooster(PurchasableResource booster) =>
        UserService.Booster.Get(booster.name) ?? booster;
}
