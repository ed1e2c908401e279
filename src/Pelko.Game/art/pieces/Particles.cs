using static Pelko.Art.PieceColors;

namespace Pelko.Art;

/// <summary>The particle systems that effects are put together from.</summary>
public static class Particles
{
    static readonly Vector3 Level = new(1, 0, 1);

    /// <summary>A ring that spreads over the floor to a width, or, from more than that, closes in.</summary>
    public static ParticleSystem Ripple(Color color, float from, float to, float seconds = 0.45f) =>
        new()
        {
            Shape = ParticleShape.Ring,
            Flat = true,
            Burst = 1,
            Size = new(from),
            Growth = to / from,
            Life = new(seconds),
            FadeOut = 0.6f,
            Colors = [color],
        };

    /// <summary>A short bloom of light.</summary>
    public static ParticleSystem Flash(Color color, float size) =>
        new()
        {
            Shape = ParticleShape.Glow,
            Additive = true,
            Local = true,
            Burst = 1,
            Size = new(size / 2),
            Growth = 2,
            Life = new(0.3f),
            FadeOut = 1,
            Colors = [color],
        };

    /// <summary>Bits that are thrown up and fall back.</summary>
    public static ParticleSystem Fountain(
        ParticleShape shape,
        int count,
        float speed,
        params Color[] colors
    ) =>
        new()
        {
            Shape = shape,
            Burst = count,
            Direction = Vector3.UnitY * 1.2f,
            Speed = new(speed * 0.6f, speed),
            Gravity = new(0, -7, 0),
            Drag = 1.2f,
            Size = shape == ParticleShape.Star ? new(0.2f, 0.36f) : new(0.09f, 0.17f),
            Growth = 0.5f,
            Spin = new(-300, 300),
            Life = new Vector2(0.12f, 0.19f) * (speed + 1),
            FadeOut = 0.3f,
            Colors = colors,
        };

    /// <summary>Puffs that roll out along the floor.</summary>
    public static ParticleSystem Dust(int count, float speed) =>
        new()
        {
            Shape = ParticleShape.Disc,
            Burst = count,
            Area = Level * 0.25f,
            Direction = Vector3.UnitY * 0.12f,
            Scatter = Level,
            Speed = new(speed * 0.7f, speed),
            Drag = 5,
            Size = new(0.16f, 0.28f),
            Growth = 0.25f,
            Life = new(0.3f, 0.5f),
            Colors = [Color.White.WithAlpha(0.9f), Color.Hex(0xcfc8ee, 0.85f)],
        };

    /// <summary>Sparks that stream up from a cell, or with a negative speed down into it.</summary>
    public static ParticleSystem Stream(float speed, params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Star,
            Burst = 16,
            Area = new(0.6f, 0.7f, 0.6f),
            Direction = Vector3.UnitY,
            Scatter = default,
            Speed = new(speed * 0.4f, speed),
            Size = new(0.14f, 0.3f),
            Growth = 0.3f,
            Life = new(0.4f, 0.7f),
            Colors = colors,
        };

    /// <summary>Stars that wink around something for as long as it is shown.</summary>
    public static ParticleSystem Twinkle(Color color, float width, float perSecond = 3) =>
        new()
        {
            Shape = ParticleShape.Star,
            PlayOnEnable = true,
            Rate = perSecond,
            Area = new(width),
            Direction = Vector3.UnitY,
            Scatter = default,
            Speed = new(0.2f, 0.4f),
            Size = new(0.12f, 0.22f),
            Life = new(0.6f, 1),
            FadeIn = 0.4f,
            Colors = [color, Shell],
        };

    /// <summary>Bits that are flung along the object's forward axis.</summary>
    public static ParticleSystem Spray(Color color, float speed, float scatter) =>
        new()
        {
            Shape = ParticleShape.Disc,
            Burst = 12,
            Area = new(0.3f),
            Direction = Vector3.UnitZ,
            Scatter = new(scatter),
            Speed = new(speed * 0.3f, speed),
            Drag = 5,
            Size = new(0.1f, 0.2f),
            Growth = 0.2f,
            Life = new(0.3f, 0.55f),
            Colors = [color, color.Mix(Color.White, 0.5f)],
        };

    /// <summary>Sparks that something fast sheds on its way.</summary>
    public static ParticleSystem Wake(params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Star,
            PlayOnEnable = true,
            Rate = 90,
            Area = new(0.25f),
            Speed = new(0.3f, 1),
            Size = new(0.15f, 0.3f),
            Growth = 0.2f,
            Life = new(0.2f),
            Colors = colors,
        };

    /// <summary>Grey puffs that drift up for a couple of seconds.</summary>
    public static ParticleSystem Smoke() =>
        new()
        {
            Shape = ParticleShape.Disc,
            Burst = 3,
            Rate = 7,
            Duration = 2,
            Direction = Vector3.UnitY * 3,
            Speed = new(0.6f, 1),
            Size = new(0.12f, 0.2f),
            Growth = 2.6f,
            Life = new(0.9f, 1.3f),
            FadeOut = 0.8f,
            Colors = [Slate.WithAlpha(0.6f), Ink.WithAlpha(0.5f)],
        };

    /// <summary>A burst of stars that travels with whoever picked something up.</summary>
    public static ParticleSystem Pickup(int count, float speed, params Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Star,
            Local = true,
            Burst = count,
            Speed = new(speed * 0.6f, speed),
            Drag = 3,
            Size = new Vector2(0.05f, 0.1f) * speed,
            Growth = 0.3f,
            Spin = new(-200, 200),
            Life = new(0.3f, 0.55f),
            Colors = colors,
        };

    /// <summary>What a jet leaves behind in the air.</summary>
    public static ParticleSystem Exhaust(float speed) =>
        new()
        {
            Shape = ParticleShape.Disc,
            PlayOnEnable = true,
            Local = true,
            Rate = 45,
            Area = new(0.25f, 0.05f, 0.05f),
            Direction = -Vector3.UnitY * 7,
            Speed = new(speed * 0.7f, speed),
            Size = new(0.12f, 0.22f),
            Growth = 0.3f,
            Life = new(0.25f, 0.45f),
            Colors = [Gold, Orange, Shell],
        };

    /// <summary>Specks that hang in the air ahead of a flier, and show its speed as it passes them.</summary>
    public static ParticleSystem Slipstream() =>
        new()
        {
            Shape = ParticleShape.Star,
            PlayOnEnable = true,
            Rate = 50,
            Area = new(26, 14, 20),
            Size = new(0.15f, 0.4f),
            Life = new(2),
            FadeIn = 0.2f,
            FadeOut = 0.1f,
            Colors = [Shell, Gold],
        };

    /// <summary>Confetti that keeps falling over the bonus run's gate.</summary>
    public static ParticleSystem Shower(Color[] colors) =>
        new()
        {
            Shape = ParticleShape.Square,
            PlayOnEnable = true,
            Rate = 50,
            Area = new(11, 2, 24),
            Speed = new(1, 3),
            Gravity = new(0, -5, 0),
            Drag = 1,
            Size = new(0.2f, 0.36f),
            Spin = new(-300, 300),
            Life = new(2, 2.6f),
            FadeOut = 0.2f,
            Colors = colors,
        };

    /// <summary>A cannon of confetti in the interface, fired in a direction.</summary>
    public static ParticleSystem Cannon(ParticleShape shape, int count, Vector2 direction, Color[] colors) =>
        new()
        {
            Shape = shape,
            Local = true,
            Burst = count,
            Direction = new(direction, 0),
            Scatter = new(1, 1, 0),
            Speed = new(500, 2300),
            Gravity = new(0, -900, 0),
            Drag = 2.2f,
            Size = shape == ParticleShape.Star ? new(40, 80) : new(18, 34),
            Spin = new(-400, 400),
            Life = new(1.8f, 3.2f),
            FadeOut = 0.25f,
            Colors = colors,
        };
}
