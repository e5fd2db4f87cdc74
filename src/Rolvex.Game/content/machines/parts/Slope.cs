namespace Rolvex.Content;

/// <summary>
/// An even slope with a machine on it. It may bulge, to leave marbles room between moving parts and the walls.
/// </summary>
public sealed class Slope
{
    public const float Length = 8;

    const float Drop = 2;
    const float Gradient = Drop / Length;
    const float BulgeShare = 0.25f;
    const int BulgeSteps = 16;

    static readonly Quaternion Tilt = Quaternion.Euler(MathF.Atan(Gradient) * Maths.RadToDeg, 0, 0);

    public Slope(string machine, int lanes = 3, float bulge = 0)
        : this(machine, lanes, bulge == 0 ? null : share => PipeSection.HalfWidth(lanes) + bulge * Swell(share)) { }

    /// <param name="wall">The distance from the centre line to the walls, by share of the way.</param>
    public Slope(string machine, int lanes, Func<float, float>? wall)
    {
        var course = Housing.Enter(lanes).Straight(Length, Drop, wall is null ? 1 : BulgeSteps);
        Trough = Housing.Channel(course) with { LeftWall = wall, RightWall = wall };
        Block = Housing.Block(machine).Guide(Trough);
    }

    public BlockDesign Block { get; }
    public Trough Trough { get; }

    public static Vector3 Floor(float right, float ahead) => new(right, -Gradient * ahead, ahead);

    /// <summary>A pen that stands square on the floor.</summary>
    public static MeshBuilder On(MeshBuilder mesh, float right, float ahead) =>
        mesh.At(Floor(right, ahead)).Transformed(Matrix4x4.CreateFromQuaternion(Tilt));

    /// <summary>A pen for marks painted on the floor.</summary>
    public static MeshBuilder Mark(MeshBuilder mesh, Swatch colour, float right, float ahead) =>
        On(mesh.Paint(colour), right, ahead).At(0, Trough.MarkLift, 0);

    /// <summary>How far from the centre line a post stands beside the wall.</summary>
    public float Outside(float ahead) => Trough.WallAt(Side.Right, ahead / Length) + PipeSection.Thickness + 0.1f;

    /// <summary>Draws the slope as a part of that name, for the machine to paint.</summary>
    public MeshBuilder DrawAs(string partName)
    {
        var mesh = Block.AddPart(partName).Visible;
        Trough.Draw(mesh);
        return mesh;
    }

    /// <summary>A part that stands square on the floor, or so high above it, and that a ghost passes.</summary>
    public BlockPart Obstacle(string name, float right, float ahead, float height = 0)
    {
        var part = Block.AddPart(name, Floor(right, ahead) + Tilt * (Vector3.UnitY * height));
        part.Lean = Tilt;
        part.IsObstacle = true;
        return part;
    }

    static float Swell(float share) => Maths.SmoothStep(0, BulgeShare, MathF.Min(share, 1 - share));
}
