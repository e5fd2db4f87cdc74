namespace Rolvex.Content;

/// <summary>Flat pictures on and beside the track.</summary>
public static class Pictures
{
    /// <summary>One unit each way, seen from +z.</summary>
    static readonly Mesh Card = new("card")
    {
        Vertices = [new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0), new(-0.5f, -0.5f, 0)],
        Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>Turns a picture's front to the race camera, in a block that is entered along its +z.</summary>
    public static readonly Quaternion ToCamera = Quaternion.LookRotation(TrackView.Usual * new Vector3(-1, 1, -1));

    public static SceneObject AddPicture(this SceneObject parent, Material material, Vector3 position, Vector2 size)
    {
        SceneObject picture = parent.AddChild("picture", position);
        picture.Transform.LocalScale = new Vector3(size, 1);
        picture.AddMesh(Card, material);
        return picture;
    }

    /// <summary>An icon on a round badge that bobs in the air. The icon is the badge's first child.</summary>
    public static SceneObject AddBadge(this SceneObject parent, Sprite icon, Color colour, Vector3 position, float size)
    {
        SceneObject badge = parent.AddChild("badge", position);
        badge.Transform.LocalRotation = ToCamera;
        badge.Transform.LocalScale = new Vector3(size);
        badge.AddPicture(Materials.Unlit(Color.White, icon.Texture), Vector3.UnitZ * 0.09f, new Vector2(0.78f));
        badge.AddChild("plate").AddMesh(Plate, Materials.Plastic(colour, glow: 0.3f));
        badge.AddChild("rim").AddMesh(Rim, Materials.Props);
        badge.Add(new Floating { Length = 0.08f, speed = 3 });
        return badge;
    }

    static Mesh Plate { get; } = new MeshBuilder().AlongZ().Cylinder(0.5f, 0.12f, 20).ToMesh("badge");

    static Mesh Rim { get; } =
        new MeshBuilder().Paint(Swatch.White).AlongZ().Torus(0.5f, 0.07f, 20, 6).ToMesh("badge rim");
}
