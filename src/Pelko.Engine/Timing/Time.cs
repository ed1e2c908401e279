namespace Pelko.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public static long Frame => Runtime.Current.Scheduler.Frame;
    public static float Delta => Runtime.Current.Scheduler.Delta;
    public static float UnscaledDelta => Runtime.Current.Scheduler.UnscaledDelta;
    public static double Now => Runtime.Current.Scheduler.Now;
    public static double UnscaledNow => Runtime.Current.Scheduler.UnscaledNow;

    /// <summary>Never below 0.</summary>
    public static float Scale
    {
        get => Runtime.Current.Scheduler.Scale;
        set => Runtime.Current.Scheduler.Scale = Math.Max(0, value);
    }
}
