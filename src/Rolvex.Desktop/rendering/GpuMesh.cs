namespace Rolvex.Desktop;

/// <summary>
/// One version of a mesh on the graphics card. A combined track is far longer than any view, so its triangles are
/// kept in short runs that are culled one by one.
/// </summary>
sealed class GpuMesh : IDisposable
{
    const int IndicesPerRun = 3 * 256;

    public readonly record struct Run(int FirstIndex, int IndexCount, Bounds Bounds);

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);

    public GpuMesh(Mesh mesh)
    {
        Version = mesh.Version;
        // Staged outside the managed heap: a level sends megabytes of them at once, and keeps none.
        using var staged = new NativeBuffer<Vertex>(mesh.VertexCount);
        var vertices = staged.Span;
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new(
                mesh.Vertices[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY,
                i < mesh.UVs.Length ? mesh.UVs[i] : default
            );
        Vertices.Fill<Vertex>(vertices, mesh.Triangles);

        Runs = new Run[(mesh.Triangles.Length + IndicesPerRun - 1) / IndicesPerRun];
        for (var i = 0; i < Runs.Length; i++)
            Runs[i] = RunFrom(mesh, i * IndicesPerRun);
    }

    public int Version { get; }
    public VertexArray Vertices { get; } = new(3, 3, 2);
    public Run[] Runs { get; }

    public void Dispose() => Vertices.Dispose();

    static Run RunFrom(Mesh mesh, int first)
    {
        Span<Vector3> corners = stackalloc Vector3[Math.Min(IndicesPerRun, mesh.Triangles.Length - first)];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = mesh.Vertices[mesh.Triangles[first + i]];
        return new(first, corners.Length, Bounds.Around(corners));
    }
}
