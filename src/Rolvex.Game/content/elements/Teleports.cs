/*
 * Design lays the lanes that lead in, the landing course and the trigger boxes, and Equip adds the
 * rings, swirls and teleport components to each made block. A gate's number ties the two together:
 * it goes into the trigger and also picks the shape, place and colour of the rings. Positions in
 * both come from the same constants, so a gate's rings stand where its trigger begins.
 */
using static Rolvex.TeleportRingView;

namespace Rolvex.Content;

/// <summary>
/// Pipes that end in a swirl of rings, and the tunnel further down out of which the marbles come again.
/// </summary>
[Blocks]
public static class Teleports
{
    const float GateAhead = 3;
    const float GateFloor = -0.5f;
    const float RingSpacing = 0.4f;
    const int GateRings = 3;
    const int TunnelRings = 4;
    const float TunnelRadius = 0.85f;

    // High and deep, so that no jump clears a gate.
    static readonly Vector3 CatchSize = new(4.4f, 10, 6);
    static readonly Vector3 ExitFloor = new(4, -4, 7);
    /// <summary>
    /// Must stay below ExitFloor: static fields are set in the order of the text, and ExitFloor
    /// would still be zero above it.
    /// </summary>
    static readonly Vector3 ExitPoint = ExitFloor + new Vector3(0, 0.55f, 0.6f);

    static readonly Texture Swirl = Texture.FromFunction("swirl", 128, 128, SwirlAt);

    /// <summary>By the lanes that lead in; three lanes have a gate each. All are left on two lanes.</summary>
    public static readonly BlockFamily<int> Gates = new("teleport (lanes)", [1, 2, 3], Design);

    static BlockDesign Design(int lanes)
    {
        var block = new BlockDesign(new Gauge(lanes).Name("TELEPORT_GATE")).Pipe(
            new Trough(Housing.Enter(lanes).Straight(GateAhead, -GateFloor)) { ShowsEnds = true }
        );
        block.Catch(Course.From(Housing.MouthAt(ExitFloor, 2)).Ramp(4, 1), block.Visible, Housing.GuardHeight);

        int gates = lanes == 3 ? 3 : 1;
        for (int gate = 0; gate < gates; gate++)
        {
            // The middle one of three covers its own lane, the outer ones all the rest.
            float width =
                gates == 1 ? CatchSize.X
                : gate == 1 ? 1
                : (CatchSize.X - 1) / 2;
            // With three gates the outer boxes are (4.4 - 1) / 2 = 1.7 wide and centred at -1.35
            // and 1.35. They meet the middle box at -0.5 and 0.5, so no gap is left between them.
            float right = gates == 1 ? 0 : (gate - 1) * (1 + width) / 2;
            var centre = new Vector3(right, GateFloor - 1 + CatchSize.Y / 2, GateAhead + CatchSize.Z / 2);
            block.Triggers.Add(new(BoxTriggerType.TELEPORT, centre, CatchSize.WithX(width), gate));
        }
        block.Equip = made => Equip(made, lanes, gates);
        return block;
    }

    static void Equip(Block block, int lanes, int gates)
    {
        block.Object.Add<TeleportMasterControl>();
        float radius = gates == 1 ? PipeSection.HalfWidth(lanes) + 0.45f : 0.5f;
        for (int gate = 0; gate < gates; gate++)
            AddGate(block.Object, PipeSection.LaneOffset(gate, gates), (ViewType)gate, radius, gate);

        SceneObject exit = block.Object.AddChild("Exit", ExitPoint);
        // Turned about, so that the rings' +z runs back into the tunnel, against the marbles' way
        // out.
        exit.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        SceneObject tunnel = exit.AddChild("Rings");
        // The rings narrow from 1.15 at the mouth to 0.77 at the back. The delays run from 4 down
        // to 1, so the deepest ring comes first.
        for (int i = 0; i < TunnelRings; i++)
            tunnel
                .AddChild("view", Vector3.UnitZ * i)
                .AddRing(ViewType.CIRCLE, TunnelRadius * (1.35f - 0.15f * i), GlowRings.Cyan + i, TunnelRings - i);
        AddSwirl(exit, Vector3.UnitZ * 0.1f, 1.3f * TunnelRadius);
        exit.Add(
            new TeleportControl
            {
                startingPath = block,
                teleportOutRings = tunnel,
                teleportOutForce = 5,
            }
        );
        exit.Add<HeatSource>();
    }

    /// <summary>
    /// Here the delays grow inwards, 1 to 3, while the rings shrink to 1, 0.8 and 0.6 of the
    /// radius.
    /// </summary>
    static void AddGate(SceneObject block, float right, ViewType shape, float radius, int number)
    {
        SceneObject gate = block.AddChild("Gate", new(right, GateFloor + 0.35f, GateAhead));
        var rings = new TeleportRingView[GateRings];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = gate.AddChild("view", Vector3.UnitZ * RingSpacing * i)
                .AddRing(shape, radius * (1 - 0.2f * i), GlowRings.Cyan + number + i, delay: i + 1);
        gate.Add(new TeleportRingsContainer { rings = rings });
        AddSwirl(gate, Vector3.UnitZ * 0.1f, radius);
    }

    static void AddSwirl(SceneObject parent, Vector3 position, float radius)
    {
        Material look = Materials.Unlit(Color.White, Swirl);
        // The picture's mesh is one unit across, so its size is the diameter.
        SceneObject swirl = parent.AddPicture(look, position, new Vector2(2 * radius));
        swirl.Add<ScrewSpinning>();
        HeatHaze.Shimmer(swirl, look);
    }

    static Color SwirlAt(Vector2 uv)
    {
        const int arms = 3;
        Vector2 point = 2 * uv - Vector2.One;
        float distance = point.Length();
        // The angle jumps by a full turn where Atan2 wraps round. A whole number of arms hides
        // that seam, and the distance term bends the arms into a spiral.
        float arm = Maths.SmoothStep(-0.3f, 0.7f, MathF.Sin(arms * MathF.Atan2(point.Y, point.X) + 11 * distance));
        Color colour = Color.Lerp(Color.Rgb(0x3A1C9E), Color.Rgb(0x6FF3FF), arm);
        // White at the centre until 0.35, and clear from distance 1 on, so the square's corners
        // don't show.
        return Color
            .Lerp(colour, Color.White, Maths.SmoothStep(0.35f, 0, distance))
            .WithAlpha(0.88f * Maths.SmoothStep(1, 0.93f, distance));
    }
}
