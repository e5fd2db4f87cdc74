namespace Rolvex.Content;

/// <summary>The cross-section that every pipe shares: a flat floor between two round walls with thick lips.</summary>
public static class PipeSection
{
    public const float LaneWidth = 1;
    public const float Fillet = 0.27f;
    public const float Thickness = 0.17f;
    public const float LipHeight = 0.36f;

    /// <summary>
    /// The unseen walls that keep fast marbles in. They face inwards only, so a jump leaves between them and can
    /// land through them.
    /// </summary>
    public const float GuardHeight = 1.4f;

    /// <summary>
    /// How far pins and points stand off the centre line, where a respawned marble would balance on them.
    /// </summary>
    public const float OffCentre = 0.04f;

    const float SingleLaneHalfWidth = 0.4f;
    const float LedgeHeight = 0.58f;
    const float LedgeWidth = 0.2f;

    /// <summary>From the centre line to the inside of a wall.</summary>
    public static float HalfWidth(int lanes) => SingleLaneHalfWidth + (lanes - 1) * LaneWidth / 2;

    /// <summary>How far right of the centre line a lane runs; lane 0 is the leftmost.</summary>
    public static float LaneOffset(int lane, int lanes) => (lane - (lanes - 1) / 2f) * LaneWidth;

    /// <summary>The curve from the floor up into a right-hand wall that stands at x.</summary>
    public static Vector2[] Corner(float x, float fillet = Fillet) =>
        Outline.Arc(new(x - fillet, fillet), fillet, -90, 0, 3);

    /// <summary>Over the lip of a right-hand wall and round to the underside, swollen by a margin.</summary>
    public static Vector2[] LipAndOutside(float x, float margin = 0) =>
        [
            .. Outline.Arc(new(x + Thickness / 2, LipHeight), Thickness / 2 + margin, 180, 0, 4),
            .. Outline.Arc(new(x - Fillet, Fillet), Fillet + Thickness + margin, 0, -90, 3)[1..],
        ];

    /// <summary>A whole right-hand wall as it is seen, from the floor to the underside.</summary>
    public static Vector2[] Wall(float x) => [.. Corner(x)[..^1], .. LipAndOutside(x)];

    /// <summary>
    /// An unseen overhang on the outer wall of a bend, which stops a fast marble climbing past the lip.
    /// </summary>
    public static Vector2[] Ledge(float x) => [new(x, LedgeHeight), new(x - LedgeWidth, LedgeHeight)];

    /// <summary>A right-hand wall as marbles feel it.</summary>
    public static Vector2[] Guard(float x, float height, float fillet = Fillet) =>
        [.. Corner(x, fillet), new(x, height)];
}
