namespace Pelko.Harness;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class FakeClock : TimeProvider
{
    DateTimeOffset now = new(2030, 1, 15, 10, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
