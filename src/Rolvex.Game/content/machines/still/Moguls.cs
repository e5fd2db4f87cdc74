namespace Rolvex.Content;

/// <summary>A piste of snowy mounds that throw marbles off their line.</summary>
[Blocks]
public static class Moguls
{
    const int Rows = 5;
    const float Spacing = 1.15f;

    static readonly Vector2[] Mound =
    [
        new(0, 0.2f),
        new(0.14f, 0.185f),
        new(0.28f, 0.125f),
        new(0.42f, 0.035f),
        new(0.52f, -0.01f),
    ];

    // The snow on top, a little proud of the icy mound so that the two never fight.
    static readonly Vector2[] Cap =
    [
        new(0, 0.212f),
        new(0.1f, 0.206f),
        new(0.2f, 0.182f),
        new(0.3f, 0.126f),
        new(0.34f, 0.09f),
    ];

    // Icy flanks under snow that is a shade off white: under any sky, the light leaves room to model both, and the
    // mounds keep their shape instead of flattening into white discs.
    static readonly Swatch Ice = Swatch.Rgb(0x8DB6E8);
    static readonly Swatch Snow = Swatch.Rgb(0xE4EDF8);

    // Smooth to the eye; the marbles roll over the coarser shape.
    const int SidesSeen = 32;
    const int SidesFelt = 14;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("11", bulge: 0.6f);
        var block = slope.Block;
        block.MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_RAIL;
        slope.Trough.Draw(block.Visible);
        for (int row = 0; row < Rows; row++)
        {
            float ahead = 1.5f + 1.1f * row;
            int count = 2 + row % 2;
            for (int i = 0; i < count; i++)
            {
                float right = (i - (count - 1) / 2f) * Spacing + Housing.OffCentre;
                Slope.On(block.Visible.Paint(Ice), right, ahead).Lathe(Mound, SidesSeen);
                Slope.On(block.Visible.Paint(Snow), right, ahead).Lathe(Cap, SidesSeen);
                Slope.On(block.Collision, right, ahead).Lathe(Mound, SidesFelt);
            }
            int side = row % 2 == 0 ? 1 : -1;
            DrawFir(block.Visible.At(Slope.Floor(side * (slope.Outside(ahead) + 0.1f), ahead)));
        }
        return block.RunBy<Shuffler11>();
    }

    static void DrawFir(MeshBuilder pen)
    {
        pen.Paint(Swatch.Brown).At(0, 0.3f, 0).Cylinder(0.12f, 0.6f, 8);
        for (int tier = 0; tier < 3; tier++)
            pen.Paint(tier == 2 ? Swatch.White : Swatch.Mint)
                .At(0, 0.8f + 0.3f * tier, 0)
                .Cone(0.42f - 0.1f * tier, 0.55f, 10);
    }
}
