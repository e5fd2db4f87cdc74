/*
 * Assembles a slope with a fan standing across it: a cage that is only drawn, and a rotor whose
 * blades have both mesh and collision. Build runs when the static field Design is initialised, and
 * the callback it hands to Moving equips a block with the fan's machine and its two clips. The
 * start clip leads by name into the loop and both turn the same rotor, so angle and speed must
 * agree where they meet.
 */
namespace Rolvex.Content;

/// <summary>A fan whose blades sweep through the track, and which the first marble switches on.</summary>
[Blocks]
public static class GiantFan
{
    const float Ahead = 5;
    const float HubHeight = 1.9f;
    const float BladeWidth = 0.7f;
    const float Pitch = 14;
    const float SecondsPerTurn = 1.8f;

    static readonly Swatch[] Colours = [Swatch.Pink, Swatch.White, Swatch.Cyan, Swatch.Mint];

    /// <summary>
    /// Must stay below Colours, because static fields are initialised in textual order and Build
    /// reads Colours through Rotor.
    /// </summary>
    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("GIANT_FAN", bulge: 0.7f);
        slope.Trough.Draw(slope.Block.Visible.Paint(Swatch.Orange));
        DrawCage(Slope.On(slope.Block.Visible, 0, Ahead).At(0, HubHeight, 0));
        var rotor = Rotor(slope.Obstacle("Rotor", 0, Ahead, HubHeight));

        // The quarter turn of the run-up ends at full speed, and looks the same to marbles as no turn at all.
        const float runUp = SecondsPerTurn / 2;
        // At 0.9 s the angle reaches 90 degrees at a rate of 2 * 90 / 0.9 = 200 degrees a second,
        // which equals the loop's 360 / 1.8. The quarter turn goes unseen by collision because
        // four blades stand 90 degrees apart.
        var starting = new AnimationClip("start", runUp) { Next = "loop" }.Swing(
            rotor,
            time => Turned(90 * time * time / (runUp * runUp))
        );
        var running = Workings.Loop(SecondsPerTurn).Swing(rotor, time => Turned(90 + 360 * time / SecondsPerTurn));
        return slope.Block.Moving(block =>
        {
            block.Object.Add(new ShufflerGiantFan { anim = block.Animate(starting, running) });
            block.RelayFirstTouch();
            block.Knock(SoundManagerX.METAL_HIT, rotor);
        });

        static Vector3 Turned(float degrees) => Vector3.UnitZ * degrees;
    }

    static BlockPart Rotor(BlockPart rotor)
    {
        const float halfLength = (HubHeight - 0.15f) / 2;
        Vector2[] petal =
        [
            .. Outline
                .Circle(1, 16)
                .Select(point => new Vector2(point.X * BladeWidth * (1 + 0.35f * point.Y), point.Y * halfLength)),
        ];
        rotor.Visible.Paint(Swatch.White).AlongZ().Capsule(0.34f, 0.8f, 14);
        rotor.Visible.Paint(Swatch.Gold).At(0, 0, 0.33f).Sphere(0.17f, 10);
        for (int i = 0; i < Colours.Length; i++)
        {
            Blade(rotor.Visible.Paint(Colours[i])).Extrude(petal, 0.1f, bevel: 0.03f);
            Blade(rotor.Collision).Extrude(petal, 0.1f);

            // The outer turn spreads the blades round the hub, the shift moves each one outwards,
            // and the last turn pitches it about its own length. The tip ends at 1.015 + 0.875 =
            // 1.89, just short of HubHeight.
            MeshBuilder Blade(MeshBuilder pen) =>
                pen.Turned(0, 0, 360f * i / Colours.Length)
                    .At(0, HubHeight - halfLength - 0.01f, 0)
                    .Turned(0, Pitch, 0);
        }
        return rotor;
    }

    static void DrawCage(MeshBuilder hub)
    {
        const float radius = HubHeight + 0.35f;
        var motor = new Vector3(0, 0, -0.75f);
        hub.Paint(Swatch.White).AlongZ().Torus(radius, 0.11f, 28, 6);
        hub.Paint(Swatch.Mint).At(motor).AlongZ().Capsule(0.42f, 1.1f, 12);
        // Seven spokes run from -114 to 114 degrees off the top, which leaves the lowest 132
        // degrees of the ring open.
        for (int spoke = -3; spoke <= 3; spoke++)
            hub.Paint(Swatch.Silver)
                .Turned(0, 0, 38 * spoke)
                .Wire([motor, new(0, 0.75f * radius, -0.55f), new(0, radius, 0)], 0.035f, 5);
    }
}
