namespace Pelko.Storage;

/// <summary>Holds the store of what has been unlocked in the Lab.</summary>
public sealed class RoomDB : Singleton<RoomDB>
{
    public const int GroupId = 4;

    public Engine db => field ??= new Engine(BuildSettings.Current);

    /// <summary>Group 4 of the table.</summary>
    public sealed class Engine(BuildSettings settings)
        : DocumentDB(
            GroupId,
            HashKeyForDevice.GetHash(settings.roomStoreChanger),
            Runtime.Current.Provide(new YbAESStringCrypto(settings.roomStoreKey))
        );
}
