namespace Pelko.Engine;

/// <summary>The device's vibrator.</summary>
public interface IHaptics
{
    bool HasVibrator { get; }

    void Pop();

    void Peek();

    /// <summary>Plays once: milliseconds of pause, of vibration, of pause, and so on.</summary>
    void Vibrate(ReadOnlySpan<long> pattern);
}

/// <summary>A device without a vibrator.</summary>
sealed class NoHaptics : IHaptics
{
    public bool HasVibrator => false;

    public void Pop() { }

    public void Peek() { }

    public void Vibrate(ReadOnlySpan<long> pattern) { }
}
