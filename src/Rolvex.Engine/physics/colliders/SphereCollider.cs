/*
 * Answers nearest-point and ray queries from a centre and radius in the world, which Place
 * refreshes on Sync. FindBody also ties the sphere to a body on the same object, and that link is
 * what makes the body a ball for the rest of the physics.
 */
namespace Rolvex.Engine;

/// <summary>A solid sphere about its object's origin. With a body on the same object it makes a ball.</summary>
public sealed class SphereCollider : Collider
{
    const float SmallestRadius = 1e-4f;

    Vector3 center;

    /// <summary>Grows with the largest of the transform's scales.</summary>
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    internal float WorldRadius { get; private set; }
    internal override Bounds LocalBounds => new(new(-Radius), new(Radius));

    internal override void FindBody()
    {
        base.FindBody();
        // A sphere on a child object stays an ordinary shape of its body. IsTrigger counts only as
        // it stands during this call.
        if (Body?.Object == Object && !IsTrigger)
            Body.Sphere = this;
    }

    internal override bool TryFindNearest(Vector3 point, float reach, out SurfacePoint nearest)
    {
        nearest = SurfacePoint.OnSphere(this, center, WorldRadius, point);
        return nearest.Distance <= reach;
    }

    internal override RaycastHit? Cast(Ray ray, float maxDistance)
    {
        // How far along the ray its closest point to the centre lies; this needs a direction of
        // length 1.
        float along = Vector3.Dot(center - ray.Origin, ray.Direction);
        float halfChordSquared = WorldRadius * WorldRadius - Vector3.DistanceSquared(ray.At(along), center);
        if (halfChordSquared < 0)
            return null;

        // With the centre 5 ahead, a radius of 1 and the ray passing 0.6 from the centre, the half
        // chord is 0.8 and the hit is at 4.2. From inside the sphere this turns negative and
        // counts as a miss.
        float distance = along - MathF.Sqrt(halfChordSquared);
        var point = ray.At(distance);
        return distance >= 0 && distance <= maxDistance
            ? new(this, point, (point - center).Normalized(), distance)
            : null;
    }

    private protected override Bounds Place(Transform transform)
    {
        var scale = Vector3.Abs(transform.WorldScale);
        center = transform.Position;
        // The floor keeps the radius above zero, because the body's inverse inertia divides by its
        // square.
        WorldRadius = MathF.Max(SmallestRadius, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        return new Bounds(center, center).Grown(WorldRadius);
    }
}
