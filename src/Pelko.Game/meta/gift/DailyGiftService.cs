/*
 * Waits for the HUD and, once per level version, checks that the level is high enough and the
 * stored reward time has come. ActiveProgress then settles the package and day, and the matching
 * content is dispatched to open the popup. Claim moves the stored day on and sets the next reward
 * time. Both paths share the two stored values in Keys and take new packages from StartPackage.
 */
namespace Pelko.Meta;

/// <summary>Keeps the seven-day gift calendar, and opens its popup when a level opens and a gift is due.</summary>
public sealed class DailyGiftService : Singleton<DailyGiftService>
{
    public const int Days = 7;
    const int DrawsToAvoidRepeat = 5;

    int m_lastLevelVersion = -1;

    static Keys Stored => Runtime.Local<Keys>();

    /// <summary>Moves the calendar on; the reducer calls it once it has granted the day.</summary>
    public static void Claim()
    {
        var config = ConfigService.dailyGift;
        var progress = Stored.progress.Value ?? StartPackage(config, index: 0);
        // Day 7 is followed by day 1 of the next package; the finished one's name is passed on so
        // that a random draw can avoid it.
        Stored.progress.Set(
            progress.day < Days
                ? progress with
                {
                    day = progress.day + 1,
                }
                : StartPackage(config, progress.packageIndex + 1, previous: progress.packageName)
        );
        Stored.rewardTime.Set(YbDate.UtcNow.AddHours(config.dayDurationH));
    }

    protected override void OnStart() =>
        MainDux
            .States.Where(state => state.panel.type == Panel.Type.HUD)
            .Subscribe(OfferIfDue)
            .Until(Destroyed);

    static StorageState ActiveProgress(ConfigDailyGift config)
    {
        var progress = Stored.progress.Value ?? StartPackage(config, index: 0);
        // The run breaks one full day after the reward time: with a gift due on Monday at 12:00, a
        // check on Tuesday at 12:00 or later starts the next package at day 1.
        var missedADay = Stored.rewardTime.Value.AddDays(1) <= YbDate.UtcNow;
        if (missedADay)
            progress = StartPackage(config, progress.packageIndex + 1);
        Stored.progress.Set(progress);
        return progress;
    }

    static StorageState StartPackage(ConfigDailyGift config, int index, string previous = "")
    {
        // With three listed packages, indexes 0 to 2 take them in order, and from 3 on the name is
        // drawn at random.
        if (index < config.packages.Length)
            return new StorageState(config.packages[index], index, day: 1);

        var name = Rng.Pick(config.packagesRandom);
        // The limit ends the loop even when the pool holds a single name; the last draw then
        // stands, repeat or not.
        for (var draws = 1; name == previous && draws <= DrawsToAvoidRepeat; draws++)
            name = Rng.Pick(config.packagesRandom);
        return new StorageState(name, index, day: 1);
    }

    void OfferIfDue(State state)
    {
        if (state.sceneMetaData.version == m_lastLevelVersion)
            return;
        // Recorded before the checks below, so a level without a due gift is not tried again until
        // the version changes, and states that follow the dispatch stop at the check above.
        m_lastLevelVersion = state.sceneMetaData.version;

        var config = ConfigService.dailyGift;
        if (state.LevelNumber < config.activeFromLevel || Stored.rewardTime.Value > YbDate.UtcNow)
            return;
        var progress = ActiveProgress(config);
        // First throws when no content has this name, so names that saves may hold must stay in
        // the config.
        var content = config.content.First(package => package.name == progress.packageName);
        MainDux.Dispatch(DailyGiftReducer.ActionCreator.OpenGiftData(content.resource, progress.day));
    }

    /// <summary>The running package, how many came before it, and the day that the next claim grants.</summary>
    public sealed record StorageState(string packageName, int packageIndex, int day);

    sealed class Keys
    {
        /// <summary>
        /// The default of now makes a gift due at once when nothing is stored.
        /// </summary>
        public readonly DADateTime rewardTime = new(UserService.db, "dailyGift.RewardDatxe", YbDate.UtcNow);
        public readonly DAObject<StorageState?> progress = new(UserService.db, "dailyGift.package", null);
    }
}
