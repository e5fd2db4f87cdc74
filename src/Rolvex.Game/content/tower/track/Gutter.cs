namespace Rolvex.Content;

/// <summary>
/// The tower's single lane. The menu camera looks at it almost from the side, so its lips are low enough to show
/// the marble; unseen walls and a lid keep the marble in.
/// </summary>
public static class Gutter
{
    /// <summary>The radius of a closed pipe that joins a gutter.</summary>
    public const float PipeRadius = 0.48f;

    /// <summary>The height of such a pipe's axis above the floor.</summary>
    public const float PipeAxis = 0.2f;
    public const float Headroom = 0.9f;
    public const float HalfWidth = 0.3f;

    const float Radius = 0.34f;
    const float Thickness = 0.26f;
    const float LipDegrees = 55;

    static readonly Vector2 Centre = new(0, Radius);

    public static Trough Along(Course course) =>
        new(course)
        {
            LeftWall = _ => HalfWidth,
            RightWall = _ => HalfWidth,
            GuardHeight = Headroom,
            Lidded = true,
        };

    /// <summary>Lays a gutter with a white collar at its start.</summary>
    public static BlockDesign Lay(this BlockDesign block, Course course)
    {
        Draw(block.Visible, course);
        return block.Guide(Along(course));
    }

    public static void Draw(MeshBuilder mesh, Course course)
    {
        mesh.Sheet(Along(course).Rows(course.Stations(), _ => Section(0)));
        mesh.Paint(Swatch.White).In(course.Start.Frame).At(0, -0.01f, 0).Extrude(Section(0.035f), 0.2f, 0.03f);
    }

    /// <summary>
    /// A white ring with a dark hole, where the track enters something. The pen's z points out of it.
    /// </summary>
    public static void Portal(MeshBuilder pen)
    {
        var ring = pen.At(0, PipeAxis, 0).Turned(90, 0, 0);
        ring.Paint(Swatch.White).Torus(PipeRadius, 0.11f, 14, 6);
        ring.Paint(Swatch.Ink).At(0, 0.02f, 0).Disc(PipeRadius, 14);
    }

    /// <summary>A wall across the lane that faces along the pen's z.</summary>
    public static void Stop(MeshBuilder collision, float height) =>
        collision.At(0, height / 2, 0).Flat(Outline.Rectangle(2 * HalfWidth, height), Vector3.UnitZ);

    static Vector2[] Section(float swell)
    {
        Vector2 lip = Centre + Outline.Polar(Radius + Thickness / 2, LipDegrees - 90);
        Vector2[] right =
        [
            .. Outline.Arc(Centre, Radius - swell / 4, -90, LipDegrees - 90, 2)[..^1],
            .. Outline.Arc(lip, Thickness / 2 + swell, LipDegrees + 90, LipDegrees - 90, 4)[..^1],
            .. Outline.Arc(Centre, Radius + Thickness + swell, LipDegrees - 90, -90, 3),
        ];
        return [.. right[..^1], .. Outline.Mirrored(right)];
    }
}
