namespace Pelko.Storage;

/// <summary>The shared keys of the user store. Their spellings are in every save, and must stay as they are.</summary>
public static class UserService
{
    public static IDocumentDA db => UserDB.Instance.db;
    public static ISyncDB CloudDB => CloudSyncDB.Instance.DB;

    public static CloudDA<int> DAHighestCompletedLevel => Stored.HighestCompletedLevel;
    public static CloudDA<int> Coins => Stored.Coins;
    public static CloudDA<int> Score => Stored.Score;
    public static CloudDAPrefix<PurchasableResource?> Booster => Stored.Booster;
    public static DAPrefixInt DALevelMoves => Stored.LevelMoves;
    public static DAObject<Settings> Settings =>
        new(db, "settings", new(musicOn: true, fxOn: true, tapticOn: true, lang: "en"));

    /// <summary>Not 0 once the first-run setup has run.</summary>
    public static DAInt Init => new(db, "promomaps", 0);
    public static DADateTime lifeTime => Stored.LifeTime;

    /// <summary>-1 stands for the maximum.</summary>
    public static DAInt lifeAmount => new(db, "lifeAmount", -1);
    public static DAInt LabReachMinScorePoint => new(db, "labReachMinScorePoint", 0);

    /// <summary>-1 stands for a full gauge.</summary>
    public static DAInt historyBackBoosterCount => new(db, "historyBackBoosterCount", -1);
    public static DAInt premiumLevel => new(db, "premiumLevel", 0);
    public static DAPrefixInt shopPackageLimited => Stored.ShopPackageLimited;
    public static DAObject<YbRemoteConfig.ABEntry?> ABEntry => new(db, "ABEntry", null);

    public static int highestCompletedLevel => DAHighestCompletedLevel.Value;

    /// <summary>The stored name of the highest level won, which a save that is not open is read by too.</summary>
    public const string HighestCompletedLevelKey = "highestCompletedLevel";

    /// <summary>Whether the save holds progress of any kind; one that does has been set up, whatever its marker reads.</summary>
    public static bool HasProgress =>
        ((ISyncDAO[])[DAHighestCompletedLevel, Coins, Score, Booster]).Any(value =>
            value.Export() is not null
        );

    /// <summary>From 0 to 100, drawn once per install.</summary>
    public static int AbPercent
    {
        get
        {
            if (_AbPercent.Value == -1)
                _AbPercent.Set(Rng.Range(0, 101));
            return _AbPercent.Value;
        }
    }

    static DAInt _AbPercent => new(db, "ABPercent", -1);
    static Keys Stored => Runtime.Local<Keys>();

    /// <summary>The stored level never goes down.</summary>
    public static void SetLevelProgression(int newProgression)
    {
        if (newProgression > highestCompletedLevel)
            DAHighestCompletedLevel.Set(newProgression);
    }

    /// <summary>Keeps the fewest moves in which a level has been won.</summary>
    public static void SetLevelMove(int levelNumber, int move)
    {
        var best = DALevelMoves.Get(levelNumber);
        if (best == 0 || move < best)
            DALevelMoves.Set(levelNumber, move);
    }

    /// <summary>Makes sure that the mirrored keys are known to <see cref="CloudDB"/>.</summary>
    internal static void Register() => _ = Stored;

    /// <summary>The keys that must be made only once: they register, load a map, or default to "now".</summary>
    sealed class Keys
    {
        // What another device sends is kept within what a device of this game can reach.
        public readonly CloudDA<int> HighestCompletedLevel = new(
            new DAInt(db, HighestCompletedLevelKey, 0),
            CloudDB,
            level => level >= 0 && level <= LevelService.Instance.Count()
        );
        public readonly CloudDA<int> Coins = new(new DAInt(db, "coins", 0), CloudDB, coins => coins >= 0);
        public readonly CloudDA<int> Score = new(new DAInt(db, "score", 0), CloudDB, score => score >= 0);
        public readonly CloudDAPrefix<PurchasableResource?> Booster = new(
            new DAPrefixObject<PurchasableResource?>(db, "booster", null),
            CloudDB,
            booster => booster is null || booster.amount >= 0
        );
        public readonly DAPrefixInt LevelMoves = new(db, "levelMoves", 0);
        public readonly DADateTime LifeTime = new(db, "lifeTime", YbDate.UtcNow);
        public readonly DAPrefixInt ShopPackageLimited = new(db, "shopPackageLimited", 0);
    }
}
