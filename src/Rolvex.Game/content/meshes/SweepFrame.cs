namespace Rolvex.Content;

/// <summary>One station of a centre line: where a cross-section stands and which way its x and y point.</summary>
public readonly record struct SweepFrame(Vector3 Position, Vector3 Right, Vector3 Up)
{
    public Vector3 Forward => Vector3.Cross(Right, Up);

    public Matrix4x4 Matrix =>
        Matrix4x4.Create(new Vector4(Right, 0), new Vector4(Up, 0), new Vector4(Forward, 0), new Vector4(Position, 1));

    public Vector3 Place(float x, float y) => Position + Right * x + Up * y;

    public Vector3[] Place(IEnumerable<Vector2> profile)
    {
        var frame = this;
        return [.. profile.Select(point => frame.Place(point.X, point.Y))];
    }

    /// <summary>The frame that looks along a direction, its up as near to the given one as it can be.</summary>
    public static SweepFrame Facing(Vector3 position, Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        right = right.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(right);
        return new SweepFrame(position, right, Vector3.Cross(forward, right));
    }

    /// <summary>Frames along a line of points, twisting as little as they can.</summary>
    public static SweepFrame[] Through(IReadOnlyList<Vector3> points)
    {
        var tangents = MeshBuilder.Tangents(points);
        var frames = new SweepFrame[points.Count];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = Facing(points[i], tangents[i], i == 0 ? Vector3.UnitY : frames[i - 1].Up);
        return frames;
    }

    /// <summary>The points of a curve given as a function of 0 to 1.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];
}
