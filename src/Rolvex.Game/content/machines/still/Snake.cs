/*
 * Bends a tube along a sine wave on the slope and makes it one obstacle. Spine gives the centre
 * line that the drawn body, the collision shape and the head all follow, so a change there moves
 * them together. Way gives a second line, beside the snake, which is sampled into child objects of
 * the block and handed to the machine as its keys.
 */
namespace Rolvex.Content;

/// <summary>A snake that wriggles down the slope and sends marbles along either side of it.</summary>
[Blocks]
public static class Snake
{
    const float Tail = 1.2f;
    const float Head = 6.2f;
    const float Girth = 0.25f;
    const int Bands = 22;
    const int Keys = 16;

    public static readonly BlockDesign Design = Build();

    static BlockDesign Build()
    {
        var slope = new Slope("06", bulge: 0.3f);
        slope.DrawAs("Shuffler06_Base");
        var snake = slope.Block.AddPart("Shuffler06_Line");
        snake.IsObstacle = true;
        Swatch[] skin = [Swatch.Mint, Swatch.Mint, Swatch.Cream, Swatch.Ink];
        // Each band starts at the share where the last one ended, so their rings meet and the skin
        // has no gaps.
        for (int band = 0; band < Bands; band++)
            Body(snake.Visible.Paint(skin[band % skin.Length]), (float)band / Bands, (band + 1f) / Bands, 2);
        Body(snake.Collision, 0, 1, Bands);
        DrawHead(snake.Visible.At(Spine(1)));
        snake.Collision.At(Spine(1)).Sphere(0.36f, 12);

        slope.Block.Equip = block =>
            block.Object.Add(
                new Shuffler06
                {
                    keys = [.. SweepFrame.Sample(Keys, Way).Select(key => block.Object.AddChild("key", key))],
                }
            );
        return slope.Block;
    }

    /// <summary>
    /// Zero at the tail and, as the 5 from Tail to Head hold two periods of 2.5, at the head as
    /// well.
    /// </summary>
    static float Wriggle(float ahead) => 0.42f * Workings.Wave(ahead - Tail, 2.5f);

    static Vector3 Spine(float share)
    {
        float ahead = Maths.Lerp(Tail, Head, share);
        // The lift is less than Girth, so the belly sinks into the floor and leaves no gap
        // beneath.
        return Slope.Floor(Wriggle(ahead), ahead) + Vector3.UnitY * 0.15f;
    }

    /// <summary>
    /// Keeps to the right of the centre line, between 0.69 and 1.11 from it, swaying half as far as
    /// the snake.
    /// </summary>
    static Vector3 Way(float share) => Slope.Floor(0.9f + Wriggle(share * Slope.Length) / 2, share * Slope.Length);

    static void Body(MeshBuilder pen, float from, float to, int steps)
    {
        pen.Sheet([.. Enumerable.Range(0, steps + 1).Select(i => Ring(Maths.Lerp(from, to, (float)i / steps)))]);

        static Vector3[] Ring(float share) =>
            SweepFrame
                .Facing(Spine(share), Spine(share + 0.01f) - Spine(share - 0.01f), Vector3.UnitY)
                .Place(Outline.Circle(Girth * MathF.Sqrt(Maths.Clamp01(5 * share)), 10));
    }

    static void DrawHead(MeshBuilder pen)
    {
        pen.Paint(Swatch.Mint).At(0, 0.08f, 0.05f).Scaled(1.1f, 0.85f, 1.25f).Sphere(0.36f, 14);
        pen.At(0, 0.36f, -0.12f).Sphere(0.12f, 8);
        foreach (int side in (int[])[-1, 1])
        {
            pen.Paint(Swatch.White).At(0.18f * side, 0.33f, 0.2f).Sphere(0.14f, 10);
            pen.Paint(Swatch.Ink).At(0.19f * side, 0.38f, 0.29f).Sphere(0.07f, 8);
            pen.Paint(Swatch.Pink)
                .Wire([new(0, 0, 0.45f), new(0, -0.04f, 0.7f), new(0.1f * side, -0.04f, 0.88f)], 0.03f, 5);
        }
    }
}
