namespace Pelko.Engine;

/// <summary>What a collider is for.</summary>
public enum ColliderKind
{
    /// <summary>Stops rays.</summary>
    Solid,

    /// <summary>A volume that waits for movers.</summary>
    Trigger,

    /// <summary>A volume that is swept along its way each frame and touches triggers.</summary>
    Mover,
}

/// <summary>A box in its object's frame, taken as the world-aligned box around it.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public ColliderKind Kind { get; init; }

    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Object.WorldMatrix);

    internal Vector3? LastCenter { get; set; }
    internal List<BoxCollider> Touching => field ??= [];

    /// <summary>Says that the object jumped: nothing between its last place and this one is touched.</summary>
    public void Warp() => LastCenter = null;

    protected override void OnDisable()
    {
        Warp();
        if (Kind == ColliderKind.Mover)
            Touching.Clear();
    }
}
