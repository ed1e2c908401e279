namespace Pelko.Harness;

/// <summary>A wall clock that moves only when it is told to, and a stopwatch that goes with it.</summary>
public sealed class FakeClock : TimeProvider
{
    DateTimeOffset now = new(2030, 1, 15, 10, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => now += span;
}
