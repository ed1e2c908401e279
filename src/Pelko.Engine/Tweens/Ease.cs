/*
 * Turns linear progress into eased progress: a running Tween passes At its elapsed fraction and
 * hands the result to its apply action.
 */
namespace Pelko.Engine;

/// <summary>The named easing curves.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuintOut,
    QuintInOut,

    /// <summary>Overshoots a little and settles.</summary>
    BackOut,
}

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    /// <summary>The curve's value at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var left = 1 - t;
        // Curves run from 0 to 1, but BackOut exceeds 1 once left drops below 1.7 / 2.7, peaking
        // near 1.1 at t = 0.58.
        return ease switch
        {
            Ease.SineIn => 1 - float.CosPi(t / 2),
            Ease.SineOut => float.SinPi(t / 2),
            Ease.SineInOut => (1 - float.CosPi(t)) / 2,
            Ease.QuadIn => t * t,
            Ease.QuadOut => 1 - left * left,
            Ease.CubicIn => t * t * t,
            Ease.CubicOut => 1 - left * left * left,
            Ease.CubicInOut => InOut(t, 3),
            Ease.QuintOut => 1 - MathF.Pow(left, 5),
            Ease.QuintInOut => InOut(t, 5),
            Ease.BackOut => 1 - left * left * (2.7f * left - 1.7f),
            _ => t,
        };
    }

    /// <summary>
    /// The second half mirrors the first, and both meet at 0.5: with power 3, 0.25 gives 0.0625 and
    /// 0.75 gives 0.9375.
    /// </summary>
    static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;
}
