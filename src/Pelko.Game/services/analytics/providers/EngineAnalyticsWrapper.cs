/*
 * Turns a level's start, win or failure into a line of the engine journal that holds only the
 * level's name, without the score.
 */
namespace Quorbel.Analytics;

/// <summary>The provider of the engine's analytics, which takes only level progression.</summary>
public sealed class EngineAnalyticsWrapper : IProviderWrapper
{
    public void Progression(Progression progression)
    {
        // Undefined gives null, and then nothing is written.
        var type = progression.status switch
        {
            ProgressionStatus.Start => "level_start",
            ProgressionStatus.Complete => "level_complete",
            ProgressionStatus.Fail => "level_fail",
            _ => null,
        };
        if (type is not null)
            AnalyticsJournal.Engine.Write(type, new { level = progression.levelName });
    }
}
