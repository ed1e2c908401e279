using System.Diagnostics;

namespace Pelko.Desktop;

/// <summary>
/// Gives up a start that keeps failing before its first screen, which would otherwise leave an empty window up
/// for good. Only the time that the window could be seen counts: a hidden one shows no first screen, however
/// well the start goes.
/// </summary>
sealed class FailingStart(TimeSpan patience)
{
    readonly Stopwatch failingFor = new();

    /// <summary>Called once a frame until the first screen is ready; throws once patience runs out.</summary>
    public void Check(bool isVisible)
    {
        if (Fault.First is not null && isVisible)
            failingFor.Start();
        else
            failingFor.Stop();
        if (failingFor.Elapsed > patience)
            throw new StartupException($"Mr. Pelko cannot reach its first screen: {Fault.First}");
    }
}
