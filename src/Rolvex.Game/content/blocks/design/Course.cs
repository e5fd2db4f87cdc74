using System.Collections.Immutable;

namespace Rolvex.Content;

/// <summary>The centre line of a piece of track, along the floor, made of legs laid end to end.</summary>
/// <remarks>Cross-sections stand upright whatever the slope, so any two mouths of one width meet exactly.</remarks>
public sealed record Course
{
    /// <summary>The slope that ramps ease to at both ends, so that a fast marble stays on the floor.</summary>
    public const float GentleSlope = 0.15f;

    const float DegreesPerStep = 11.25f;
    const int EasedSteps = 6;
    const float Nudge = 0.002f;

    ImmutableList<Leg> Legs { get; init; } = [];

    public Mouth Start { get; private init; }
    public Mouth End { get; private init; }

    public static Course From(Mouth mouth) => new() { Start = mouth, End = mouth };

    public static Course Of(int lanes) => From(Mouth.Origin(lanes));

    /// <summary>The same line, growing or shrinking to another width on its way.</summary>
    public Course ToLanes(int lanes) => this with { End = End with { Lanes = lanes } };

    /// <summary>An even slope. Give it more steps when its width changes.</summary>
    public Course Straight(float length, float drop, int steps = 1) =>
        Follow(steps, t => new(0, -drop * t, length * t));

    /// <summary>A slope that is gentle at its ends, or starts as steeply as given.</summary>
    public Course Ramp(float length, float drop, float startSlope = GentleSlope) =>
        Follow(EasedSteps, t => new(0, -Eased(t, drop, startSlope * length, GentleSlope * length), length * t));

    /// <summary>An S that ends further to the right, or to the left when negative.</summary>
    public Course Shift(float length, float right, float drop) =>
        Follow(2 * EasedSteps, t => new(right * Maths.SmoothStep(0, 1, t), -drop * t, length * t));

    public Course Turn(Side side, float degrees, float radius, float drop) =>
        Follow(
            (int)MathF.Ceiling(degrees / DegreesPerStep),
            t =>
            {
                var arc = Outline.Polar(radius, degrees * t);
                return new((radius - arc.X) * (int)side, -drop * t, arc.Y);
            },
            degrees * (int)side
        );

    /// <summary>
    /// Any curve, as (right, up, ahead) from the end so far for 0 to 1, with its own "up" if it rolls over.
    /// </summary>
    public Course Follow(int steps, Func<float, Vector3> curve, float turn = 0, Func<float, Vector3>? up = null)
    {
        var last = curve(1);
        var end = End.Moved(last.X, last.Y, last.Z).Turned(turn);
        return this with { Legs = Legs.Add(new Leg(End, end, steps, curve, up)), End = end };
    }

    /// <summary>
    /// The stretch between two shares of a course of one upright leg, begun afresh at the origin, so that a long
    /// block can be laid in pieces that together run exactly where it would.
    /// </summary>
    public Course Piece(float from, float to)
    {
        if (Legs is not [{ Up: null } leg])
            throw new InvalidOperationException("Only a course of one upright leg is cut in pieces.");
        int steps = Maths.RoundToInt(leg.Steps * (to - from));
        var start = leg.Curve(from);
        float heading = leg.HeadingAt(from);
        var (sin, cos) = float.SinCosPi(heading / 180);
        return Of(Start.Lanes)
            .Follow(
                steps,
                t =>
                {
                    var offset = leg.Curve(Maths.Lerp(from, to, t)) - start;
                    return new(offset.X * cos - offset.Z * sin, offset.Y, offset.X * sin + offset.Z * cos);
                },
                Maths.DeltaAngle(heading, leg.HeadingAt(to))
            );
    }

    /// <summary>The frame at a share of the way, each leg counting the same.</summary>
    public SweepFrame At(float share)
    {
        int leg = Math.Min((int)(share * Legs.Count), Legs.Count - 1);
        return Legs[leg].At(share * Legs.Count - leg);
    }

    /// <summary>The shares of the way at which a mesh needs a cross-section.</summary>
    public float[] Stations(int fineness = 1) =>
        [
            0,
            .. Legs.SelectMany(
                (leg, i) =>
                    Enumerable
                        .Range(1, leg.Steps * fineness)
                        .Select(s => (i + (float)s / (leg.Steps * fineness)) / Legs.Count)
            ),
        ];

    public bool TurnsTo(Side side)
    {
        var frames = Stations().Select(At).ToArray();
        return frames
            .Zip(frames[1..])
            .Any(pair => Vector3.Dot(pair.Second.Forward, pair.First.Right) * (int)side > Nudge);
    }

    static float Eased(float t, float total, float startRate, float endRate) =>
        total * t * t * (3 - 2 * t) + startRate * t * (1 - t) * (1 - t) - endRate * t * t * (1 - t);

    sealed record Leg(Mouth From, Mouth To, int Steps, Func<float, Vector3> Curve, Func<float, Vector3>? Up)
    {
        /// <summary>Degrees to the right of its start that it heads at a share of the way, as its frames do.</summary>
        public float HeadingAt(float t)
        {
            if (t is < Nudge or > 1 - Nudge)
                return t < Nudge ? 0 : Maths.DeltaAngle(From.Heading, To.Heading);
            var forward = Curve(t + Nudge) - Curve(t - Nudge);
            return MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI;
        }

        public SweepFrame At(float t)
        {
            if (t is < Nudge or > 1 - Nudge)
                return t < Nudge ? From.Frame : To.Frame;
            var matrix = From.Frame.Matrix;
            var forward = Vector3.TransformNormal(Curve(t + Nudge) - Curve(t - Nudge), matrix);
            var position = Vector3.Transform(Curve(t), matrix);
            return Up is null
                ? SweepFrame.Facing(position, forward.WithY(0), Vector3.UnitY)
                : SweepFrame.Facing(position, forward, Vector3.TransformNormal(Up(t), matrix));
        }
    }
}
