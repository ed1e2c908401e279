namespace Pelko.Meta;

/// <summary>The catalogue of resource icons.</summary>
public sealed class GameSettings
{
    public required BoosterSetting[] boosterSetting { get; init; }
    public required GoldSprite[] goldSprites { get; init; }

    public Sprite? GetBoosterSprite(string? text) =>
        Array.Find(boosterSetting, entry => entry.boosterName.ToString() == text)?.sprite;

    public Sprite? GetBoosterSprite(PurchasableResource.Name name) => GetBoosterSprite(name.ToString());

    public Sprite? GetGoldSprite(string name) => Array.Find(goldSprites, entry => entry.name == name)?.sprite;

    /// <summary>The icon of one kind of resource.</summary>
    public sealed record BoosterSetting(PurchasableResource.Name boosterName, Sprite sprite);

    /// <summary>A named picture of coins.</summary>
    public sealed record GoldSprite(string name, Sprite sprite);
}
