/*
 * Sets a label to one dot at the start, then steps it through a fixed cycle of texts on a
 * repeating timer, wrapping round by remainder.
 */
namespace Pelko.App;

/// <summary>Dots that come and go while something loads.</summary>
public sealed class SimpleLoadingDots : Component
{
    static readonly string[] dots = ["..", "...", "...", "", "."];

    int index;

    public required Label source { get; init; }
    public float waitInSec { get; init; } = 0.25f;

    protected override void OnStart()
    {
        source.Text = ".";
        Every(waitInSec, () => source.Text = dots[++index % dots.Length]);
    }
}
