using System.Runtime.CompilerServices;

namespace Rolvex.Content;

/// <summary>
/// Puts a mesh together from simple shapes. <see cref="Paint"/>, <see cref="At(Vector3)"/> and their like give a
/// new pen on the same mesh and leave the old pen as it was; a shape is drawn with the pen it is called on.
/// </summary>
/// <example>
/// <code>
/// var mesh = new MeshBuilder().RoundedBox(new(1, 0.4f, 1), 0.1f);
/// mesh.Paint(Swatch.White).At(0, 0.4f, 0).Sphere(0.2f);
/// return mesh.ToMesh("button");
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    const float SmallestArea = 1e-14f;

    readonly List<Vector3> vertices;
    readonly List<Vector3> normals;
    readonly List<Vector2> uvs;
    readonly List<int> triangles;
    readonly Matrix4x4 placement;
    readonly Matrix4x4 normalPlacement;
    readonly Swatch swatch;
    Mesh? finished;

    /// <summary>An empty mesh and a pen at its origin that draws in <see cref="Swatch.Paintable"/>.</summary>
    public MeshBuilder()
    {
        (vertices, normals, uvs, triangles) = ([], [], [], []);
        placement = normalPlacement = Matrix4x4.Identity;
        swatch = Swatch.Paintable;
    }

    MeshBuilder(MeshBuilder pen, Matrix4x4 placement, Swatch swatch)
    {
        (vertices, normals, uvs, triangles) = (pen.vertices, pen.normals, pen.uvs, pen.triangles);
        this.placement = placement;
        this.swatch = swatch;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    public bool IsEmpty => (finished?.Triangles.Length ?? triangles.Count) == 0;

    public MeshBuilder Paint(Swatch colour) => new(this, placement, colour);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>A pen turned by Euler angles in degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A stretched pen; a negative factor mirrors it.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A pen whose x, y and z are the frame's right, up and forward.</summary>
    public MeshBuilder In(SweepFrame frame) => Transformed(frame.Matrix);

    public MeshBuilder Transformed(Matrix4x4 matrix) => new(this, matrix * placement, swatch);

    /// <summary>Draws a finished mesh, which keeps its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        int first = vertices.Count;
        for (int i = 0; i < mesh.VertexCount; i++)
            uvs[Vertex(mesh.Vertices[i], mesh.Normals[i])] = mesh.UVs[i];
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
            Face(first + mesh.Triangles[i], first + mesh.Triangles[i + 1], first + mesh.Triangles[i + 2]);
        return this;
    }

    public Mesh ToMesh(string name) =>
        new(name)
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            UVs = [.. uvs],
            Triangles = [.. triangles],
        };

    /// <summary>For a pen that is kept: gives the same mesh from now on, and lets go of its own copy of it.</summary>
    /// <param name="shapeOnly">Leaves out normals and colours, which a collider has no use for.</param>
    public Mesh Finish(string name, bool shapeOnly = false)
    {
        lock (vertices)
        {
            if (finished is not null)
                return finished;
            finished = shapeOnly ? new(name) { Vertices = [.. vertices], Triangles = [.. triangles] } : ToMesh(name);
            Release(vertices);
            Release(normals);
            Release(uvs);
            Release(triangles);
            return finished;
        }

        static void Release<T>(List<T> list)
        {
            list.Clear();
            list.Capacity = 0;
        }
    }

    // These two run a million times at start-up, before the runtime would get round to optimising them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Vertex(Vector3 position, Vector3 normal)
    {
        vertices.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.TransformNormal(normal, normalPlacement).Normalized());
        uvs.Add(swatch.Uv);
        return vertices.Count - 1;
    }

    // Wound to agree with the normals, so that no shape and no mirrored pen has to think about winding.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Face(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (facing.LengthSquared() < SmallestArea)
            return;
        bool clockwise = Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) >= 0;
        triangles.Add(a);
        triangles.Add(clockwise ? b : c);
        triangles.Add(clockwise ? c : b);
    }
}
