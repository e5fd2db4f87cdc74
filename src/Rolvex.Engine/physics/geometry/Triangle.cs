using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>
/// A corner and the two edges that leave it, which stay exact however far from the origin the corner is.
/// </summary>
readonly record struct Triangle(Vector3 A, Vector3 AB, Vector3 AC, Vector3 Normal)
{
    const float OnSurface = 1e-6f;

    public Triangle(Vector3 a, Vector3 ab, Vector3 ac)
        : this(a, ab, ac, Vector3.Normalize(Vector3.Cross(ab, ac))) { }

    public Bounds Bounds => Bounds.Around([A, A + AB, A + AC]);

    /// <summary>How far a point lies in front of the triangle's plane.</summary>
    public float HeightOf(Vector3 point) => Vector3.Dot(point - A, Normal);

    /// <summary>Whether a point is no farther from the triangle than a distance, and if so, the square of its own.</summary>
    public bool IsWithin(float distance, Vector3 point, out float distanceSquared)
    {
        distanceSquared = float.PositiveInfinity;
        if (MathF.Abs(HeightOf(point)) > distance)
            return false;

        distanceSquared = Vector3.DistanceSquared(point - A, NearestFromA(point - A));
        return distanceSquared <= distance * distance;
    }

    public Triangle Transformed(in Matrix4x4 matrix, bool mirrored)
    {
        var (ab, ac) = (Vector3.TransformNormal(AB, matrix), Vector3.TransformNormal(AC, matrix));
        return new(Vector3.Transform(A, matrix), mirrored ? ac : ab, mirrored ? ab : ac);
    }

    public SurfacePoint Nearest(Collider collider, Vector3 point)
    {
        var offset = OffsetOf(point);
        float distance = offset.Length();
        return new(collider, point - offset, NormalAlong(offset, distance), distance);
    }

    /// <summary>The way from the triangle's nearest point to a point.</summary>
    public Vector3 OffsetOf(Vector3 point)
    {
        var fromA = point - A;
        return fromA - NearestFromA(fromA);
    }

    /// <summary>The surface's normal at the nearest point, given the offset from there and its length.</summary>
    public Vector3 NormalAlong(Vector3 offset, float distance) => distance > OnSurface ? offset / distance : Normal;

    /// <summary>How far along a ray it crosses the triangle, from either side.</summary>
    public float? Cast(Ray ray)
    {
        float distance = -HeightOf(ray.Origin) / Vector3.Dot(ray.Direction, Normal);
        return distance >= 0 && Covers(ray.At(distance) - A) ? distance : null;
    }

    bool Covers(Vector3 fromA) =>
        Vector3.Dot(Vector3.Cross(AB, fromA), Normal) >= 0
        && Vector3.Dot(Vector3.Cross(fromA, AC), Normal) >= 0
        && Vector3.Dot(Vector3.Cross(AC - AB, fromA - AB), Normal) >= 0;

    // Tries the regions around the triangle in turn: corner A, corner B, edge AB, corner C, edge AC, edge BC, the face.
    // Inlined, it keeps its vectors in registers: it is the heart of every contact search.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector3 NearestFromA(Vector3 p)
    {
        float abA = Vector3.Dot(AB, p);
        float acA = Vector3.Dot(AC, p);
        if (abA <= 0 && acA <= 0)
            return Vector3.Zero;

        float abB = Vector3.Dot(AB, p - AB);
        float acB = Vector3.Dot(AC, p - AB);
        if (abB >= 0 && acB <= abB)
            return AB;
        if (abA * acB <= abB * acA && abA >= 0 && abB <= 0)
            return AB * (abA / (abA - abB));

        float abC = Vector3.Dot(AB, p - AC);
        float acC = Vector3.Dot(AC, p - AC);
        if (acC >= 0 && abC <= acC)
            return AC;
        if (abC * acA <= abA * acC && acA >= 0 && acC <= 0)
            return AC * (acA / (acA - acC));
        if (abB * acC <= abC * acB && acB >= abB && abC >= acC)
            return Vector3.Lerp(AB, AC, (acB - abB) / (acB - abB + (abC - acC)));

        return p - Normal * Vector3.Dot(p, Normal);
    }
}
