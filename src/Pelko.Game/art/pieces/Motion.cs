namespace Pelko.Art;

/// <summary>The curves that animations are made of; time runs from 0 to 1.</summary>
public static class Motion
{
    /// <summary>A sine that fits whole cycles into a loop.</summary>
    public static float Wave(float t, int cycles = 1) => float.SinPi(2 * cycles * t);

    /// <summary>Rises from 0 to 1 and falls again between two times.</summary>
    public static float Bump(float t, float from, float to) =>
        float.SinPi(Math.Clamp((t - from) / (to - from), 0, 1));

    /// <summary>Starts at 1, swings through 0 a few times and comes to rest there.</summary>
    public static float Spring(float t) => t >= 1 ? 0 : float.CosPi(3.5f * t) * (1 - t) * (1 - t);

    /// <summary>A scale that is shorter and wider by an amount, or for a negative one taller and thinner.</summary>
    public static Vector3 Squashed(float amount) => new(1 + amount * 0.6f, 1 - amount, 1 + amount * 0.6f);
}
