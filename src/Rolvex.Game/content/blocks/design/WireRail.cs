/*
 * Gives a block its rail surface, sound and minimum speed, draws wires and hoops along the
 * trough's course, then passes the same trough to the block's Guide. The wires keep fixed offsets
 * from the centre line, whatever the trough's wall widths.
 */
namespace Rolvex.Content;

/// <summary>A single lane drawn as four wires held by hoops. Marbles feel the same trough as in a pipe.</summary>
public static class WireRail
{
    const float WireRadius = 0.055f;
    const int WireSides = 6;
    const int DotsPerHoop = 3;

    static readonly Vector2[] Wires = [new(-0.45f, 0.32f), new(-0.15f, -0.03f), new(0.15f, -0.03f), new(0.45f, 0.32f)];
    /// <summary>
    /// Each wire's centre lies about 0.46 from the arc's centre, 0.07 inside its 0.53 radius; that
    /// is under two wire radii (0.11), so hoop and wires overlap.
    /// </summary>
    static readonly Vector3[] Hoop =
    [
        .. Outline.Arc(new(0, 0.4f), 0.53f, -4, -176, 7).Select(point => new Vector3(point, 0)),
    ];

    public static BlockDesign Lay(BlockDesign block, Trough trough, bool steep)
    {
        block.Surface = Surface.Rail;
        block.Sound = "ball_roll_long";
        block.MinSpeed = steep ? BlockMinSpeed.MIN_SPEED_RAMP_RAIL : BlockMinSpeed.MIN_SPEED_FLAT_RAIL;
        Draw(block.Visible, trough);
        return block.Guide(trough);
    }

    public static void Draw(MeshBuilder mesh, Trough trough)
    {
        foreach (var wire in Wires)
            mesh.Sheet(trough.Rows(trough.Course.Stations(), _ => Outline.Circle(WireRadius, WireSides, wire)));
        // Ten dots give three hoops, at shares 0, 1/3 and 2/3, with none at the far end; under
        // three dots still give one, at the start.
        int hoops = Math.Max(1, trough.Dots().Count() / DotsPerHoop);
        for (int i = 0; i < hoops; i++)
            mesh.Paint(Swatch.White).In(trough.Course.At((float)i / hoops)).Wire(Hoop, WireRadius, 5);
    }
}
