namespace Pelko.Art;

/// <summary>Plays a burst at even steps along the way that its object went since the last frame.</summary>
public sealed class TrailEmitter : Component
{
    const float Step = 0.3f;

    /// <summary>Anything longer in one frame is a jump, which leaves no trail.</summary>
    const float LongestStride = 2.5f;

    Vector3? last;

    /// <summary>On this same object.</summary>
    public required ParticleSystem Particles { get; init; }

    protected override void OnLateUpdate()
    {
        var (rest, here) = (Object.LocalPosition, Object.Position);
        var from = last ?? here;
        last = here;
        var distance = Vector3.Distance(from, here);
        if (distance > LongestStride || from.Y != here.Y)
            return;
        for (var along = Step / 4; along < distance; along += Step)
        {
            Object.Position = Vector3.Lerp(from, here, along / distance);
            Particles.Play();
        }
        Object.LocalPosition = rest;
    }
}
