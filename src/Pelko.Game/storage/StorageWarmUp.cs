namespace Pelko.Storage;

/// <summary>Pays for the first use of SQLite, the cipher and the JSON reader on other threads, ahead of the game.</summary>
public static class StorageWarmUp
{
    /// <summary>It changes nothing, and a failure here is met again, and reported, when the game gets that far.</summary>
    public static void Start()
    {
        Task.Run(() =>
        {
            using var cipher = new YbAESStringCrypto(BuildSettings.Delivered.configKey);
            ConfigCheck.Verify(new DocumentDic(cipher.Decrypt(DeliveredContent.Shipped.Config)));
        });
        Task.Run(() =>
        {
            using var scratch = new SqliteManager(":memory:");
            scratch.Any("SELECT ?", 1);
        });
    }
}
