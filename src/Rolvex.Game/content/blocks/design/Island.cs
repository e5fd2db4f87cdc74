using static Rolvex.Content.PipeSection;

namespace Rolvex.Content;

/// <summary>
/// The wedge between two single lanes that part or meet inside a wider trough. It grows from a point at
/// <paramref name="Nose"/> to the gap between the lanes at <paramref name="Base"/>; both are (right, share of the way).
/// </summary>
public sealed record Island(Trough Trough, Vector2 Nose, Vector2 Base)
{
    /// <summary>The distance between the centre lines of two single lanes side by side.</summary>
    public const int LaneSpacing = 2;

    const int Steps = 6;
    const float NoseRadius = 0.11f;
    const float NoseFillet = 0.02f;

    static readonly float BaseHalfWidth = LaneSpacing / 2f - HalfWidth(1);

    public Vector3 NosePoint => Trough.Course.At(Nose.Y).Place(Nose.X, 0);

    public void AddTo(BlockDesign block)
    {
        var top = Rows(
            Steps,
            (left, right, fillet) => [.. Shoulder(left, fillet), .. Outline.Mirrored(Shoulder(-right, fillet))]
        );
        block.Visible.Sheet(top);
        var cut = Shoulder(-BaseHalfWidth, Fillet);
        block
            .Visible.In(Trough.Course.At(Base.Y))
            .At(Base.X, 0, 0)
            .Flat([.. cut, .. Outline.Mirrored(cut)], Vector3.UnitZ * MathF.Sign(Base.Y - Nose.Y));
        block
            .Visible.Paint(Swatch.White)
            .At(NosePoint)
            .At(0, LipHeight / 2, 0)
            .Capsule(NoseRadius, 2 * LipHeight + NoseRadius, 10);

        block.Collision.Sheet(Rows(2 * Steps, (left, _, fillet) => Guard(left, GuardHeight, fillet)));
        block.Collision.Sheet(
            Rows(2 * Steps, (_, right, fillet) => Outline.Mirrored(Guard(-right, GuardHeight, fillet)))
        );

        static Vector2[] Shoulder(float x, float fillet)
        {
            float round = Thickness / 2 * fillet / Fillet;
            return
            [
                .. Corner(x, fillet),
                .. Outline.Arc(new(x + round, LipHeight + Thickness / 2 - round), round, 180, 90, 2),
            ];
        }
    }

    // The sides leave the nose at an angle and arrive parallel to the lanes.
    Vector3[][] Rows(int steps, Func<float, float, float, Vector2[]> section) =>
        Trough.Rows(
            Enumerable.Range(0, steps + 1).Select(i => Maths.Lerp(Nose.Y, Base.Y, (float)i / steps)).Order(),
            share =>
            {
                float grown = MathF.Sin(Maths.InverseLerp(Nose.Y, Base.Y, share) * MathF.PI / 2);
                float middle = Maths.Lerp(Nose.X, Base.X, grown);
                return section(
                    middle - BaseHalfWidth * grown,
                    middle + BaseHalfWidth * grown,
                    Maths.Lerp(NoseFillet, Fillet, grown)
                );
            }
        );
}
