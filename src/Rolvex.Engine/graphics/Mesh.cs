using System.Runtime.CompilerServices;

namespace Rolvex.Engine;

/// <summary>
/// Triangles for drawing or colliding. The front of a triangle a, b, c is the side that cross(b - a, c - a) points to.
/// Meshes share their arrays: to change one, assign a new array.
/// </summary>
public sealed class Mesh(string name = "")
{
    /// <summary>Meshes are drawn with 16-bit indices.</summary>
    public const int MaxVertices = ushort.MaxValue;

    public string Name { get; } = name;

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = Changed(value);
            Bounds = Bounds.Around(value);
        }
    } = [];

    public Vector3[] Normals
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>Texture coordinates, v growing upwards.</summary>
    public Vector2[] UVs
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles
    {
        get;
        set => field = Changed(value);
    } = [];

    public Bounds Bounds { get; private set; }
    public int VertexCount => Vertices.Length;

    /// <summary>Grows with every change, so that what was derived from the mesh can be redone.</summary>
    public int Version { get; private set; }

    /// <summary>Merges meshes into one, each moved by its matrix.</summary>
    public static Mesh Combine(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        int vertexCount = parts.Sum(part => part.Mesh.VertexCount);
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var triangles = new int[parts.Sum(part => part.Mesh.Triangles.Length)];

        int firstVertex = 0;
        int firstIndex = 0;
        foreach (var (mesh, matrix) in parts)
        {
            mesh.TransformInto(vertices.AsSpan(firstVertex), normals.AsSpan(firstVertex), matrix);
            mesh.UVs.CopyTo(uvs, firstVertex);
            mesh.CopyTriangles(triangles.AsSpan(firstIndex), firstVertex, mirrored: matrix.GetDeterminant() < 0);
            firstVertex += mesh.VertexCount;
            firstIndex += mesh.Triangles.Length;
        }

        return new Mesh(name)
        {
            Vertices = vertices,
            Normals = normals,
            UVs = uvs,
            Triangles = triangles,
        };
    }

    /// <summary>A mesh whose arrays can be replaced without touching this one.</summary>
    public Mesh Copy() => (Mesh)MemberwiseClone();

    // Called too seldom to be optimised by use, and a level waits for it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TransformInto(Span<Vector3> vertices, Span<Vector3> normals, in Matrix4x4 matrix)
    {
        for (int i = 0; i < Vertices.Length; i++)
            vertices[i] = Vector3.Transform(Vertices[i], matrix);

        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < Normals.Length; i++)
            normals[i] = Vector3.TransformNormal(Normals[i], normalMatrix).Normalized();
    }

    void CopyTriangles(Span<int> target, int firstVertex, bool mirrored)
    {
        for (int i = 0; i < Triangles.Length; i++)
            target[i] = firstVertex + Triangles[mirrored ? Triangles.Length - 1 - i : i];
    }

    T Changed<T>(T value)
    {
        Version++;
        return value;
    }
}
