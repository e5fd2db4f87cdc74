/*
 * Sets a saucer over the centre of a dish, as a part of its own apart from the tray. Marbles meet
 * only the simple shape turned from Hull, while Draw adds the dome, lamps and lightning for the
 * eye.
 */
namespace Rolvex.Content;

/// <summary>A flying saucer that hovers over the hole of a dish and scatters the marbles that land on it.</summary>
[Blocks]
public static class Saucer
{
    const int Lamps = 10;

    static readonly Vector2[] Hull = [new(0, 0.62f), new(0.3f, 0.5f), new(0.5f, 0.3f), new(0.9f, 0.18f), new(1.2f, 0)];
    static readonly Vector2[] Lightning =
    [
        new(0, 0),
        new(0.26f, 0.42f),
        new(0.06f, 0.4f),
        new(0.16f, 0.75f),
        new(-0.16f, 0.27f),
        new(0.04f, 0.29f),
    ];

    /// <summary>
    /// Has to stay below Hull and Lightning, which Build reads while the static fields are being
    /// set.
    /// </summary>
    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var dish = new Dish("FLASH_GORDON", depth: 0.8f);
        dish.Build(dish.Block.AddPart("flash_gordon_tray").Visible, Swatch.White);
        var plate = dish.Block.AddPart("flash_gordon_plate", Dish.Centre);
        plate.IsObstacle = true;
        plate.Collision.Lathe(Hull, 24);
        Draw(plate.Visible);
        return dish.Block.RunBy<ShufflerFlashGordon>();
    }

    static void Draw(MeshBuilder pen)
    {
        // Leaves out the first two points of Hull, where the dome shows instead; the ring at
        // radius 0.5 covers the join.
        pen.Paint(Swatch.Silver).Lathe([.. Hull[2..], new(1.1f, -0.08f), new(0.4f, -0.2f), new(0, -0.2f)], 24);
        pen.Paint(Swatch.Cyan).At(0, 0.2f, 0).Sphere(0.47f, 16);
        pen.At(0, 0.3f, 0).Torus(0.5f, 0.07f, 16, 6);
        pen.Paint(Swatch.Yellow).At(0, 0.62f, 0).Extrude(Lightning, 0.08f);
        // Turning before moving out spreads the lamps around the rim, 36 degrees apart. An even
        // number keeps the two colours alternating where the circle closes.
        for (int i = 0; i < Lamps; i++)
            pen.Paint(i % 2 == 0 ? Swatch.Yellow : Swatch.Red)
                .Turned(0, 360f * i / Lamps, 0)
                .At(0.95f, 0.14f, 0)
                .Sphere(0.1f, 8);
    }
}
