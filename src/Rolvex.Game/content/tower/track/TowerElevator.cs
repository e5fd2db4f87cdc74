/*
 * Builds the lift block, whose leaning screw carries the marble up a slope. Design chains three
 * lanes, then sets the screw and its motor along the middle one; Equip makes the blade slippery
 * and adds the machine and the trigger that starts it. Run and Rise fix the slope, and Length,
 * Uphill and Lean are derived from them, so the screw follows when they change.
 */
namespace Rolvex.Content;

/// <summary>
/// The screw lift, a whole face long: the marble rolls into a dip and the turning screw pushes it uphill.
/// </summary>
[Blocks]
public static class TowerElevator
{
    const float Run = 3.25f;
    const float Rise = 1.25f;
    const float Pitch = 0.8f;
    const float BladeRadius = 0.4f;
    const float ShaftRadius = 0.08f;
    const float ShaftHeight = 0.46f;
    const float BladeThickness = 0.07f;
    const int StepsPerTurn = 20;

    static readonly float Length = float.Hypot(Run, Rise);
    static readonly Vector3 Uphill = new Vector3(0, Rise, -Run) / Length;
    /// <summary>
    /// Tips the y axis by about 69 degrees onto Uphill, so the screw can be drawn upright along y.
    /// </summary>
    static readonly Quaternion Lean = Quaternion.Euler(-float.RadiansToDegrees(MathF.Atan2(Run, Rise)), 0, 0);
    /// <summary>
    /// With the minimum rule, zero friction wins whatever the marble's own material says.
    /// </summary>
    static readonly PhysicsMaterial Polished = new("Screw")
    {
        Friction = 0,
        FrictionCombine = MaterialCombine.Minimum,
        BounceCombine = MaterialCombine.Minimum,
    };

    public static readonly BlockDesign Block = Design();

    static BlockDesign Design()
    {
        var block = new BlockDesign("MENU_SHUFFLER_ELEVATOR")
        {
            HasMovingParts = true,
            MinSpeed = BlockMinSpeed.MIN_SPEED_ZERO,
            Equip = Equip,
        };
        // The three lanes add up to 6 units, a whole face. They fall 0.75, climb 1.25 and fall
        // 0.25, so the block ends 0.25 above its entry.
        var dip = Course.Of(1).Ramp(1.5f, 0.75f);
        var climb = Course.From(dip.End).Straight(Run, -Rise);
        var crest = Course.From(climb.End).Straight(1.25f, 0.25f);
        var pipes = block.AddPart("pipes").Visible;
        foreach (var course in (Course[])[dip, climb, crest])
        {
            block.Guide(Gutter.Along(course));
            Gutter.Draw(pipes, course);
        }

        // Lean turns z into the slope's upward normal. At 0.46 above the floor, a blade of radius
        // 0.4 clears it by 0.06.
        Vector3 middle = (climb.Start.Position + climb.End.Position) / 2 + Lean * Vector3.UnitZ * ShaftHeight;
        var spiral = block.AddPart("spiral", middle);
        spiral.Lean = Lean;
        DrawBlade(spiral.Visible.Paint(Swatch.White));
        // The same blade is used for collision, so the marble is pushed by the surface that is
        // seen.
        DrawBlade(spiral.Collision);
        spiral.Visible.Cylinder(ShaftRadius + 0.02f, Length + 0.5f, 8);

        var motor = block.AddPart("base", middle + Uphill * (Length / 2 + 0.35f) + Vector3.UnitY * 0.2f).Visible;
        motor.RoundedBox(new(0.8f, 0.6f, 0.7f), 0.15f);
        foreach (int side in (int[])[-1, 1])
            motor.Paint(Swatch.Yellow).Front().At(0, 0, 0.43f * side).Extrude(Outline.Gear(8, 0.4f, 0.29f), 0.1f);
        return block;
    }

    // The blade grows out of the shaft at its lower end, so that it cannot come down on the marble.
    static void DrawBlade(MeshBuilder mesh)
    {
        float turns = Length / Pitch;
        // About 4.35 turns of 20 steps give 87 steps, and so 88 rows.
        int steps = (int)(turns * StepsPerTurn);
        Vector3[] Row(int step)
        {
            float turn = turns * step / steps;
            // The reach grows from 0.1 to 0.4 over the first half turn; a quarter turn in, it is
            // 0.25.
            float reach = Maths.Lerp(ShaftRadius + 0.02f, BladeRadius, Maths.Clamp01(turn * 2));
            Vector3 At(float radius, float lift)
            {
                var around = Outline.Polar(radius, 360 * turn);
                return new(around.X, turn * Pitch - Length / 2 + lift * BladeThickness / 2, around.Y);
            }
            // Goes out along the upper side, round a thin edge and back along the lower. The open
            // side lies inside the shaft.
            return [At(ShaftRadius, 1), At(reach - 0.01f, 1), At(reach, 0), At(reach - 0.01f, -1), At(ShaftRadius, -1)];
        }
        mesh.Sheet([.. Enumerable.Range(0, steps + 1).Select(Row)]);
    }

    static void Equip(Block block)
    {
        var screw = block.Part("spiral");
        // The collider comes from the blade drawn into the part's collision in Design, and the
        // part is found by its name, so both names must match.
        screw.Require<MeshCollider>().Material = Polished;
        block.Object.Add(new ShufflerMenuElevator { spiral = screw.Add(new MenuElevatorSpiral { Enabled = false }) });

        var starter = block.Object.AddChild("Starter");
        starter.Add(new BoxCollider { IsTrigger = true });
        starter.Add(new ShufflerCollisionTrigger { shuffler = block.Object });
    }
}
