/*
 * Answers nearest-point and ray queries for a box by turning each question into the box's own
 * axes, where the faces lie at plus and minus the extents, and turning the answer back. Both
 * queries read the middle, extents and rotation that Place works out during Sync, so a new Center
 * or Size shows only after the next Sync.
 */
namespace Rolvex.Engine;

/// <summary>A solid box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 middle;
    Vector3 extents;
    Quaternion rotation;

    public Vector3 Center
    {
        get;
        set => field = Reshaped(value);
    }

    public Vector3 Size
    {
        get;
        set => field = Reshaped(value);
    } = Vector3.One;

    internal override Bounds LocalBounds => new(Center - Vector3.Abs(Size) / 2, Center + Vector3.Abs(Size) / 2);

    internal override bool TryFindNearest(Vector3 point, float reach, out SurfacePoint nearest)
    {
        var local = Quaternion.Conjugate(rotation) * (point - middle);
        // Zero on each axis where the point lies between the two faces, so its length is zero just
        // when the point is inside or on the surface.
        var outside = local - Vector3.Clamp(local, -extents, extents);
        float distance = outside.Length();
        // Inside, the distance is negative: with extents of 1, a point at (0.9, 0, 0) gives -0.1
        // and the normal +X, and stepping back along that normal lands on the face at 1.
        var normal = distance > 0 ? outside / distance : NearestFace(local, out distance);

        normal = rotation * normal;
        nearest = new(this, point - normal * distance, normal, distance);
        return distance <= reach;
    }

    internal override RaycastHit? Cast(Ray ray, float maxDistance)
    {
        var toLocal = Quaternion.Conjugate(rotation);
        var local = new Ray(toLocal * (ray.Origin - middle), toLocal * ray.Direction);
        // A ray parallel to a pair of faces divides by zero. Between them, the infinities have
        // opposite signs and leave that axis unbounded; beyond them, they share a sign and the ray
        // misses.
        var (toLow, toHigh) = ((-extents - local.Origin) / local.Direction, (extents - local.Origin) / local.Direction);
        var (entries, exits) = (Vector3.MinNumber(toLow, toHigh), Vector3.MaxNumber(toLow, toHigh));
        float entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        float exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));

        // A ray that starts inside has a negative entry and hits nothing.
        return entry >= 0 && entry <= MathF.Min(exit, maxDistance)
            ? new(this, ray.At(entry), rotation * NearestFace(local.At(entry), out _), entry)
            : null;
    }

    private protected override Bounds Place(Transform transform)
    {
        middle = transform.TransformPoint(Center);
        // Abs keeps the extents positive under a mirrored scale or a negative size, as the clamp
        // needs.
        extents = Vector3.Abs(Size * transform.WorldScale) / 2;
        rotation = transform.Rotation;
        var box = new Bounds(-extents, extents).Transformed(Matrix4x4.CreateFromQuaternion(rotation));
        return new(middle + box.Min, middle + box.Max);
    }

    Vector3 NearestFace(Vector3 inside, out float distance)
    {
        var distances = Vector3.Abs(inside) - extents;
        // Inside, all three are negative or zero, so the largest belongs to the nearest face. Ties
        // go to X, then Y.
        distance = MathF.Max(distances.X, MathF.Max(distances.Y, distances.Z));
        var axis =
            distance == distances.X ? Vector3.UnitX
            : distance == distances.Y ? Vector3.UnitY
            : Vector3.UnitZ;
        return Vector3.CopySign(axis, inside);
    }
}
