namespace Rolvex.Content;

/// <summary>
/// A toy airship that cruises to and fro. It turns at fixed places in the world, so it belongs at the start.
/// </summary>
public static class Airship
{
    static readonly Mesh Hull = Draw();

    public static void AddTo(Block start, Vector3 position)
    {
        // Under a holder, or it would be merged into the level's mesh with the block's own children.
        SceneObject airship = start.Object.AddChild("Sky", position).AddChild("Airship");
        airship.AddMesh(Hull, Materials.Props);
        airship.Add(new Walking { speed = 0.8f });
    }

    static Mesh Draw()
    {
        const int stripes = 5;
        var mesh = new MeshBuilder();
        for (int i = 0; i < stripes; i++)
            mesh.Paint(i % 2 == 0 ? Swatch.Red : Swatch.White)
                .AlongZ()
                .Scaled(1, 2, 1)
                .Lathe(Outline.Arc(Vector2.Zero, 0.42f, 90 - 180f * i / stripes, 90 - 180f * (i + 1) / stripes, 2), 12);
        foreach (int roll in (int[])[0, 90])
            mesh.Paint(Swatch.Yellow).At(0, 0, -0.72f).Turned(0, 0, roll).RoundedBox(new(0.8f, 0.07f, 0.28f), 0.03f, 1);
        return mesh.Paint(Swatch.Blue)
            .At(0, -0.48f, 0.1f)
            .RoundedBox(new(0.24f, 0.2f, 0.5f), 0.08f, 1)
            .ToMesh("airship");
    }
}
