namespace Rolvex.Engine;

/// <summary>
/// A collider's point nearest to some other point, with the way there. Inside, the distance is negative.
/// </summary>
readonly record struct SurfacePoint(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public static SurfacePoint OnSphere(Collider collider, Vector3 center, float radius, Vector3 from)
    {
        var offset = from - center;
        float distance = offset.Length();
        var normal = distance > 1e-6f ? offset / distance : Vector3.UnitY;
        return new(collider, center + normal * radius, normal, distance - radius);
    }
}
