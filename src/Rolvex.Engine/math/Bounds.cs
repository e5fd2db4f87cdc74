/*
 * Axis-aligned box arithmetic on two corners, where the results hold only while Min is at most Max
 * on each axis.
 */
using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero box at the origin, and a Union with it takes in the origin.
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamping leaves a point unchanged only within the box, faces included.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Only the centre takes the translation. Absolute rows keep the extents positive: a
        // quarter turn about z takes (2, 1, 0) to (1, 2, 0).
        var center = Vector3.Transform(Center, m);
        var extents =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * Extents.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Extents.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Extents.Z;
        return new(center - extents, center + extents);
    }
}
