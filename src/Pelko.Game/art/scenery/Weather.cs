/*
 * Builds the scene objects for particles that drift through the air, one method for each kind.
 * Each passes its shape, size range, wind and one or two colours to Drift, which adds the settings
 * they share and returns a new object on every call. Stars alone then moves its object away from
 * the default place.
 */
namespace Pelko.Art;

/// <summary>What drifts through the air around the board.</summary>
public static class Weather
{
    public static SceneObject Motes() =>
        Drift(
            ParticleShape.Disc,
            new(0.04f, 0.11f),
            new(0.1f, 0.2f, 0),
            Color.Hex(0xffffff, 0.55f),
            Color.Hex(0xfff0c8, 0.6f)
        );

    public static SceneObject Petals() =>
        Drift(
            ParticleShape.Petal,
            new(0.11f, 0.18f),
            new(0.45f, -0.35f, -0.3f),
            Color.Hex(0xffe3ec, 0.9f),
            Color.Hex(0xffffff, 0.8f)
        );

    /// <summary>
    /// Uses the petal shape, and with it the spin that Drift gives to that shape alone; with
    /// another shape the leaves would drift without turning.
    /// </summary>
    public static SceneObject Leaves() =>
        Drift(
            ParticleShape.Petal,
            new(0.1f, 0.17f),
            new(-0.3f, -0.25f, 0.4f),
            Color.Hex(0xe4f7a0, 0.85f),
            Color.Hex(0xfff6c8, 0.8f)
        );

    public static SceneObject Snow() =>
        Drift(ParticleShape.Disc, new(0.05f, 0.13f), new(0.1f, -0.6f, -0.1f), Color.Hex(0xffffff, 0.9f));

    /// <summary>Set back along the view, behind the board, where none is taken for a sparkle on a piece.</summary>
    public static SceneObject Stars() =>
        Drift(
                ParticleShape.Star,
                new(0.08f, 0.22f),
                new(0, 0.03f, 0),
                Color.Hex(0xfff3c4, 0.9f),
                Color.Hex(0xdde6ff, 0.7f)
            )
            .Placed(8, -11, 8);

    public static SceneObject Fireflies() =>
        Drift(
            ParticleShape.Glow,
            new(0.14f, 0.3f),
            new(0, 0.25f, 0),
            Color.Hex(0xf2ffa8, 0.9f),
            Color.Hex(0xb8ffe4, 0.8f)
        );

    /// <summary>
    /// The wind sets both heading and pace, so it must not be zero: normalising a zero vector gives
    /// NaN. Speeds run from 0.5 to 1.2 times its length; snow's (0.1, -0.6, -0.1) is about 0.62
    /// long, which gives about 0.31 to 0.74.
    /// </summary>
    static SceneObject Drift(ParticleShape shape, Vector2 size, Vector3 wind, params Color[] colors) =>
        new SceneObject("weather").With(
            new ParticleSystem
            {
                Shape = shape,
                Local = true,
                PlayOnEnable = true,
                Prewarm = true,
                Rate = 15,
                Area = new Vector3(17, 12, 17),
                Direction = Vector3.Normalize(wind),
                Scatter = new Vector3(0.4f),
                Speed = new Vector2(0.5f, 1.2f) * wind.Length(),
                Life = new Vector2(5, 9),
                Size = size,
                Spin = shape == ParticleShape.Petal ? new Vector2(-120, 120) : Vector2.Zero,
                Colors = colors,
                FadeIn = 0.25f,
                FadeOut = 0.3f,
            }
        );
}
