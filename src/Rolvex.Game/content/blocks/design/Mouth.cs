namespace Rolvex.Content;

/// <summary>
/// Where marbles enter or leave a block: the middle of the floor, the heading in degrees to the right of -z, and
/// the width in lanes.
/// </summary>
public readonly record struct Mouth(Vector3 Position, float Heading, int Lanes)
{
    /// <summary>How far above the floor the connector sits, for blocks that put marbles down on it.</summary>
    public float ConnectorLift { get; init; }

    public Vector3 Connector => Position + Vector3.UnitY * ConnectorLift;

    public Vector3 Right
    {
        get
        {
            var (sin, cos) = float.SinCosPi(Heading / 180);
            return new Vector3(-cos, 0, sin);
        }
    }

    /// <summary>Its x points to the marble's right and its z ahead.</summary>
    public SweepFrame Frame => new(Position, Right, Vector3.UnitY);

    public static Mouth Origin(int lanes) => new(Vector3.Zero, 0, lanes);

    public Vector3 Point(float right, float up, float ahead) => Frame.Place(right, up) + Frame.Forward * ahead;

    public Mouth Moved(float right, float up, float ahead) => this with { Position = Point(right, up, ahead) };

    public Mouth Turned(float degrees) => this with { Heading = Maths.DeltaAngle(0, Heading + degrees) };

    /// <summary>Where another point lies from here: right, up and ahead.</summary>
    public Vector3 OffsetTo(Vector3 point) =>
        Vector3.TransformNormal(point - Position, Matrix4x4.Transpose(Frame.Matrix));
}
