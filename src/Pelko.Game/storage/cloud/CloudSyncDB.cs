namespace Pelko.Storage;

/// <summary>Mirrors the player's progress to one saved game of the game services.</summary>
public sealed class CloudSyncDB : Singleton<CloudSyncDB>
{
    public LocalDataObserver DB => field ??= new(new DABool(UserService.db, "cloud_unsent", false));
}
