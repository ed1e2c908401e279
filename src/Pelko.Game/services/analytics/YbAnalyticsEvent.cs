/*
 * Turns the outcome of a level into analytics events: a start or win sends a progression and a
 * design event, and a quit sends only a failed progression. A win also goes to the leaderboard.
 */
namespace Quorbel.Analytics;

/// <summary>The three events of a level. The home board, level 0, is neither started nor won.</summary>
public static class YbAnalyticsEvent
{
    public static void levelStart(int levelNumber)
    {
        if (levelNumber == 0)
            return;
        YbAnalytics.Progress(new Progression(ProgressionStatus.Start, $"{levelNumber}"));
        YbAnalytics.Design(TypedDesign.LevelAttempt(levelNumber));
    }

    public static void levelComplete(int levelNumber, int move, int bestResolutionMove)
    {
        if (levelNumber == 0)
            return;
        ReportEnd(ProgressionStatus.Complete, levelNumber, move, bestResolutionMove);
        YbAnalytics.Design(TypedDesign.LevelWin(levelNumber));
        // The score sent is the level number itself, and only when a player is signed in;
        // otherwise nothing is sent or kept for later.
        if (GameServices.InstanceOrNull is { IsSignedIn: true } services)
            services.ReportScore(GameServices.LevelLeaderboard, levelNumber);
    }

    /// <summary>A restart is reported like any other way of giving up.</summary>
    public static void levelQuit(int levelNumber, int move, int bestResolutionMove, bool restart) =>
        ReportEnd(ProgressionStatus.Fail, levelNumber, move, bestResolutionMove);

    /// <summary>
    /// The score is the best solution's moves minus those made: best 10 and 12 made give -2, and
    /// matching the best gives 0.
    /// </summary>
    static void ReportEnd(ProgressionStatus status, int levelNumber, int move, int bestResolutionMove) =>
        YbAnalytics.Progress(
            new Progression(status, $"{levelNumber}")
            {
                score = bestResolutionMove - move,
                otherParam = [$"{move}"],
            }
        );
}
