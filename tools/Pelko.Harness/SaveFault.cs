namespace Pelko.Harness;

/// <summary>
/// Makes the open save refuse writes, as a full disk does. It lives on the open file only, so a restart ends
/// it; a game's last chance to write, as it quits, is refused too.
/// </summary>
public static class SaveFault
{
    static readonly string[] Verbs = ["INSERT", "UPDATE", "DELETE"];

    /// <summary>Refuses every write of the user store's given keys from now on; with none, every write.</summary>
    public static void Break(params string[] keys)
    {
        using var crypto = new YbAESStringCrypto(BuildSettings.Current.userStoreKey);
        foreach (var verb in Verbs)
        {
            var row = verb == "DELETE" ? "OLD" : "NEW";
            var when = keys.Length == 0 ? "1" : string.Join(" OR ", keys.Select(key => Match(row, key)));
            SQLDB.manager.Execute(
                $"CREATE TEMP TRIGGER refuse_{verb} BEFORE {verb} ON main.Document WHEN {when} "
                    + "BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END"
            );
        }

        string Match(string row, string key) => $"{row}.key = '{crypto.Encrypte(key)}'";
    }

    /// <summary>
    /// Every row that the save's connection has written, whether its transaction was kept or rolled back: while
    /// the save refuses a row that comes after others, it counts the tries.
    /// </summary>
    public static long RowsWritten => SQLDB.manager.All(row => row.GetInt64(0), "SELECT total_changes()")[0];

    public static void Mend()
    {
        foreach (var verb in Verbs)
            SQLDB.manager.Execute($"DROP TRIGGER IF EXISTS temp.refuse_{verb}");
    }

    /// <summary>A setup whose every start refuses the writes of some keys from the moment the main scene loads, while <paramref name="isBroken"/> holds.</summary>
    public static TestSetup From(TestSetup setup, Func<bool> isBroken, params string[] keys) =>
        setup with
        {
            Prepare = runtime =>
            {
                setup.Prepare(runtime);
                SceneLoader
                    .Loaded.Where(index => index == GlobalConfig.SCENE_MAIN && isBroken())
                    .Subscribe(_ => Break(keys));
            },
        };
}
