namespace Rolvex.Content;

/// <summary>The character of one episode's building: what is on its walls, and what stands on its roof.</summary>
public abstract class TowerStyle
{
    public const float FloorHeight = 3.5f;

    /// <summary>By episode.</summary>
    public static IReadOnlyList<TowerStyle> All { get; } =
    [new TownHouse(), new Lighthouse(), new Castle(), new Observatory()];

    /// <summary>Two floors' worth of ornament, to be used in turn. Each is centred on its floor.</summary>
    public Mesh[] Floors => field ??= [Floor(odd: false), Floor(odd: true)];

    /// <summary>Stands on the origin and is seen from -z, behind the logo.</summary>
    public Mesh Crown => field ??= TowerFittings.Draw("crown", DrawCrown);

    /// <param name="wall">On the middle of one wall of the floor.</param>
    protected abstract void DrawWall(MeshBuilder wall, bool odd);

    /// <param name="pen">On the tower's axis, at the foot of the floor.</param>
    protected abstract void DrawBand(MeshBuilder pen, bool odd);

    protected abstract void DrawCrown(MeshBuilder pen);

    Mesh Floor(bool odd)
    {
        var mesh = new MeshBuilder();
        DrawBand(mesh.At(0, -FloorHeight / 2, 0), odd);
        foreach (MeshBuilder wall in mesh.Faces())
            DrawWall(wall, odd);
        return mesh.ToMesh("floor");
    }
}
