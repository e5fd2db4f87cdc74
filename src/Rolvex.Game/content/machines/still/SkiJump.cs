/*
 * Builds one course in three stages and keeps the name of each, because their ends place what is
 * added later: run ends at the lip, foot at the bottom of the drop, and course at the end of the
 * landing. The plough is a separate obstacle, leaned to the landing, and the flags and distance
 * marks are only drawn.
 */
namespace Rolvex.Content;

/// <summary>A steep run to a kicker, and a plough on the landing that parts the field.</summary>
[Blocks]
public static class SkiJump
{
    static readonly Vector2[] Plough = [new(0, -0.8f), new(-0.6f, 0.6f), new(0, 0.3f), new(0.6f, 0.6f)];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        // The last piece has a negative drop, so it climbs 0.15 over 0.6 and makes the kicker.
        var run = Housing.Enter(3).Ramp(3.5f, 1.5f).Straight(0.3f, 0).Straight(0.6f, -0.15f);
        var foot = run.Straight(0.1f, 1.15f);
        var course = foot.Straight(5.5f, 1.5f);
        var block = Housing.Block("01");
        block.MinSpeed = BlockMinSpeed.MIN_SPEED_RAMP_PIPE;
        var ramp = block.AddPart("Shuffler01_Ramp").Visible;
        block.Lay(Housing.Channel(course, guardHeight: 3), ramp);

        DrawLip(ramp.At(run.End.Position));
        DrawDistanceMarks(ramp.Along(foot.End.Position, course.End.Position).At(0, Trough.MarkLift, 0));

        // Stands 0.72 of the way down the landing, about 4 of its 5.5, then shifts off the centre
        // line without changing height.
        var bar = block.AddPart(
            "Shuffler01_Bar",
            Vector3.Lerp(foot.End.Position, course.End.Position, 0.72f) with
            {
                X = Housing.OffCentre,
            }
        );
        bar.Lean = Quaternion.LookRotation(course.End.Position - foot.End.Position);
        bar.IsObstacle = true;
        // The point of the outline at -0.8 faces back up the landing, towards the marbles. The
        // white copy is smaller but 0.05 taller, so it shows on top.
        bar.Stand(Swatch.Paintable, Plough, 0.45f);
        bar.Visible.Paint(Swatch.White).Stand([.. Plough.Select(point => point * 0.7f)], 0.5f);
        return block.RunBy<Shuffler01>();
    }

    static void DrawLip(MeshBuilder lip)
    {
        lip.Paint(Swatch.White).At(0, -0.06f, 0.02f).AlongX().Capsule(0.1f, 2.8f, 8);
        Housing.Flag(lip.At(1.5f, 0.3f, 0), 1.4f, Swatch.Yellow);
        Housing.Flag(lip.At(-1.5f, 0.3f, 0).Turned(0, 180, 0), 1.4f, Swatch.Yellow);
    }

    static void DrawDistanceMarks(MeshBuilder landing)
    {
        Swatch[] distances = [Swatch.White, Swatch.Cream, Swatch.Ink];
        for (int i = 0; i < distances.Length; i++)
            landing.Paint(distances[i]).At(0, 0, 1 + 0.7f * i).Floor(Outline.Rectangle(2.3f, 0.12f));
    }
}
