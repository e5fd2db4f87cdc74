using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Rolvex.Engine;

/// <summary>
/// A mesh's triangles in a hierarchy of boxes, shared by the colliders that use the mesh for as long as one of them
/// lives.
/// </summary>
sealed class TriangleTree
{
    const float SmallestSine = 1e-5f;

    // Keyed by the vertices, which a recoloured copy of a mesh shares with the original. Held weakly: a block's design
    // keeps its mesh for good, but its tree only matters while a level that has the block is built.
    static readonly ConditionalWeakTable<Vector3[], WeakReference<TriangleTree>> cache = [];

    readonly int[] indices;
    readonly Triangle[] triangles;
    readonly Node[] nodes;

    TriangleTree(Vector3[] vertices, int[] indices)
    {
        this.indices = indices;
        triangles = [.. TrianglesWithArea(vertices, indices)];
        nodes = new Node[Math.Max(0, 2 * triangles.Length - 1)];
        if (triangles.Length > 0)
            Build(0, 0, triangles.Length, new float[triangles.Length]);
    }

    public static TriangleTree Of(Mesh mesh)
    {
        if (
            cache.TryGetValue(mesh.Vertices, out var known)
            && known.TryGetTarget(out var tree)
            && tree.indices == mesh.Triangles
        )
            return tree;

        tree = new TriangleTree(mesh.Vertices, mesh.Triangles);
        cache.AddOrUpdate(mesh.Vertices, new(tree));
        return tree;
    }

    /// <summary>Adds the triangles whose boxes meet a box.</summary>
    public void Query(Bounds box, List<Triangle> found)
    {
        var (min, max) = (box.Min.AsVector128Unsafe(), box.Max.AsVector128Unsafe());
        for (int i = 0; i < nodes.Length; i++)
        {
            ref readonly var node = ref nodes[i];

            // The same test as Bounds.Intersects, on whole vectors. Each corner is read with the next float after it,
            // whose comparison is left out.
            ref float corners = ref Unsafe.As<Node, float>(ref Unsafe.AsRef(in node));
            var meets =
                Vector128.LessThanOrEqual(Vector128.LoadUnsafe(ref corners), max)
                & Vector128.LessThanOrEqual(min, Vector128.LoadUnsafe(ref corners, 3));
            if ((meets.ExtractMostSignificantBits() & 0b111) != 0b111)
                i += node.Descendants;
            else if (node.Descendants == 0)
                found.Add(triangles[node.FirstTriangle]);
        }
    }

    static IEnumerable<Triangle> TrianglesWithArea(Vector3[] vertices, int[] indices)
    {
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]];
            var (ab, ac) = (vertices[indices[i + 1]] - a, vertices[indices[i + 2]] - a);
            float longest = MathF.Max(ab.LengthSquared(), ac.LengthSquared());
            if (Vector3.Cross(ab, ac).Length() > SmallestSine * longest)
                yield return new Triangle(a, ab, ac);
        }
    }

    void Build(int node, int first, int count, float[] sortKeys)
    {
        var box = triangles[first].Bounds;
        for (int i = first + 1; i < first + count; i++)
            box = box.Union(triangles[i].Bounds);
        nodes[node] = new Node(box, first, Descendants: 2 * count - 2);
        if (count == 1)
            return;

        var size = box.Size;
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (int i = first; i < first + count; i++)
            sortKeys[i] = triangles[i].Bounds.Center[axis];
        Array.Sort(sortKeys, triangles, first, count);

        int half = count / 2;
        Build(node + 1, first, half, sortKeys);
        Build(node + 2 * half, first + half, count - half, sortKeys);
    }

    /// <summary>A node's descendants follow it in the array, so a query skips them without a stack.</summary>
    readonly record struct Node(Bounds Box, int FirstTriangle, int Descendants);
}
