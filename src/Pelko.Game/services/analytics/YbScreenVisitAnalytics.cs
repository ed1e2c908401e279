namespace Quorbel.Analytics;

/// <summary>Reports one visit of its screen, straight to the engine's analytics.</summary>
public sealed class YbScreenVisitAnalytics : Component
{
    /// <summary>The screens that the engine's analytics knows by name.</summary>
    public enum ScreenName
    {
        None,
        MainMenu,
        Settings,
        Store,
        Map,
        Win,
        Lose,
    }

    public ScreenName screenName { get; init; }

    /// <summary>Reported instead, unless it is empty.</summary>
    public string custonScreenName { get; init; } = "";

    protected override void OnStart() =>
        AnalyticsJournal.Engine.Write(
            "screen_visit",
            new { screen = custonScreenName == "" ? screenName.ToString() : custonScreenName }
        );
}
