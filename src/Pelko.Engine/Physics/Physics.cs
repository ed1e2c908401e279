/*
 * Tests rays against solid boxes and moves against trigger boxes. Step sweeps each running mover
 * from its last centre to its present one, and Sweep tells both objects when a contact begins. The
 * mover's LastCenter and Touching carry the state from one step to the next.
 */
namespace Pelko.Engine;

/// <summary>Ray casts and swept trigger contacts on box colliders.</summary>
public static class Physics
{
    /// <summary>Finds the nearest point at which a ray meets a solid collider.</summary>
    public static bool Raycast(Ray ray, out Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        foreach (var collider in World.All<BoxCollider>())
            if (collider is { IsRunning: true, Kind: ColliderKind.Solid })
                nearest = MathF.Min(nearest, collider.Bounds.Entry(ray.Origin, ray.Direction));
        // After a miss the distance is infinite and the point has no meaning; an origin inside a
        // solid hits at distance 0.
        point = ray.At(nearest);
        return float.IsFinite(nearest);
    }

    internal static void Step()
    {
        var colliders = World.All<BoxCollider>();
        for (var i = 0; i < colliders.Count; i++)
            if (colliders[i] is { IsRunning: true, Kind: ColliderKind.Mover } mover)
                Sweep(mover, colliders);
    }

    static void Sweep(BoxCollider mover, List<BoxCollider> colliders)
    {
        var box = mover.Bounds;
        var from = mover.LastCenter ?? box.Center;
        // Stored before the notifications, so that a handler's Warp is not overwritten.
        mover.LastCenter = box.Center;
        mover.Touching.RemoveAll(static other => !other.IsRunning);

        for (var i = 0; i < colliders.Count && mover.IsRunning; i++)
        {
            if (colliders[i] is not { IsRunning: true, Kind: ColliderKind.Trigger } trigger)
                continue;
            // Growing the trigger by the mover's half size lets the mover be swept as a point.
            var reach = trigger.Bounds.Grown(box.Extents);
            var wasTouching = mover.Touching.Remove(trigger);
            if (reach.Contains(box.Center))
                mover.Touching.Add(trigger);
            // Entry is a fraction of this step's path: moving from 0 to 10, a reach starting at 4
            // gives 0.4 and touches, one at 12 gives 1.2 and does not.
            if (wasTouching || reach.Entry(from, box.Center - from) > 1)
                continue;
            Notify(mover, trigger);
            Notify(trigger, mover);
        }
    }

    static void Notify(BoxCollider own, BoxCollider other)
    {
        var components = own.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                components[i].NotifyContact(other);
    }
}
