using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>
/// A round dish with a pipe's wall for a rim, fed by a chute that reaches in over the rim.
/// <paramref name="Floor"/> is its profile (radius, height) from the middle out to the foot of the wall, at height 0.
/// </summary>
public sealed record Bowl(Vector3 Centre, Vector2[] Floor)
{
    /// <summary>How far the rim's foot lies below the chute, so that marbles circle underneath it.</summary>
    public const float ChuteClearance = 0.65f;

    public const int VisibleSides = 32;
    public const int CollisionSides = 64;

    const float GuardTop = 2.2f;

    public float Radius => Floor[^1].X + Fillet;

    /// <summary>Picks the cells, by their middles as seen from the centre, that are left open.</summary>
    public Predicate<Vector3>? Opening { get; init; }

    public void AddTo(BlockDesign block, Trough chute)
    {
        Draw(block.Visible);
        Collide(block.Collision, chute);
    }

    public void Draw(MeshBuilder mesh)
    {
        Vector2[] underside =
        [
            .. Floor[..^1].Reverse().Select(point => point + new Vector2(Thickness, -Thickness) * 0.7f),
        ];
        mesh.At(Centre).Lathe([.. Floor[..^1], .. Wall(Radius), .. underside, Floor[0]], VisibleSides, Opening);
    }

    public void Collide(MeshBuilder mesh, Trough chute)
    {
        var collision = mesh.At(Centre);
        collision.Lathe([.. Floor[..^1], .. Guard(Radius, ChuteClearance)], CollisionSides, Opening);
        collision.Lathe(
            [new(Radius, ChuteClearance), new(Radius, GuardTop)],
            CollisionSides,
            point => IsUnder(chute, Centre + point)
        );
    }

    /// <summary>Paints a ring on the floor, at one of the profile's points.</summary>
    public void DrawRing(MeshBuilder mesh, int at, float width)
    {
        var lift = new Vector2(0, Trough.MarkLift);
        var outwards = Vector2.Normalize(Floor[at + 1] - Floor[at]);
        mesh.At(Centre).Lathe([Floor[at] + lift, Floor[at] + outwards * width + lift], VisibleSides);
    }

    bool IsUnder(Trough chute, Vector3 point)
    {
        var entry = chute.Course.Start;
        var offset = entry.OffsetTo(point);
        return MathF.Abs(offset.X) < HalfWidth(entry.Lanes) + Thickness
            && offset.Z < entry.OffsetTo(chute.Course.End.Position).Z;
    }
}
