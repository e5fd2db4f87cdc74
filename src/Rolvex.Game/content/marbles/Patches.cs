/*
 * Finds which of a fixed set of points on the unit sphere is nearest to a spot, and where the spot
 * lies within that point's patch. The static sets are built once, from the corners of an
 * icosahedron or from a shaken spiral, and Nearest only reads them, even while Marbles paints rows
 * in parallel. Centres must be unit vectors, because closeness is compared by dot product alone.
 */
namespace Rolvex.Content;

/// <summary>Divides the sphere among a set of points: the ground of dots, scales, panels and craters.</summary>
public sealed class Patches(Vector3[] centres)
{
    const float GoldenRatio = 1.618034f;

    /// <summary>Twelve equal patches, one facing front.</summary>
    public static readonly Patches Twelve = new(Corners());

    /// <summary>Twelve pentagons (indexes 0 to 11) among twenty hexagons.</summary>
    public static readonly Patches Panels = new([.. Corners(), .. Sides(Corners())]);

    /// <summary>
    /// The count sets every centre's height, so changing it moves the patches and redraws the skins
    /// that use the set.
    /// </summary>
    public static readonly Patches Few = Scattered(22, 0.25f);
    public static readonly Patches Many = Scattered(56, 0.16f);
    public static readonly Patches Fine = Scattered(110, 0);

    public Patch Nearest(Vector3 spot)
    {
        // -2 is below any dot product of two unit vectors, so the first centre is always taken; on
        // a tie the lower index stays.
        var (first, best) = (0, -2f);
        for (var i = 0; i < centres.Length; i++)
            if (Vector3.Dot(spot, centres[i]) is var closeness && closeness > best)
                (first, best) = (i, closeness);

        var centre = centres[first];
        var edge = 1f;
        // The lead divided by the distance between the centres is how far the spot is from the
        // plane midway between them: dots of 0.8 and 0.6 with centres at right angles give 0.2 /
        // 1.414 = 0.14. The nearest centre is left out because it would give 0 / 0.
        for (var i = 0; i < centres.Length; i++)
            if (best - Vector3.Dot(spot, centres[i]) is var lead && lead < edge && i != first)
                edge = MathF.Min(edge, lead / Vector3.Distance(centre, centres[i]));

        // The slight z in the upright vector keeps the cross product from vanishing for a centre
        // straight above or below.
        var right = Vector3.Normalize(Vector3.Cross(centre, new(0, 1, 0.001f)));
        return new(first, new(Vector3.Dot(spot, right), Vector3.Dot(spot, Vector3.Cross(right, centre))), edge);
    }

    static Patches Scattered(int count, float disorder) =>
        new([
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Even steps in y give each point an equal share of the sphere's area; for 22
                    // points y runs from 0.955 to -0.955.
                    var y = 1 - (2 * i + 1f) / count;
                    var around = Brush.Turned(new(MathF.Sqrt(1 - y * y), 0), i * MathF.Tau / GoldenRatio);
                    var shake = new Vector3(Brush.Chance(3 * i), Brush.Chance(3 * i + 1), Brush.Chance(3 * i + 2));
                    return Vector3.Normalize(
                        new Vector3(around.X, y, around.Y) + (shake - new Vector3(0.5f)) * disorder
                    );
                }),
        ]);

    static Vector3[] Corners()
    {
        var front = Enumerable
            .Range(0, 5)
            .Select(i => Vector3.Normalize(new(Brush.Turned(new(0, 2), i * MathF.Tau / 5), -1)))
            .Prepend(-Vector3.UnitZ);
        return [.. front.SelectMany(corner => new[] { corner, -corner })];
    }

    /// <summary>
    /// The falling order of i, j and k visits each trio once. Two corners have a positive dot
    /// product (0.447) only when they are neighbours, so the trios kept are the twenty faces, and
    /// each sum points to the middle of a face.
    /// </summary>
    static IEnumerable<Vector3> Sides(Vector3[] c) =>
        from i in Enumerable.Range(0, c.Length)
        from j in Enumerable.Range(0, i)
        from k in Enumerable.Range(0, j)
        where Vector3.Dot(c[i], c[j]) > 0 && Vector3.Dot(c[j], c[k]) > 0 && Vector3.Dot(c[i], c[k]) > 0
        select Vector3.Normalize(c[i] + c[j] + c[k]);
}
