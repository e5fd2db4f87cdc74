namespace Rolvex.Content;

/// <summary>
/// The marbles as things to draw. All share one material; a mesh, or an icon's texture offset, picks the skin.
/// </summary>
public static class Marbles
{
    /// <summary>The marbles' place in the drawing order.</summary>
    public const int AfterTheTrack = Material.TransparentQueue - 100;

    const int AtlasColumns = 16;

    // The shader traces a perfect ball inside the mesh, so a coarse one will do.
    static readonly Mesh Ball = new MeshBuilder().Sphere(radius: 0.5f, sides: 12).ToMesh("marble");

    /// <summary>One cell for each skin id.</summary>
    public static TextureAtlas Atlas { get; } =
        new("marbles", AtlasColumns, (id, size) => Paint(MarbleSkins.ById(id), size));

    /// <summary>By skin id; each is one unit across.</summary>
    public static Mesh[] Meshes { get; } = [.. Enumerable.Range(0, AtlasColumns * AtlasColumns).Select(MeshOf)];

    public static Mesh BombBlack => Meshes[MarbleSkins.BombBlack];
    public static Mesh BombRed => Meshes[MarbleSkins.BombRed];

    /// <summary>For marbles on a track, which cast a shadow and show faintly through whatever hides them.</summary>
    public static Material Material { get; } = Enamel(onTrack: true);

    /// <summary>For marbles on display. Used with the first mesh, its texture offset picks the skin.</summary>
    public static Material IconMaterial { get; } = Enamel(onTrack: false);

    /// <summary>Makes a marble to show in a panel or on a wheel.</summary>
    public static MeshRenderer Icon(Transform? parent, float diameter, int skin = 0)
    {
        var icon = new SceneObject("marble", parent) { Layer = parent?.Object.Layer ?? Layers.Default };
        icon.Transform.LocalScale = new(diameter);
        var renderer = icon.AddMesh(Meshes[0], IconMaterial);
        renderer.OwnMaterial!.TextureOffset = Atlas.OffsetOf(skin);
        return renderer;
    }

    static Material Enamel(bool onTrack) =>
        new("marble")
        {
            Texture = Atlas,
            RenderQueue = AfterTheTrack,
            Blending = Blending.Alpha,
            WritesDepth = true,
            Occlusion = onTrack ? Occlusion.Faint : Occlusion.Hidden,
            CastsContactShadow = onTrack,
        };

    static Mesh MeshOf(int id)
    {
        var mesh = Ball.Copy();
        mesh.UVs = [.. Enumerable.Repeat(Atlas.CentreOf(id), Ball.VertexCount)];
        return mesh;
    }

    static byte[] Paint(MarbleSkin skin, int size)
    {
        const float SpotsAcross = 3.5f;
        var pixels = new byte[size * size * 4];
        Parallel.For(
            0,
            size,
            y =>
            {
                var brush = new Brush(SpotsAcross / size);
                for (var x = 0; x < size; x++)
                {
                    var spot = SpotAt(new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One);
                    new Color(brush.Paint(skin.Pattern, spot)).WriteTo(pixels.AsSpan((y * size + x) * 4));
                }
            }
        );
        return pixels;
    }

    /// <summary>
    /// Wraps the square from -1 to 1 around the ball: its middle is the front, its corners meet at the back.
    /// </summary>
    static Vector3 SpotAt(Vector2 p)
    {
        var z = MathF.Abs(p.X) + MathF.Abs(p.Y) - 1;
        if (z > 0)
            p = Vector2.CopySign(new(1 - MathF.Abs(p.Y), 1 - MathF.Abs(p.X)), p);
        return Vector3.Normalize(new(p, z));
    }
}
