/*
 * Builds a shallow dish whose hole is covered by a lid, with a three-paddled beater turning around
 * it. IsHatch decides which part of the bowl is left open, and AddHatch lines that opening with a
 * shaft, so both must use the same radii and angle. Build adds the lid, the beater and two switch
 * levers as named parts. Once a block is made, Equip finds them by name and hands them to
 * Shuffler03.
 */
namespace Rolvex.Content;

/// <summary>
/// A mixing bowl with a lid on its hole. The lid takes many seconds to open, so the beater also flings marbles out to
/// a hatch by the rim.
/// </summary>
[Blocks]
public static class MixingBowl
{
    const int Paddles = 3;
    /// <summary>
    /// Wider than the dish's throat of 0.6, so the lid rests on the floor around the hole. It is
    /// also where the paddles begin.
    /// </summary>
    const float LidRadius = 0.72f;
    /// <summary>
    /// Half the height of the paddles' collision boxes, and the height at which the drawn paddles
    /// end: 0.1 + 0.52 / 2.
    /// </summary>
    const float BeaterHeight = 0.36f;
    const float HatchInner = 1.3f;
    const float HatchOuter = 2.44f;
    const float HatchHalfAngle = 22.5f;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var dish = new Dish("03", depth: 0.15f, IsHatch);
        var design = dish.Block;
        dish.Build(design.Visible.Paint(Swatch.Mint), Swatch.White);
        AddHatch(dish);

        var lid = design.AddPart("lid", dish.Hole);
        // Radius and height from the hole's level. The last point goes 0.05 below the floor, so
        // the rim leaves no crack.
        Vector2[] dome = [new(0, 0.4f), new(0.4f, 0.33f), new(LidRadius, 0.18f), new(LidRadius, -0.05f)];
        lid.Visible.Paint(Swatch.Red).Lathe(dome, 20);
        lid.Collision.Lathe(dome, 24);

        var beater = Beater(design.AddPart("mixer", Dish.Centre));
        var panel = Dish.Centre + new Vector3(-Dish.Radius - 0.3f, 0.35f, 0.6f);
        design.Visible.Paint(Swatch.White).At(panel).RoundedBox(new(0.7f, 0.6f, 1), 0.14f);
        // Both levers stand in the same place, leaning opposite ways, so only one should be active
        // at a time; Equip starts with switchON hidden.
        DrawSwitch(design.AddPart("switchON", panel).Visible, Swatch.Green, lean: 35);
        DrawSwitch(design.AddPart("switchOFF", panel).Visible, Swatch.Red, lean: -35);
        return design.Moving(block => Equip(block, beater));
    }

    /// <summary>
    /// The names looked up here must match those given to AddPart in Build. The body starts
    /// kinematic, and its frozen axes leave it nothing but turning about y.
    /// </summary>
    static void Equip(Block block, BlockPart beater)
    {
        var body = new Rigidbody
        {
            Mass = 1500,
            AngularDrag = 0.6f,
            MaxAngularVelocity = 3.2f,
            UseGravity = false,
            IsKinematic = true,
            Frozen = FrozenAxes.Position | FrozenAxes.RotationX | FrozenAxes.RotationZ,
        };
        block.Object.Add(
            new Shuffler03
            {
                switchON = block.Part("switchON"),
                switchOFF = block.Part("switchOFF"),
                lid = block.Part("lid"),
                machineMixer = block.Part(beater.Name).Add(body),
            }
        );
        block.Part("switchON").Active = false;
        block.Knock(SoundManagerX.PIN_HIT, beater);
    }

    /// <summary>
    /// Takes points measured from the dish's centre. The wedge opens towards +z: at z = 2 it is 2 *
    /// tan 22.5° = 0.83 wide to each side, and a negative z fails because the right-hand side turns
    /// negative. Points 0.1 or more above the centre stay solid.
    /// </summary>
    static bool IsHatch(Vector3 point) =>
        point.WithY(0).Length() is > HatchInner and < HatchOuter
        && point.Y < 0.1f
        && MathF.Abs(point.X) < point.Z * MathF.Tan(HatchHalfAngle * Maths.DegToRad);

    // The shaft's walls are flush with the hatch's edges, or a fast marble would slip out between them and the floor.
    static void AddHatch(Dish dish)
    {
        const float shaftBottom = -1.4f;
        // A profile of radius and height, from the hatch's inner edge outwards.
        Vector2[] side = [new(HatchInner, dish.FloorAt(HatchInner)), .. PipeSection.Corner(Dish.Radius)[..^1]];
        // Walks out along one side, across the rim by way of its middle, and back along the other.
        // The first point is repeated to close the loop.
        Vector3[] edge =
        [
            .. side.Select(point => At(point, HatchHalfAngle)),
            At(side[^1], 0),
            .. side.Reverse().Select(point => At(point, -HatchHalfAngle)),
            At(side[0], HatchHalfAngle),
        ];
        Vector3[] bottom = [.. edge.Select(point => point.WithY(shaftBottom))];
        dish.Block.Collision.At(Dish.Centre).Sheet([edge, bottom]);

        var pen = dish.Block.Visible.At(Dish.Centre);
        pen.Paint(Swatch.Ink).Sheet([edge, bottom]);
        // Swapping the two rows reverses the winding, so the yellow sheet faces the opposite way
        // from the ink one.
        pen.Paint(Swatch.Yellow).Sheet([bottom, edge]).Wire(edge, 0.06f, 6).Wire(bottom, 0.06f, 6);

        static Vector3 At(Vector2 profile, float degrees) =>
            Quaternion.Euler(0, degrees, 0) * new Vector3(0, profile.Y, profile.X);
    }

    static BlockPart Beater(BlockPart beater)
    {
        const float reach = Dish.Radius - LidRadius;
        beater.Visible.Paint(Swatch.Silver).At(0, 0.95f, 0).Capsule(0.12f, 0.8f, 10);
        beater.Visible.Paint(Swatch.Pink).At(0, 1.35f, 0).Capsule(0.2f, 0.7f, 12);
        for (int i = 0; i < Paddles; i++)
        {
            var turned = beater.Visible.Turned(0, 360f * i / Paddles, 0);
            turned
                .Paint(Swatch.Silver)
                .Wire([new(0, 0.7f, 0), new(0.45f, 0.66f, 0), new(0.8f, 0.5f, 0), new(1, 0.2f, 0)], 0.06f, 6);
            turned
                .Paint(Swatch.Pink)
                .At(LidRadius + reach / 2, 0.1f, 0)
                .RoundedBox(new(reach - 0.15f, 0.52f, 0.16f), 0.07f);

            // From inside the lid to inside the wall, and through the floor: there is no gap to be pinched in.
            beater
                .Collision.Turned(0, 360f * i / Paddles, 0)
                .At(LidRadius + reach / 2, 0, 0)
                .Box(new(reach + 0.1f, 2 * BeaterHeight, 0.16f));
        }
        return beater;
    }

    static void DrawSwitch(MeshBuilder pen, Swatch colour, float lean)
    {
        // Lifted first and leaned second, so the lever tilts about its foot.
        var lever = pen.At(0, 0.2f, 0).Turned(lean, 0, 0);
        lever.Paint(Swatch.Steel).At(0, 0.25f, 0).Cylinder(0.06f, 0.5f, 6);
        lever.Paint(colour).At(0, 0.58f, 0).Sphere(0.2f, 10);
    }
}
