namespace Quorbel.Analytics;

/// <summary>Starts the attribution back end, which takes none of the game's events.</summary>
public sealed class AttributionInit : Component
{
    public required string m_token { get; init; }

    // The token is a secret of the deployment: only its presence is recorded.
    protected override void OnStart() =>
        AnalyticsJournal.Attribution.Write(
            "start",
            new
            {
                environment = "production",
                logLevel = "error",
                hasToken = m_token != "",
            }
        );
}
