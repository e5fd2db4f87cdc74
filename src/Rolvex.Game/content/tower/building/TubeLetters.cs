/*
 * Lays out short texts and draws their letters as tubes, or as a flat border behind them. Each
 * letter is a set of strokes in a table, and its width is measured from their points. Draw and
 * DrawBorder both go through Write, which places the letters with MiddleOf and calls back for
 * strokes and ends, so the two line up when given the same text and tube radius.
 */
namespace Rolvex.Content;

/// <summary>
/// Letters bent from round tube, one unit high and centred on the pen: those of the logo, and a question mark.
/// </summary>
public static class TubeLetters
{
    const float Width = 0.6f;
    const float Gap = 0.05f;

    // How far a V leans in over the foot of an L.
    const float Tuck = 0.22f;
    const int Sides = 12;

    /// <summary>
    /// Points are centre lines, with y from about 0 at the foot to 1 at the top. A character that
    /// isn't here, such as a space or a small letter, makes the lookup throw.
    /// </summary>
    static readonly Dictionary<char, Vector2[][]> Strokes = new()
    {
        ['A'] = [Line(0, 0, 0.3f, 1), Line(0.3f, 1, Width, 0), Line(0.1f, 0.3f, 0.5f, 0.3f)],
        ['C'] = [Oval(50, 310)],
        ['E'] = [Line(0, 0, 0, 1), Line(0, 1, 0.55f, 1), Line(0, 0.5f, 0.45f, 0.5f), Line(0, 0, 0.55f, 0)],
        ['G'] = [Oval(50, 350), Line(0.38f, 0.42f, 0.7f, 0.42f)],
        ['I'] = [Line(0.3f, 0, 0.3f, 1)],
        ['L'] = [Line(0.05f, 1, 0.05f, 0), Line(0.05f, 0, Width, 0)],
        ['N'] = [Line(0, 0, 0, 1), Line(0, 1, Width, 0), Line(Width, 0, Width, 1)],
        ['O'] = [Outline.Circle(0.52f, 18, new(0.3f, 0.5f))],
        ['R'] =
        [
            Line(0, 0, 0, 1),
            [new(0, 1), .. Outline.Arc(new(0.3f, 0.72f), 0.28f, 90, -90, 6), new(0, 0.44f)],
            Line(0.28f, 0.44f, Width, 0),
        ],
        ['V'] = [Line(-0.03f, 1, 0.3f, 0), Line(0.3f, 0, 0.63f, 1)],
        ['X'] = [Line(0, 0, Width, 1), Line(0, 1, Width, 0)],
        ['?'] =
        [
            [.. Outline.Arc(new(0.3f, 0.74f), 0.26f, 170, -60, 7), new(0.3f, 0.38f)],
            Line(0.3f, 0.02f, 0.3f, 0),
        ],
    };

    /// <summary>How far right of a text's middle the middle of one of its letters is.</summary>
    public static float MiddleOf(string text, int index, float tubeRadius)
    {
        float Advance(int i) => WidthOf(text[i]) + 2 * tubeRadius + Gap - (text[i..] is ['L', 'V', ..] ? Tuck : 0);
        float Before(int count) => Enumerable.Range(0, count).Sum(Advance);
        // The text must not be empty. For "LV" with radius 0.17, L advances 0.55 + 0.34 + 0.05 -
        // 0.22 = 0.72 and the whole is 0.72 + 0.66 = 1.38 wide, so the middles are at -0.415 and
        // 0.36.
        return Before(index) + WidthOf(text[index]) / 2 - (Before(text.Length - 1) + WidthOf(text[^1])) / 2;
    }

    public static void Draw(MeshBuilder pen, string text, float tubeRadius) =>
        Write(
            pen,
            text,
            tubeRadius,
            (place, stroke) => place.Wire(stroke, tubeRadius, Sides, capped: false),
            end => end.Facing().Lathe(Outline.Arc(Vector2.Zero, tubeRadius, 90, -30, 4), Sides)
        );

    /// <summary>A flat border that goes with <see cref="Draw"/> and makes the letters stand out.</summary>
    public static void DrawBorder(MeshBuilder pen, string text, float tubeRadius, float border) =>
        Write(
            pen.Scaled(1, 1, 0.1f),
            text,
            tubeRadius,
            (place, stroke) => place.Wire(stroke, tubeRadius + border, 4, capped: false),
            end => end.Flat(Outline.Circle(tubeRadius + border), -Vector3.UnitZ)
        );

    /// <summary>
    /// The radius here only spaces the letters. The callbacks choose how thick to draw, so a border
    /// can be wider without shifting them.
    /// </summary>
    static void Write(
        MeshBuilder pen,
        string text,
        float tubeRadius,
        Action<MeshBuilder, Vector3[]> drawStroke,
        Action<MeshBuilder> drawEnd
    )
    {
        foreach (var (i, letter) in text.Index())
        {
            // Strokes needn't start at x = 0 (the V starts at -0.03), so the left edge is taken
            // off as well.
            var place = pen.At(MiddleOf(text, i, tubeRadius) - Across(letter).Min() - WidthOf(letter) / 2, -0.5f, 0);
            foreach (Vector2[] stroke in Strokes[letter])
                drawStroke(place, [.. stroke.Select(point => new Vector3(point, 0))]);
            // Strokes are uncapped, so ends and corners need a cap. Distinct gives a shared corner
            // just one, but only if both strokes name exactly the same point: the L has four ends
            // and three caps.
            foreach (Vector2 end in Strokes[letter].SelectMany(stroke => (Vector2[])[stroke[0], stroke[^1]]).Distinct())
                drawEnd(place.At(new Vector3(end, 0)));
        }
    }

    static IEnumerable<float> Across(char letter) =>
        Strokes[letter].SelectMany(stroke => stroke, (_, point) => point.X);

    static float WidthOf(char letter) => Across(letter).Max() - Across(letter).Min();

    static Vector2[] Line(float x0, float y0, float x1, float y1) => [new(x0, y0), new(x1, y1)];

    /// <summary>
    /// Moves a unit circle's arc into a box 0.7 wide and 1 high: (-1, 0) becomes (0, 0.5).
    /// </summary>
    static Vector2[] Oval(float from, float to) =>
        [
            .. Outline
                .Arc(Vector2.Zero, 1, from, to, 10)
                .Select(point => new Vector2(0.35f, 0.5f) * (point + Vector2.One)),
        ];
}
