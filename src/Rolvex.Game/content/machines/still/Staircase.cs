/*
 * Grows one course in a loop, a gentle tread and then a steep riser for each step, and lays it as
 * a single channel once it is complete. AddTread puts a white nosing and a wedge on each tread as
 * the loop goes by.
 */
namespace Rolvex.Content;

/// <summary>A flight of steps with a wedge on each, which turns the marbles on that side across the others.</summary>
[Blocks]
public static class Staircase
{
    const int Steps = 5;
    const float Tread = 1.7f;
    const float TreadDrop = 0.2f;

    static readonly Vector2[] Wedge = [new(1.45f, -0.75f), new(1.45f, 0.7f), new(0.3f, 0.7f)];
    /// <summary>
    /// Needs at least as many entries as Steps, since each step takes its own by index.
    /// </summary>
    static readonly Swatch[] Colours = [Swatch.Yellow, Swatch.Pink, Swatch.Cyan, Swatch.Orange, Swatch.Lime];

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var block = Housing.Block("13");
        block.MinSpeed = BlockMinSpeed.MIN_SPEED_FLAT_PIPE;
        var course = Housing.Enter(3);
        for (int step = 0; step < Steps; step++)
        {
            var from = course.End.Position;
            course = course.Straight(Tread, TreadDrop, steps: 3);
            // Has to come before the riser is added, while the course still ends at the lip of the
            // tread.
            AddTread(block, step, from, course.End.Position);
            course = course.Straight(0.1f, 0.55f);
        }
        return block.Pipe(Housing.Channel(course.Straight(1, 0.25f), guardHeight: 3)).RunBy<Shuffler13>();
    }

    static void AddTread(BlockDesign block, int step, Vector3 from, Vector3 to)
    {
        block.Visible.Paint(Swatch.White).At(to).At(0, -0.06f, 0).AlongX().Capsule(0.09f, 2.7f, 8);
        var wedge = block.AddPart($"Wedge{step}", (from + to) / 2);
        wedge.Lean = Quaternion.LookRotation(to - from);
        wedge.IsObstacle = true;
        // Mirrors the wedge, so that even steps have it on the right and odd ones on the left.
        float side = step % 2 == 0 ? 1 : -1;
        wedge.Stand(Colours[step], [.. Wedge.Select(point => point with { X = side * point.X })], 0.55f);
    }
}
