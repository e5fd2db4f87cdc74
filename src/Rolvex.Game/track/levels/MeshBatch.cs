/*
 * Packs pieces into batches in list order by vertex count, then combines each batch into one mesh
 * with every piece placed by its world matrix.
 */
namespace Rolvex;

/// <summary>Consecutive pieces of a level that are drawn as one mesh, as many as 16-bit indices reach.</summary>
sealed class MeshBatch
{
    readonly List<(Mesh, Matrix4x4)> parts = [];

    public int Vertices { get; private set; }
    public int TriangleIndices { get; private set; }

    public static List<MeshBatch> Split(List<MeshFilter> pieces)
    {
        List<MeshBatch> batches = [];
        foreach (MeshFilter piece in pieces)
        {
            // Only the last batch is tried, which keeps pieces consecutive: with a limit of 100,
            // pieces of 60, 50 and 30 vertices give batches of 60 and 80.
            if (batches.Count == 0 || !batches[^1].HasRoomFor(piece))
                batches.Add(new MeshBatch());
            batches[^1].Add(piece);
        }
        return batches;
    }

    public Mesh Combine(string name) => Mesh.Combine(name, parts);

    bool HasRoomFor(MeshFilter piece) => Vertices + piece.SharedMesh!.VertexCount <= Mesh.MaxVertices;

    void Add(MeshFilter piece)
    {
        Mesh mesh = piece.SharedMesh!;
        parts.Add((mesh, piece.Transform.LocalToWorld));
        Vertices += mesh.VertexCount;
        TriangleIndices += mesh.Triangles.Length;
    }
}
