using System.Diagnostics;

namespace Pelko.Desktop;

/// <summary>Measures frames, and holds them to a rate where presenting does not.</summary>
sealed class FramePacer
{
    long frameStart = Stopwatch.GetTimestamp();
    long due = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last call.</summary>
    public float WaitForFrame(float framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        // Counting from the last deadline keeps oversleeping from adding up; a late frame earns no burst.
        due = Math.Max(due + (long)(Stopwatch.Frequency / framesPerSecond), now);
        if (due > now)
            SDL.SDL3.SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);

        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
