/*
 * Builds a dish with a ringed hole, a flag and three mounds that are both drawn and solid. Marbles
 * meet two boxes of equal size: a tank hole trigger at the hole, and one box height below it the
 * relay volume for the ShufflerPassHole machine.
 */
namespace Rolvex.Content;

/// <summary>A green with a flag at its hole, and mounds that spoil the line.</summary>
[Blocks]
public static class PuttingGreen
{
    const float MoundsAt = 1.55f;

    /// <summary>
    /// The profile ends 0.15 below the foot, so the rim stays buried where the dish curves away.
    /// </summary>
    static readonly Vector2[] Mound = [new(0, 0.22f), new(0.15f, 0.19f), new(0.3f, 0.06f), new(0.38f, -0.15f)];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var dish = new Dish("PASS_HOLE", depth: 0.55f);
        var design = dish.Block;
        dish.Build(design.Visible.Paint(Swatch.Rgb(0x22B14C)), Swatch.Lime);
        design.Visible.Paint(Swatch.White).At(dish.Hole).At(0, -0.05f, 0).Torus(Dish.Throat + 0.04f, 0.07f, 20, 6);
        Housing.Flag(design.Visible.At(dish.Hole).At(-Dish.Throat, 0, 0), 2.2f, Swatch.Red);
        foreach (float angle in (float[])[20, 160, 270])
        {
            // FloorAt gives the dish's height 1.55 from the centre, and the rotation carries that
            // point round to each angle.
            var foot = Dish.Centre + Quaternion.Euler(0, angle, 0) * new Vector3(0, dish.FloorAt(MoundsAt), MoundsAt);
            design.Visible.Paint(Swatch.Cream).At(foot).Lathe(Mound, 12);
            design.Collision.At(foot).Lathe(Mound, 12);
        }

        var throat = new Vector3(2 * Dish.Throat, 0.3f, 2 * Dish.Throat);
        design.Triggers.Add(new(BoxTriggerType.TANK_HOLE, dish.Hole, throat));
        design.Equip = block =>
        {
            block.Object.Add(new ShufflerPassHole());
            block.Relay(dish.Hole - Vector3.UnitY * throat.Y, throat);
        };
        return design;
    }
}
