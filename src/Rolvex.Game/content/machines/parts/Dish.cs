namespace Rolvex.Content;

/// <summary>
/// A round machine: a chute of two lanes pours into a bowl, whose hole drops marbles into three lanes beneath.
/// </summary>
public sealed class Dish
{
    public const float Radius = 2.5f;
    public const float Throat = 0.6f;

    const float ChuteDrop = 0.25f;
    const float SpoutLength = 0.45f;

    public static readonly Vector3 Centre = new(-0.5f, -ChuteDrop - Bowl.ChuteClearance, 3);

    static readonly float[] Rings = [Throat + 0.12f, 1, 1.3f, 1.6f, 1.9f, Radius - PipeSection.Fillet];

    readonly Trough chute = new(Housing.Enter(2).Straight(1.5f, ChuteDrop)) { ShowsEnds = true };
    readonly Bowl bowl;
    readonly float depth;

    public Dish(string machine, float depth, Predicate<Vector3>? opening = null)
    {
        this.depth = depth;
        Vector2[] floor =
        [
            new(Throat, -depth - SpoutLength),
            new(Throat, -depth - 0.15f),
            .. Rings.Select(radius => new Vector2(radius, FloorAt(radius))),
        ];
        bowl = new Bowl(Centre, floor) { Opening = opening };
        Block = Housing.Block(machine);
        (Block.Surface, Block.Sound) = (Surface.Plateau, "ball_tank");
    }

    public BlockDesign Block { get; }
    public Vector3 Hole => Centre - Vector3.UnitY * depth;

    /// <summary>The floor's height, from that of the centre point.</summary>
    public float FloorAt(float radius) => -depth * (1 - Maths.InverseLerp(Rings[0], Rings[^1], radius));

    /// <summary>Lays the chute, the bowl and the outlet.</summary>
    public void Build(MeshBuilder pen, Swatch rings)
    {
        Block.Lay(chute, pen);
        bowl.Draw(pen);
        bowl.Collide(Block.Collision, chute);
        bowl.DrawRing(pen.Paint(rings), 2, 0.12f);
        if (bowl.Opening is null)
            bowl.DrawRing(pen.Paint(rings), 5, 0.3f);
        var outlet = Course
            .From(Housing.MouthAt(new(Centre.X, -3, 2), 3))
            .Straight(3.5f, 0.6f)
            .Shift(2.5f, -Centre.X, 0.4f);
        Block.Catch(outlet, pen, PipeSection.GuardHeight);
    }
}
