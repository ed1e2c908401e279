namespace Pelko.Engine;

/// <summary>The outline of a particle.</summary>
public enum ParticleShape
{
    Glow,
    Disc,
    Ring,
    Star,
    Square,
    Petal,
}

/// <summary>One live particle, as it is to be drawn.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;

    /// <summary>Degrees about the axis that it faces along.</summary>
    public float Angle;
    public Color Color;

    internal Vector3 Velocity;
    internal float Spin;
    internal float Age;
    internal float Life;
    internal float BirthSize;
    internal float BirthAlpha;
}

/// <summary>
/// Emits small flat shapes, in the world or in the interface. Pairs are ranges to draw from; playing,
/// stopping and being alive include the systems on its object's descendants.
/// </summary>
public sealed class ParticleSystem : Component
{
    Particle[] particles = [];
    int count;
    float emitLeft;
    float owed;

    public ParticleShape Shape { get; init; }
    public bool Additive { get; init; }

    /// <summary>Lies on the ground instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Particles move with the object, as they must in the interface.</summary>
    public bool Local { get; init; }
    public bool PlayOnEnable { get; init; }

    /// <summary>Starts as if it had been emitting for a lifetime already.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles emitted at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box, around the object, in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Their heading in the object's frame, before the scatter is added.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>Per axis, how much of a random direction is added to the heading.</summary>
    public Vector3 Scatter { get; init; } = Vector3.One;
    public Vector2 Speed { get; init; }
    public Vector2 Life { get; init; } = Vector2.One;
    public Vector2 Size { get; init; } = new(0.1f);

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees per second.</summary>
    public Vector2 Spin { get; init; }
    public Vector3 Gravity { get; init; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; init; }
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.5f;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>From the particles' positions to the world.</summary>
    public Matrix4x4 Space => Local ? Object.WorldMatrix : Matrix4x4.Identity;

    public bool IsAlive => Array.Exists(Family, static system => system.count > 0 || system.emitLeft > 0);

    ParticleSystem[] Family => field ??= [.. Object.FindBelow<ParticleSystem>(includeInactive: true)];

    public void Play()
    {
        foreach (var system in Family)
            if (system.IsRunning)
                system.Begin();
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (var system in Family)
            system.emitLeft = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => (count, emitLeft) = (0, 0);

    protected override void OnPresent() => Simulate(Time.Delta);

    void Begin()
    {
        emitLeft = Rate > 0 ? Duration : 0;
        for (var i = 0; i < Burst; i++)
            Emit();
        for (var warmed = 0f; Prewarm && warmed < Life.Y; warmed += 0.25f)
            Simulate(0.25f);
    }

    void Emit()
    {
        if (count == particles.Length)
            Array.Resize(
                ref particles,
                Math.Max(count * 2, Burst + (int)(Rate * MathF.Min(Life.Y, Duration)) + 4)
            );

        var position = Area * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f);
        var heading = Direction + Scatter * Rng.OnUnitSphere;
        var velocity = heading == Vector3.Zero ? heading : Vector3.Normalize(heading) * Rng.Range(Speed);
        var color = Rng.Pick(Colors);
        particles[count++] = new Particle
        {
            Position = Local ? position : Vector3.Transform(position, Object.WorldMatrix),
            Velocity = Local ? velocity : Vector3.Transform(velocity, Object.Rotation),
            Angle = Spin == Vector2.Zero ? 0 : Rng.Range(0f, 360f),
            Spin = Rng.Range(Spin),
            Life = Rng.Range(Life),
            BirthSize = Rng.Range(Size),
            BirthAlpha = color.A,
            Color = color,
        };
    }

    void Simulate(float seconds)
    {
        if (emitLeft > 0)
        {
            for (owed += Rate * MathF.Min(seconds, emitLeft); owed >= 1; owed--)
                Emit();
            emitLeft -= seconds;
        }

        var slowing = MathF.Exp(-Drag * seconds);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            var t = particle.Age / particle.Life;
            if (t >= 1)
            {
                particle = particles[--count];
                continue;
            }
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Size = particle.BirthSize * float.Lerp(1, Growth, Ease.QuadOut.At(t));
            var fade = MathF.Min(FadeIn > 0 ? t / FadeIn : 1, (1 - t) / FadeOut);
            particle.Color = particle.Color.WithAlpha(particle.BirthAlpha * MathF.Min(fade, 1));
        }
    }
}
