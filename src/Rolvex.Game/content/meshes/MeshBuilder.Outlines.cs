namespace Rolvex.Content;

// Shapes made from a flat outline, which may be concave, run either way round and have holes.
public sealed partial class MeshBuilder
{
    // Corners of an extruded outline that turn by less than about 40 degrees are shaded smooth.
    const float SmoothCornerCosine = 0.76f;

    /// <summary>A flat face on the ground that faces up; the outline's x and y are the pen's x and z.</summary>
    public MeshBuilder Floor(IReadOnlyList<Vector2> outline, params IReadOnlyList<Vector2>[] holes)
    {
        Turned(90, 0, 0).Flat(outline, -Vector3.UnitZ, holes);
        return this;
    }

    /// <summary>An upright outline (x right, y up) given a thickness along z, its edges eased by a bevel.</summary>
    public MeshBuilder Extrude(
        IReadOnlyList<Vector2> outline,
        float depth,
        float bevel = 0,
        params IReadOnlyList<Vector2>[] holes
    )
    {
        Vector2[][] rings = [Outline.Ring(outline, clockwise: true), .. holes.Select(h => Outline.Ring(h, false))];
        var faces = rings.Select(ring => Outline.Inset(ring, bevel)).ToArray();
        At(0, 0, depth / 2).Flat(faces[0], Vector3.UnitZ, faces[1..]);
        At(0, 0, -depth / 2).Flat(faces[0], -Vector3.UnitZ, faces[1..]);
        for (int i = 0; i < rings.Length; i++)
            Sides(rings[i], faces[i], depth / 2, bevel);
        return this;
    }

    void Sides(Vector2[] ring, Vector2[] face, float halfDepth, float bevel)
    {
        int first = vertices.Count;
        int rows = 0;
        for (int i = 0; i <= ring.Length; i++)
        {
            int at = i % ring.Length;
            var (before, after) = Outline.EdgeNormals(ring, at);
            bool smooth = Vector2.Dot(before, after) > SmoothCornerCosine;
            foreach (var normal in smooth ? [before + after] : (Vector2[])[before, after])
            {
                if (bevel > 0)
                    Vertex(new Vector3(face[at], -halfDepth), -Vector3.UnitZ);
                Vertex(new Vector3(ring[at], bevel - halfDepth), new Vector3(normal, 0));
                Vertex(new Vector3(ring[at], halfDepth - bevel), new Vector3(normal, 0));
                if (bevel > 0)
                    Vertex(new Vector3(face[at], halfDepth), Vector3.UnitZ);
                rows++;
            }
        }
        Stitch(first, rows, bevel > 0 ? 4 : 2);
    }

    /// <summary>An upright flat face (x right, y up) that is seen from the side the normal points to.</summary>
    public MeshBuilder Flat(IReadOnlyList<Vector2> outline, Vector3 normal, params IReadOnlyList<Vector2>[] holes)
    {
        var (points, corners) = Triangulation.Of(outline, holes);
        int first = vertices.Count;
        foreach (var point in points)
            Vertex(new Vector3(point, 0), normal);
        for (int i = 0; i < corners.Count; i += 3)
            Face(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }
}
