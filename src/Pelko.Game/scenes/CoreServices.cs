/*
 * Builds one object that carries the storage, configuration, store and game services as
 * components, with analytics on a child of its own. MainScene composes it before everything else,
 * so the screens find these services in place. Configuration and levels are given the delivered
 * content as their local data, and the settings service gets the icon table from ResourceIcons.
 */
namespace Pelko.Scenes;

/// <summary>The singletons that hold what the game knows, in the order in which they depend on each other.</summary>
static class CoreServices
{
    /// <summary>
    /// The order of the components matters: a new service goes after those it reads. Analytics
    /// needs its separate child because it carries its object across scene loads, and the rest must
    /// not go with it.
    /// </summary>
    public static SceneObject Compose() =>
        new SceneObject("core services")
            .Add(
                // It outlives scene loads, and takes its object along.
                new SceneObject("analytics").With(
                    new YbAnalytics
                    {
                        enableStatsService = true,
                        enableAttribution = true,
                        enableEngineAnalytics = true,
                        enabledDebug = true,
                    }
                )
            )
            .With(
                new OnStartEvent
                {
                    onStart = () => Log.Info($"Playing from the save in {Device.DataFolder}"),
                },
                new YbCoroutine(),
                new YbScheduler(),
                new YbBackButtonQuit(),
                new SQLDB(),
                new UserDB(),
                new RoomDB(),
                new CloudSyncDB(),
                new YbRemoteConfig(),
                new ConfigDB { m_local = DeliveredContent.Current.Config },
                new LevelService { m_local = DeliveredContent.Current.Catalogue },
                new MainDux(),
                new SettingsService(),
                new GameSettingsService { m_gameSettings = ResourceIcons.Catalogue },
                new InitGame(),
                new LifeService(),
                new ScoreService(),
                new RoomService(),
                new TimeUnlimitedAnalyticsSinkController(),
                new DailyGiftService(),
                new AttributionInit { m_token = BuildSettings.Current.attributionToken }
            );
}
