/*
 * Formats the time left by its size: 26 hours and 5 minutes give a day count of 1 with 02:05, 90
 * seconds give 01:30, and a negative span gives 00:00.
 */
namespace Pelko.App;

/// <summary>The countdown format.</summary>
public static class CustomTimeFormater
{
    public static string TimeLeftToString(TimeSpan span) =>
        span switch
        {
            { TotalDays: >= 1 } => string.Format(
                TranslationHelper.Text(span.Days == 1 ? "countdown.day" : "countdown.days"),
                span.Days,
                span.ToString(@"hh\:mm")
            ),
            { TotalHours: >= 1 } => span.ToString(@"hh\:mm\:ss"),
            { Ticks: < 0 } => "00:00",
            _ => span.ToString(@"mm\:ss"),
        };
}
