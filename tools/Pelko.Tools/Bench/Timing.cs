using System.Diagnostics;

namespace Pelko.Tools;

/// <summary>Times in milliseconds, and medians, which a stray slow run does not move.</summary>
static class Timing
{
    public static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Median(int runs, Action action) =>
        new int[runs].Median(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            action();
            return Since(start);
        });

    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt(samples.Count / 2);
}
