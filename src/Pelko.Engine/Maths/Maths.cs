namespace Pelko.Engine;

/// <summary>Conventions of the engine's space: left-handed, y up, z forward, angles in degrees.</summary>
public static class Maths
{
    /// <summary>A rotation about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The rotation that turns the forward axis to a direction, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );

    /// <summary>Linear interpolation with the fraction clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Math.Clamp(t, 0, 1));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, Math.Clamp(t, 0, 1));

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>The share of a gap to close in this frame so that it closes in about that many seconds.</summary>
    public static float Damp(float seconds) => seconds <= 0 ? 1 : 1 - MathF.Exp(-4.6f * Time.Delta / seconds);
}
