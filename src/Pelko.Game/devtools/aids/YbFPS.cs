/*
 * From start on, a routine samples the length of a single frame about every 0.6 seconds and writes
 * its inverse to the label.
 */
namespace Pelko.DevTools;

/// <summary>Shows the frame rate, while time runs at its normal speed.</summary>
public sealed class YbFPS : Component
{
    public required Label m_text { get; init; }

    protected override void OnStart() => StartRoutine(Measure());

    IEnumerable<Wait> Measure()
    {
        while (true)
        {
            if (Time.Scale == 1)
            {
                yield return new Wait(0.1f);
                // A delta of 0.02 shows 50.
                m_text.Text = $"{MathF.Round(1 / Time.UnscaledDelta)}";
            }
            else
            {
                m_text.Text = "...";
            }
            yield return new Wait(0.5f);
        }
    }
}
