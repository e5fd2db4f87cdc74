using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>
/// Straights with a hole in each lane, through which a magnet draws a shrunk marble to the track below.
/// </summary>
[Blocks]
public static class Holes
{
    const float Length = 4;
    const float Drop = 0.5f;
    const float HoleShare = 0.75f;

    // Twice a shrunk marble's radius, and small enough that a full one hardly feels it.
    const float Radius = 0.11f;
    const int DropMagnet = 0;

    public static readonly BlockFamily<int> Straights = new("straight with holes (lanes)", [1, 2, 3], Straight);

    static BlockDesign Straight(int lanes)
    {
        var trough = new Trough(Course.Of(lanes).Straight(Length, Drop)) { Floorless = true };
        var block = new BlockDesign(new Gauge(lanes).Name("STRAIGHT_HOLES")).Pipe(trough);
        var (from, to) = (trough.Course.Start.Position, trough.Course.End.Position);
        Vector2[] holes =
        [
            .. Enumerable.Range(0, lanes).Select(lane => new Vector2(LaneOffset(lane, lanes), Length * HoleShare)),
        ];

        block
            .Collision.Along(from, to)
            .Floor(
                [
                    .. Outline
                        .Rectangle(2 * (HalfWidth(lanes) - Fillet), Length)
                        .Select(corner => corner + new Vector2(0, Length / 2)),
                ],
                [.. holes.Select(hole => Outline.Circle(Radius, 8, hole))]
            );
        foreach (var hole in holes)
        {
            DrawHole(block.Visible.Along(from, to).At(hole.X, 0, hole.Y));
            var centre = trough.Course.At(HoleShare).Place(hole.X, 0);
            // The magnet takes only marbles above it, and lets go of those more than one unit away.
            block.Triggers.Add(
                new(BoxTriggerType.MAGNET, centre - Vector3.UnitY * 0.08f, new Vector3(0.9f, 0.7f, 0.9f), DropMagnet)
            );
            block.Drops.Add(centre);
        }
        return block;
    }

    static void DrawHole(MeshBuilder pen)
    {
        pen.Paint(Swatch.Ink).At(0, Trough.MarkLift, 0).Disc(0.17f, 12);
        pen.Paint(Swatch.Cyan).At(0, 0.02f, 0).Scaled(1, 0.6f, 1).Torus(0.2f, 0.05f, 12, 6);
        pen.Paint(Swatch.White).At(0, -0.5f, 0).Cylinder(0.15f, 0.7f, 10);
        pen.Paint(Swatch.Cyan).At(0, -0.85f, 0).Torus(0.15f, 0.06f, 10, 6);
    }
}
