namespace Rolvex.Engine;

// Queries see the enabled colliders where their transforms are now, and both sides of a mesh's triangles.
public static partial class Physics
{
    const float ParallelTolerance = 1e-6f;

    /// <summary>
    /// Fills the buffer with the colliders that a sphere touches, oldest first, and returns how many.
    /// </summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        int layerMask = Layers.Everything,
        bool includeTriggers = true
    )
    {
        int count = 0;
        foreach (var collider in World.Query(new Bounds(center, center).Grown(radius), layerMask, includeTriggers))
            if (count < results.Length && collider.TryFindNearest(center, radius, out _))
                results[count++] = collider;
        return count;
    }

    /// <summary>
    /// Moves a capsule and fills the buffer with one hit for each collider it touches, those it starts in included.
    /// Returns how many.
    /// </summary>
    public static int SweepCapsule(
        Vector3 end1,
        Vector3 end2,
        float radius,
        Vector3 direction,
        float distance,
        Span<RaycastHit> results
    )
    {
        direction = direction.Normalized();
        var travel = direction * distance;
        var swept = Bounds.Around([end1, end2, end1 + travel, end2 + travel]).Grown(radius);

        int count = 0;
        foreach (var collider in World.Query(swept, Layers.Everything, includeTriggers: true))
            if (count < results.Length && SweepCapsule(collider, end1, end2, radius, direction, distance) is { } hit)
                results[count++] = hit;
        return count;
    }

    /// <summary>
    /// Finds the nearest collider along a ray. A ray that starts inside a box or sphere does not hit it.
    /// </summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = 1000,
        int layerMask = Layers.Everything,
        bool includeTriggers = true
    )
    {
        hit = default;
        foreach (
            var collider in World.Query(Bounds.Around([ray.Origin, ray.At(maxDistance)]), layerMask, includeTriggers)
        )
        {
            if (collider.Cast(ray, maxDistance) is { } nearer)
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    static RaycastHit? SweepCapsule(
        Collider collider,
        Vector3 end1,
        Vector3 end2,
        float radius,
        Vector3 direction,
        float distance
    )
    {
        var axis = end2 - end1;
        float length = axis.Length();

        // Moving along its own axis, a capsule covers what its rear end would on a longer way.
        if (direction != Vector3.Zero && Vector3.Cross(axis, direction).LengthSquared() < ParallelTolerance)
        {
            var rear = Vector3.Dot(axis, direction) >= 0 ? end1 : end2;
            return collider.Sweep(new Ray(rear, direction), length + distance, radius) is { } hit
                ? hit with
                {
                    Distance = MathF.Max(0, hit.Distance - length),
                }
                : null;
        }

        // Otherwise it is a row of spheres, half a radius apart.
        RaycastHit? nearest = null;
        int gaps = Math.Max(1, (int)MathF.Ceiling(2 * length / radius));
        for (int i = 0; i <= gaps; i++)
            nearest =
                collider.Sweep(new Ray(end1 + axis * i / gaps, direction), nearest?.Distance ?? distance, radius)
                ?? nearest;
        return nearest;
    }
}
