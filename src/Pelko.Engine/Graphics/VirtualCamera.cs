namespace Pelko.Engine;

/// <summary>A viewpoint that a <see cref="CameraDirector"/> can give to the real camera.</summary>
public sealed class VirtualCamera : Component
{
    bool hasSettled;

    public Lens Lens { get; init; } = new();

    /// <summary>Of several running viewpoints, the one of the highest priority is shown.</summary>
    public int Priority { get; init; }
    public SceneObject? LookAt { get; set; }
    public SceneObject? Follow { get; set; }

    /// <summary>Where it stands from the object that it follows, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>About how many seconds it takes to catch up, along each world axis.</summary>
    public Vector3 FollowDamping { get; init; }

    /// <summary>About how many seconds it takes to turn to its target.</summary>
    public float AimDamping { get; init; }

    protected override void OnEnable() => hasSettled = false;

    internal void Track()
    {
        if (Follow is { IsDestroyed: false })
        {
            var share = new Vector3(Share(FollowDamping.X), Share(FollowDamping.Y), Share(FollowDamping.Z));
            Object.Position = Vector3.Lerp(Object.Position, Follow.Position + FollowOffset, share);
        }
        if (LookAt is { IsDestroyed: false })
            Object.Rotation = Quaternion.Slerp(
                Object.Rotation,
                Maths.Facing(LookAt.Position - Object.Position),
                Share(AimDamping)
            );
        hasSettled = true;
    }

    float Share(float damping) => hasSettled ? Maths.Damp(damping) : 1;
}
