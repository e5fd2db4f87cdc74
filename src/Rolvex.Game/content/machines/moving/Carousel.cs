namespace Rolvex.Content;

/// <summary>
/// A ring of blades that whirls around the hole of a dish and bats away the marbles that miss its gaps.
/// </summary>
[Blocks]
public static class Carousel
{
    const float RingRadius = 1.1f;
    const float Top = 0.05f;

    static readonly Swatch[] Colours = [Swatch.Cream, Swatch.Yellow, Swatch.Cyan, Swatch.Lilac, Swatch.Mint];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var dish = new Dish("05", depth: 0.8f);
        dish.Build(dish.Block.AddPart("Shuffler05_Base").Visible, Swatch.Ink);
        var group = dish.Block.AddPart("group", Dish.Centre);
        group.Visible.Paint(Swatch.White).At(0, Top + 0.05f, 0).Torus(RingRadius, 0.06f, 24, 6);
        group.Visible.Paint(Swatch.Gold).At(0, Top + 0.4f, 0).Sphere(0.2f, 10);
        BlockPart[] blades = [.. Colours.Select((_, i) => Blade(dish, group, i))];
        return dish.Block.Moving(block =>
        {
            block.Knock(SoundManagerX.PIN_HIT, blades);
            block.Mount(group, blades);

            // The block finds the blades' colliders only through a child block.
            block.Part(group.Name).Add(new Block { isChild = true });
            block.Object.Add(new Shuffler05 { group = block.Part(group.Name) });
        });
    }

    static BlockPart Blade(Dish dish, BlockPart group, int index)
    {
        float angle = 360f * index / Colours.Length;
        var offset = Quaternion.Euler(0, angle, 0) * Vector3.UnitZ * RingRadius;
        group.Visible.Paint(Swatch.White).Wire([offset.WithY(Top + 0.05f), Vector3.UnitY * (Top + 0.4f)], 0.045f, 5);

        // The machine sets a blade's angle outright, so it is its meshes that are turned along the ring.
        var blade = dish.Block.AddPart($"Blade{index}", Dish.Centre + offset);
        blade.IsObstacle = true;
        var size = new Vector3(0.62f, Top - dish.FloorAt(RingRadius) + 0.15f, 0.14f);
        var centre = Vector3.UnitY * (Top - size.Y / 2);
        blade.Visible.Paint(Colours[index]).Turned(0, angle, 0).At(centre).RoundedBox(size, 0.06f);
        blade.Collision.Turned(0, angle, 0).At(centre).Box(size);
        return blade;
    }
}
