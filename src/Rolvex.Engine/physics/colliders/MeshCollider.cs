using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>
/// A surface of triangles, hollow even when closed. Only their fronts stop a ball: one whose centre is behind a
/// triangle passes through it.
/// </summary>
public sealed class MeshCollider : Collider
{
    static readonly List<Triangle> found = [];

    TriangleTree? tree;
    Matrix4x4 toWorld;
    Matrix4x4 toLocal;
    bool mirrored;
    bool prepared;

    /// <summary>After changing a mesh's shape, assign it again.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = Reshaped(value);
            tree = prepared ? TreeOf(value) : null;
        }
    }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>
    /// Sorts the triangles into their tree now, and again whenever the mesh is assigned, so that no marble's first
    /// touch waits for it. Done by itself when the collider joins its scene; call it for a collider that joins later.
    /// </summary>
    public void Prepare()
    {
        prepared = true;
        tree = TreeOf(Mesh);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Prepare();
    }

    internal override bool TryFindNearest(Vector3 point, float reach, out SurfacePoint nearest)
    {
        nearest = default;
        foreach (ref readonly var triangle in TrianglesIn(new Bounds(point, point).Grown(reach)))
        {
            if (
                MathF.Abs(triangle.HeightOf(point)) <= reach
                && triangle.Nearest(this, point) is var next
                && next.Distance <= reach
            )
                (nearest, reach) = (next, next.Distance);
        }
        return nearest.Collider is not null;
    }

    internal override RaycastHit? Cast(Ray ray, float maxDistance)
    {
        RaycastHit? hit = null;
        foreach (ref readonly var triangle in TrianglesIn(Bounds.Around([ray.Origin, ray.At(maxDistance)])))
        {
            if (triangle.Cast(ray) is { } distance && distance <= maxDistance)
                (hit, maxDistance) = (new(this, ray.At(distance), triangle.Normal, distance), distance);
        }
        return hit;
    }

    /// <summary>
    /// The triangles that may reach into a box of the world, valid until the next call on any collider.
    /// </summary>
    internal ReadOnlySpan<Triangle> TrianglesIn(Bounds box)
    {
        if (Mesh is null || !box.Intersects(WorldBounds))
            return [];

        tree ??= TriangleTree.Of(Mesh);
        found.Clear();
        tree.Query(box.Transformed(toLocal), found);

        var triangles = CollectionsMarshal.AsSpan(found);
        foreach (ref var triangle in triangles)
            triangle = triangle.Transformed(toWorld, mirrored);
        return triangles;
    }

    static TriangleTree? TreeOf(Mesh? mesh) => mesh is null ? null : TriangleTree.Of(mesh);

    private protected override Bounds Place(Transform transform)
    {
        toWorld = transform.LocalToWorld;
        toLocal = transform.WorldToLocal;
        mirrored = toWorld.GetDeterminant() < 0;
        return LocalBounds.Transformed(toWorld);
    }
}
