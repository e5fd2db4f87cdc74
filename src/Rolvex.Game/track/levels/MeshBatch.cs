namespace Rolvex;

/// <summary>Consecutive pieces of a level that are drawn as one mesh.</summary>
sealed class MeshBatch
{
    // Small enough that the camera, which sees only a short stretch, can leave most batches out.
    const float MaxSpan = 10;

    readonly List<(Mesh, Matrix4x4)> parts = [];
    Bounds? origins;

    public int Vertices { get; private set; }
    public int TriangleIndices { get; private set; }

    /// <param name="pieces">In track order, so that neighbours share a batch.</param>
    public static List<MeshBatch> Split(List<MeshFilter> pieces)
    {
        List<MeshBatch> batches = [];
        foreach (MeshFilter piece in pieces)
        {
            if (batches.Count == 0 || !batches[^1].HasRoomFor(piece))
                batches.Add(new MeshBatch());
            batches[^1].Add(piece);
        }
        return batches;
    }

    public Mesh Combine(string name) => Mesh.Combine(name, parts);

    bool HasRoomFor(MeshFilter piece) =>
        Vertices + piece.SharedMesh!.VertexCount <= Mesh.MaxVertices && OriginsWith(piece).Size.Length() <= MaxSpan;

    void Add(MeshFilter piece)
    {
        Mesh mesh = piece.SharedMesh!;
        parts.Add((mesh, piece.Transform.LocalToWorld));
        origins = OriginsWith(piece);
        Vertices += mesh.VertexCount;
        TriangleIndices += mesh.Triangles.Length;
    }

    Bounds OriginsWith(MeshFilter piece)
    {
        var point = new Bounds(piece.Transform.Position, piece.Transform.Position);
        return origins?.Union(point) ?? point;
    }
}
