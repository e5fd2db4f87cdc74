using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>An open pipe along a course: what is seen of it, what marbles touch, and its guide dots.</summary>
public sealed record Trough(Course Course)
{
    /// <summary>How far marks painted on the floor float above it.</summary>
    public const float MarkLift = 0.025f;

    const int CollisionFineness = 2;
    const float CollisionStripWidth = 0.3f;
    const float DotSpacing = 0.45f;
    const int DotSamples = 96;
    const float LaneLineWidth = 0.05f;
    const float ShortestLaneLine = 1.5f;
    const float CollarLength = 0.2f;
    const float CollarSwell = 0.035f;

    /// <summary>The distance to the left wall by share of the way, where the lanes alone do not give it.</summary>
    public Func<float, float>? LeftWall { get; init; }
    public Func<float, float>? RightWall { get; init; }

    public float GuardHeight { get; init; } = PipeSection.GuardHeight;

    /// <summary>Closed over by an unseen lid, which lets marbles in from above but not out.</summary>
    public bool Lidded { get; init; }

    /// <summary>For a lid that lies lower than the top of the guards.</summary>
    public float? LidHeight { get; init; }

    /// <summary>Marbles touch the walls only: the block supplies a floor of its own.</summary>
    public bool Floorless { get; init; }

    /// <summary>Closes the cut ends, for a pipe that pours into the open or meets something narrower.</summary>
    public bool ShowsEnds { get; init; }
    public bool HasCollar { get; init; } = true;
    public bool HasLaneLines { get; init; } = true;

    int Lanes => Math.Max(Course.Start.Lanes, Course.End.Lanes);

    /// <summary>A distance that eases from one value to another along the way.</summary>
    public static Func<float, float> Easing(float from, float to) =>
        t => Maths.Lerp(from, to, Maths.SmoothStep(0, 1, t));

    public float WallAt(Side side, float share) =>
        (
            (side == Side.Left ? LeftWall : RightWall)
            ?? Easing(HalfWidth(Course.Start.Lanes), HalfWidth(Course.End.Lanes))
        )(share);

    public void Draw(MeshBuilder mesh)
    {
        mesh.Sheet(Rows(Course.Stations(), Section));
        if (ShowsEnds)
        {
            mesh.In(Course.At(0)).Flat(Section(0), -Vector3.UnitZ);
            mesh.In(Course.At(1)).Flat(Section(1), Vector3.UnitZ);
        }
        if (HasCollar)
            DrawCollar(mesh.Paint(Swatch.White));
        if (
            HasLaneLines
            && Course.Start.Lanes == Course.End.Lanes
            && Vector3.Distance(Course.Start.Position, Course.End.Position) > ShortestLaneLine
        )
            DrawLaneLines(mesh.Paint(Swatch.White));
    }

    public void Collide(MeshBuilder mesh)
    {
        float[] stations = Course.Stations(CollisionFineness);
        // Narrow strips, because a bend's floor is steeper on the inside and wide triangles would crease it.
        int strips = (int)MathF.Ceiling(2 * (HalfWidth(Lanes) - Fillet) / CollisionStripWidth);
        mesh.Sheet(Rows(stations, t => Outline.Mirrored(Guard(WallAt(Side.Left, t), GuardHeight))));
        mesh.Sheet(Rows(stations, t => Guard(WallAt(Side.Right, t), GuardHeight)));
        if (!Floorless)
            mesh.Sheet(Rows(stations, t => FloorPoints(t, strips)));
        foreach (var side in Enum.GetValues<Side>().Where(Course.TurnsTo))
            mesh.Sheet(
                Rows(
                    stations,
                    t =>
                        side == Side.Left ? Ledge(WallAt(Side.Right, t)) : Outline.Mirrored(Ledge(WallAt(Side.Left, t)))
                )
            );
        float lid = LidHeight ?? GuardHeight;
        if (Lidded)
            mesh.Sheet(Rows(stations, t => [new(WallAt(Side.Right, t), lid), new(-WallAt(Side.Left, t), lid)]));
    }

    /// <summary>Points along the floor, lane after lane from the left.</summary>
    public IEnumerable<Vector3> Dots()
    {
        int lanes = Math.Min(Course.Start.Lanes, Course.End.Lanes);
        return Enumerable.Range(0, lanes).SelectMany(lane => DotsAlong(LaneOffset(lane, lanes)));
    }

    /// <summary>Cross-sections, each given for its share of the way, put in place along the course.</summary>
    public Vector3[][] Rows(IEnumerable<float> shares, Func<float, Vector2[]> section) =>
        [.. shares.Select(share => Course.At(share).Place(section(share)))];

    /// <summary>Paints an arrowhead that points down the track.</summary>
    public void DrawChevron(MeshBuilder mesh, float share, float right, float length)
    {
        const float halfWidth = 0.13f;
        Vector3[] Row(float at) =>
            [
                Course.At(at).Place(right - halfWidth, MarkLift),
                Course.At(at + length).Place(right, MarkLift),
                Course.At(at).Place(right + halfWidth, MarkLift),
            ];
        mesh.Sheet([Row(share), Row(share + length)]);
    }

    Vector2[] Section(float share)
    {
        Vector2[] right = Wall(WallAt(Side.Right, share));
        return [.. right, .. Outline.Mirrored(Wall(WallAt(Side.Left, share))), .. FloorPoints(share, Lanes)[1..]];
    }

    Vector2[] FloorPoints(float share, int strips)
    {
        float left = Fillet - WallAt(Side.Left, share);
        float right = WallAt(Side.Right, share) - Fillet;
        return
        [
            .. Enumerable.Range(0, strips + 1).Select(i => new Vector2(Maths.Lerp(left, right, (float)i / strips), 0)),
        ];
    }

    void DrawCollar(MeshBuilder mesh)
    {
        Vector3[] Row(float ahead, float swell) =>
            (Course.At(0) with { Position = Course.Start.Point(0, -ahead * Course.GentleSlope, ahead) }).Place([
                .. LipAndOutside(WallAt(Side.Right, 0), swell),
                .. Outline.Mirrored(LipAndOutside(WallAt(Side.Left, 0), swell)),
            ]);
        const float half = CollarLength / 2;
        mesh.Sheet([
            Row(-half, -0.01f),
            Row(-half * 0.7f, CollarSwell),
            Row(half * 0.7f, CollarSwell),
            Row(half, -0.01f),
        ]);
    }

    void DrawLaneLines(MeshBuilder mesh)
    {
        for (int lane = 1; lane < Lanes; lane++)
        {
            float x = LaneOffset(lane, Lanes) - LaneWidth / 2;
            mesh.Sheet(
                Rows(
                    Course.Stations(),
                    _ => [new(x - LaneLineWidth / 2, MarkLift), new(x + LaneLineWidth / 2, MarkLift)]
                )
            );
        }
    }

    IEnumerable<Vector3> DotsAlong(float right)
    {
        var line = SweepFrame.Sample(DotSamples, share => Course.At(share).Place(right, 0));
        var last = line[0];
        yield return last;
        foreach (var point in line)
            if (Vector3.Distance(point, last) >= DotSpacing)
                yield return last = point;
    }
}
