namespace Rolvex.Content;

/// <summary>Upright squares that show a whole picture.</summary>
public static class Quad
{
    /// <summary>Centred on the origin and seen from -z.</summary>
    public static Mesh Make(string name, float size = 1)
    {
        float half = size / 2;
        return new(name)
        {
            Vertices = [new(-half, -half, 0), new(-half, half, 0), new(half, half, 0), new(half, -half, 0)],
            UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }
}
