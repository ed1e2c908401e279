/*
 * Draws every value from the current runtime's one generator, so an added or dropped draw shifts
 * all the later ones.
 */
namespace Pelko.Engine;

/// <summary>The runtime's random generator.</summary>
public static class Rng
{
    static Random Source => Runtime.Current.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// Volume grows with the cube of the radius, so the cube root spreads points evenly: a draw of
    /// 0.125 gives radius 0.5.
    /// </summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            // Equal slices of height cover equal areas of a sphere, so an even height does not
            // crowd the poles.
            var y = Range(-1f, 1f);
            var (sin, cos) = float.SinCosPi(2 * Value);
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    /// <summary>The upper bound is excluded.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Between a range's x and y.</summary>
    public static float Range(Vector2 range) => Range(range.X, range.Y);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
