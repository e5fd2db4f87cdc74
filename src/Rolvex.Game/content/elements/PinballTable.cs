/*
 * Design lays out the table once, with a trough, one part shared by the bumpers and a part for
 * each flipper. Equip then adds what moves or reacts to a made block and finds those parts by
 * name, so the names must match in both. The static fields rely on their order, because DrawPaddle
 * and Design read Paddle.
 */
namespace Rolvex.Content;

/// <summary>
/// Three lanes with flippers that kick marbles from side to side and bumpers that ring. A ghost passes both.
/// </summary>
[Blocks]
public static class PinballTable
{
    const float Length = 8;
    const float Drop = 2;
    const int FlipperCount = 4;
    const float FlipperSpacing = 1.7f;
    const float FlipperLength = 1.15f;

    // Degrees from straight ahead: at a blunter angle a kick would send marbles back up the table.
    const float FlipperAngle = 28;
    const float BumperRadius = 0.24f;
    const float FlipSeconds = 0.22f;

    /// <summary>
    /// The origin is the centre of the thick end, about which the paddle swings. With both radii it
    /// is 0.22 + 1.15 + 0.11 = 1.48 long.
    /// </summary>
    static readonly Vector2[] Paddle =
    [
        .. Outline.Arc(Vector2.Zero, 0.22f, 0, -180, 5),
        .. Outline.Arc(new(0, FlipperLength), 0.11f, 180, 0, 4),
    ];
    static readonly Mesh PaddleMesh = DrawPaddle();

    public static readonly BlockDesign Table = Design();

    static BlockDesign Design()
    {
        var trough = Housing.Channel(Housing.Enter(3).Straight(Length, Drop)) with { Lidded = true };
        var block = new BlockDesign("PINBALL_TABLE") { MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_RAIL }
            .Pipe(trough)
            .Moving(Equip);
        var bumpers = block.AddPart("Bumpers");
        bumpers.IsObstacle = true;
        bumpers.Material = TrackSurfaces.Springy;
        for (int i = 0; i < FlipperCount; i++)
        {
            // Gives 0.9, 2.6, 4.3 and 6.0. A fifth flipper would stand at 7.7 and reach past the
            // table's Length of 8.
            float ahead = 0.9f + i * FlipperSpacing;
            var flipper = block.AddPart($"Flipper{i}", Slope.Floor(SideOf(i) * PipeSection.HalfWidth(3), ahead));
            // The yaw acts first and the pitch of atan(2 / 8), about 14 degrees, second, so the
            // paddle turns within the sloping floor. Flipper 0 gets +28 degrees and flipper 1 gets
            // -28, both towards the middle.
            flipper.Lean =
                Quaternion.Euler(MathF.Atan(Drop / Length) * Maths.RadToDeg, 0, 0)
                * Quaternion.Euler(0, -SideOf(i) * FlipperAngle, 0);
            flipper.IsObstacle = true;
            flipper.Collision.Stand(Paddle, 0.7f);
            AddBumper(block, bumpers, -SideOf(i) * 0.17f, ahead);
        }
        return block;
    }

    static int SideOf(int flipper) => int.IsEvenInteger(flipper) ? -1 : 1;

    static void AddBumper(BlockDesign block, BlockPart bumpers, float right, float ahead)
    {
        Slope.Mark(block.Visible, Swatch.Yellow, right, ahead).Floor(Outline.Star(8, 0.55f, 0.38f));
        var pen = Slope.On(bumpers.Visible, right, ahead);
        pen.Paint(Swatch.Silver).At(0, 0.2f, 0).Cylinder(BumperRadius, 0.4f, 12);
        pen.Paint(Swatch.Pink).At(0, 0.45f, 0).Cylinder(BumperRadius + 0.08f, 0.16f, 14, 0.06f);
        pen.Paint(Swatch.White).At(0, 0.54f, 0).Floor(Outline.Star(5, 0.2f, 0.09f));
        // Taller than the drawn post and pointed at 1.1, so that a marble finds no flat top to
        // rest on.
        bumpers
            .Collision.At(Slope.Floor(right, ahead))
            .Lathe([new(0, 1.1f), new(BumperRadius, 0.6f), new(BumperRadius, -0.2f)], 16);
    }

    static Mesh DrawPaddle()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Swatch.Red).Stand(Paddle, 0.42f, bevel: 0.05f);
        mesh.Paint(Swatch.White).Stand(Outline.Inset(Outline.Ring(Paddle, clockwise: true), 0.05f), 0.5f, bevel: 0.03f);
        return mesh.Paint(Swatch.Gold).At(0, 0.5f, 0).Sphere(0.1f, 8).ToMesh("flipper");
    }

    // Only the look swings; the kick is the flipper's own doing.
    static void Equip(Block block)
    {
        block.Part("Bumpers").Add<PinHit>();

        for (int i = 0; i < FlipperCount; i++)
        {
            SceneObject flipper = block.Part($"Flipper{i}");
            flipper.AddChild("Paddle").AddMesh(PaddleMesh, Materials.Props);
            // Turns the child by name, to its peak at 0.055 of 0.22 seconds. Flipper 0 swings to
            // +45 degrees, the same way as its lean.
            AnimationClip flip = new AnimationClip("flip", FlipSeconds).Turn(
                "Paddle",
                (0, Vector3.Zero),
                (FlipSeconds / 4, Vector3.UnitY * -SideOf(i) * 45, Ease.Out),
                (FlipSeconds, Vector3.Zero)
            );
            flipper.Add(new Animator { States = [flip] });
            flipper.Add<PinballFlipper>();
        }
    }
}
