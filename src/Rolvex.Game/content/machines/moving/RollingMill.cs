/*
 * Builds a slope with four turning crosses and a rake wheel, all pivoted at beam height above the
 * floor. Pair makes a portal and its two crosses, and Wheel makes the rakes. Build collects them
 * in one array, and the Moving callback hands the matching parts to Shuffler10. There is no clip
 * here: the turning is left to that component.
 */
namespace Rolvex.Content;

/// <summary>Two pairs of slow cross arms over the slope, and a rake wheel that gathers the field behind it.</summary>
[Blocks]
public static class RollingMill
{
    const float Height = 1;
    /// <summary>
    /// Measured from the pivot at Height, so whatever turns passes 0.02 above the floor.
    /// </summary>
    const float Reach = Height - 0.02f;
    const float ArmRadius = 0.17f;
    const int Rakes = 3;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("10");
        var frame = slope.DrawAs("Shuffler10_Base");

        // The machine turns the second pair the other way; mounted back to front, it too turns with the marbles.
        BlockPart[] pieces =
        [
            .. Pair(slope, "Up", 1.5f, yaw: 0),
            .. Pair(slope, "Dw", 3.9f, yaw: 180),
            Wheel(slope, frame, 6.5f),
        ];
        // The order is Up left, Up right, Dw left, Dw right, wheel. The back-to-front mounting
        // relies on the Dw pair coming second.
        return slope.Block.Moving(block =>
        {
            block.Object.Add(new Shuffler10 { pieces = block.Parts(pieces) });
            block.Knock(SoundManagerX.PIN_HIT, pieces);
        });
    }

    static BlockPart[] Pair(Slope slope, string row, float ahead, float yaw)
    {
        var bracket = slope.Block.AddPart($"Shuffler10_U_{row}").Visible;
        Housing.Portal(Slope.On(bracket, 0, ahead), slope.Outside(ahead), Height, Swatch.Paintable);
        // A cross looks the same after every 90 degrees, so starting at 45 puts the right one's
        // arms midway between the left one's.
        return [Cross("L", -0.6f, start: 0), Cross("R", 0.6f, start: 45)];

        BlockPart Cross(string side, float right, float start)
        {
            var cross = slope.Obstacle($"Shuffler10_Bar_{side}_{row}", right, ahead, Height);
            // Multiplied on, so the lean the obstacle already has is kept.
            cross.Lean *= Quaternion.Euler(start, yaw, 0);
            cross.Visible.AlongX().Cylinder(0.3f, 0.44f, 12, bevel: 0.08f);
            // Each cylinder runs through the hub and makes two arms, so two of them make four.
            foreach (float angle in (float[])[0, 90])
            {
                var arm = cross.Visible.Turned(angle, 0, 0);
                arm.Paint(Swatch.White).Cylinder(0.1f, 2 * (Reach - ArmRadius), 8);
                foreach (int end in (int[])[-1, 1])
                    arm.Paint(Swatch.Orange).At(0, end * (Reach - 0.25f), 0).Capsule(ArmRadius + 0.02f, 0.5f, 8);
                // Spans the full reach; the drawn rod is shorter, and its orange ends make up the
                // rest: 0.73 + 0.25 = 0.98.
                cross.Collision.Turned(angle, 0, 0).Cylinder(ArmRadius, 2 * Reach, 8, bevel: 0.08f);
            }
            return cross;
        }
    }

    static BlockPart Wheel(Slope slope, MeshBuilder frame, float ahead)
    {
        const float width = 2.7f;
        Housing.Portal(Slope.On(frame, 0, ahead), slope.Outside(ahead), Height, Swatch.Paintable);
        var wheel = slope.Obstacle("Wheel", 0, ahead, Height);
        for (int i = 0; i < Rakes; i++)
        {
            // Three rakes, 120 degrees apart, each drawn upwards from the axle before it is
            // turned.
            var rake = wheel.Visible.Turned(360f * i / Rakes, 0, 0);
            rake.Paint(Swatch.Yellow).At(0, Reach - 0.16f, 0).RoundedBox(new(width, 0.32f, 0.12f), 0.05f);
            foreach (int side in (int[])[-1, 1])
                rake.Paint(Swatch.White).At(side, Reach / 2 - 0.1f, 0).Cylinder(0.06f, Reach - 0.2f, 6);
            // The bar alone can be touched, not the spokes. It covers 0.66 to 0.98 from the axle
            // and is 0.1 wider than drawn at each end.
            wheel.Collision.Turned(360f * i / Rakes, 0, 0).At(0, Reach - 0.16f, 0).Box(new(width + 0.2f, 0.32f, 0.12f));
        }
        return wheel;
    }
}
