namespace Pelko.Storage;

/// <summary>Holds the store of the player's progress, wallets and settings.</summary>
public sealed class UserDB : Singleton<UserDB>
{
    public const int GroupId = 2;

    public Engine db => field ??= new Engine(BuildSettings.Current);

    /// <summary>Group 2 of the table.</summary>
    public sealed class Engine(BuildSettings settings)
        : DocumentDB(
            GroupId,
            HashKeyForDevice.GetHash(settings.userStoreChanger),
            Runtime.Current.Provide(new YbAESStringCrypto(settings.userStoreKey))
        );
}
