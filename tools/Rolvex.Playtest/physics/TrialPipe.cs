/*
 * Builds a pipe of mesh colliders around a centre line and answers questions about that line. The
 * constructor lengthens the line block by block through Extend, and AddBlock skins each new
 * stretch; a block's first ring is the last ring of the block before, so neighbours meet without a
 * gap. Plugs close both ends. At and Contains then read only the finished centre line, not the
 * colliders.
 */
namespace Rolvex.Playtest;

/// <summary>A closed twelve-sided pipe of separate blocks, with a seam at every joint.</summary>
sealed class TrialPipe
{
    public const float Radius = 0.4f;
    const int Sides = 12;
    const int Blocks = 160;
    const int SlicesPerBend = 8;
    const float BendRadius = 1;

    readonly List<Ray> centreLine = [];

    TrialPipe(float slope, ReadOnlySpan<int> turns)
    {
        // The slope is set once: bends turn about the vertical axis only, so each later direction
        // keeps the same downward part.
        centreLine.Add(new(Vector3.Zero, new Vector3(0, -slope, -1).Normalized()));
        for (int block = 0; block < Blocks; block++)
        {
            // A straight block gets two rings from here on, a bend nine.
            int first = centreLine.Count - 1;
            Extend(turns[block % turns.Length]);
            AddBlock(centreLine[first..]);
        }
        Plug(centreLine[0]);
        Plug(centreLine[^1]);
    }

    /// <summary>From the centre line down to the floor.</summary>
    public static float FloorDepth => Radius * MathF.Cos(MathF.PI / Sides);

    public static TrialPipe Level() => new(slope: 0, [0]);

    /// <summary>Straights with right-angle bends between them, to the left and the right in turn.</summary>
    public static TrialPipe Winding(float slope) => new(slope, [0, -1, 0, 1]);

    /// <summary>The centre line's point and direction so far from the entrance.</summary>
    public Ray At(float distance)
    {
        // The loop has no end test: the distance must lie within the pipe's length, or the index
        // runs past the last point.
        for (int i = 0; ; i++)
        {
            var (from, to) = (centreLine[i].Origin, centreLine[i + 1].Origin);
            float length = Vector3.Distance(from, to);
            // On the level pipe, At(1.5) uses up the first segment of length 1 and returns the
            // middle of the second.
            if (distance <= length)
                return new(Vector3.Lerp(from, to, distance / length), (to - from) / length);
            distance -= length;
        }
    }

    /// <summary>
    /// Tests a point, so a marble counts as out only when its centre is further than the corner
    /// radius from every segment.
    /// </summary>
    public bool Contains(Vector3 point) =>
        centreLine.Zip(centreLine.Skip(1), (from, to) => DistanceToSegment(point, from.Origin, to.Origin)).Min()
        <= Radius;

    /// <summary>
    /// The dot product over the squared length is how far along the segment the point lies: 0 at
    /// its start, 1 at its end.
    /// </summary>
    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(
            point,
            Maths.Lerp(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared())
        );

    void Extend(int turn)
    {
        int slices = turn == 0 ? 1 : SlicesPerBend;
        float length = turn == 0 ? 1 : BendRadius * MathF.PI / 2 / slices;
        // A bend has eight slices, each turning 5.625 degrees before its chord and as much after
        // it. That makes 11.25 a slice and 90 in all, and leaves each ring halfway between the
        // chords it joins.
        var halfTurn = Quaternion.Euler(0, turn * 45f / slices, 0);
        for (int i = 0; i < slices; i++)
        {
            var chord = halfTurn * centreLine[^1].Direction;
            centreLine.Add(new(centreLine[^1].Origin + chord * length, halfTurn * chord));
        }
    }

    static void AddBlock(List<Ray> rings)
    {
        var origin = rings[0].Origin;
        List<Vector3> vertices = [];
        foreach (var ring in rings)
            for (int side = 0; side < Sides; side++)
                vertices.Add(ring.Origin - origin + Quaternion.LookRotation(ring.Direction) * Corner(side));

        List<int> triangles = [];
        for (int a = 0; a < vertices.Count - Sides; a++)
        {
            // The next corner on the same ring, wrapping at its end: 4 gives 5, 11 gives 0 and 23
            // gives 12.
            int b = a - a % Sides + (a + 1) % Sides;
            // Two triangles for each side between two rings, wound the same way so that both face
            // alike.
            triangles.AddRange(a, a + Sides, b, b, a + Sides, b + Sides);
        }

        var block = new SceneObject("Pipe");
        block.Transform.Position = origin;
        block.Add(
            new MeshCollider
            {
                Mesh = new() { Vertices = [.. vertices], Triangles = [.. triangles] },
            }
        );
    }

    static void Plug(Ray mouth)
    {
        var plug = new SceneObject("Plug");
        (plug.Transform.Position, plug.Transform.Rotation) = (mouth.Origin, Quaternion.LookRotation(mouth.Direction));
        plug.Add(new BoxCollider { Size = new(2 * Radius, 2 * Radius, Radius) });
    }

    // Half a side round, so that the floor is a face.
    static Vector3 Corner(int side) => Quaternion.Euler(0, 0, (side + 0.5f) * 360 / Sides) * Vector3.UnitY * Radius;
}
