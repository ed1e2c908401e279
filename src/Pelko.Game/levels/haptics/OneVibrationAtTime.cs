namespace Pelko.Levels;

/// <summary>Plays one vibration pattern at a time; a request during another is dropped.</summary>
public sealed class OneVibrationAtTime
{
    double m_busyUntil;

    /// <summary>Milliseconds of pause, of vibration, of pause, and so on.</summary>
    public static void Vibrate(ReadOnlySpan<long> pattern)
    {
        var vibrator = Runtime.Local<OneVibrationAtTime>();
        if (Time.Now < vibrator.m_busyUntil || !Taptic.IsOn)
            return;
        vibrator.m_busyUntil = Time.Now;
        foreach (var milliseconds in pattern)
            vibrator.m_busyUntil += milliseconds * 0.001;
        Device.Haptics.Vibrate(pattern);
    }
}
