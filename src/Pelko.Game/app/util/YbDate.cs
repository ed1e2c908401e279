namespace Pelko.App;

/// <summary>The app clock: the device's, plus an offset that only the developer console shifts.</summary>
public static class YbDate
{
    public static DateTime UtcNow => Device.Clock.GetUtcNow().UtcDateTime + Runtime.Local<Offset>().m_toAdd;

    public static void AddTimeSpan(TimeSpan span) => Runtime.Local<Offset>().m_toAdd += span;

    public static void Reset() => Runtime.Local<Offset>().m_toAdd = TimeSpan.Zero;

    sealed class Offset
    {
        public TimeSpan m_toAdd;
    }
}
