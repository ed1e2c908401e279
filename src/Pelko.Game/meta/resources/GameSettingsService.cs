/*
 * Gives static access to the icon catalogue that the singleton holds.
 */
namespace Pelko.Meta;

/// <summary>Holds the catalogue of resource icons.</summary>
public sealed class GameSettingsService : Singleton<GameSettingsService>
{
    public required GameSettings m_gameSettings { get; init; }

    public static GameSettings Settings => Instance.m_gameSettings;

    /// <summary>
    /// Throws for a kind without an icon, where the catalogue's own lookup returns null.
    /// </summary>
    public static Sprite GetBoosterSprite(PurchasableResource.Name name) =>
        Settings.GetBoosterSprite(name) ?? throw new KeyNotFoundException($"{name} has no icon.");
}
