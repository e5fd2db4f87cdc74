using System.Runtime.CompilerServices;

namespace Rolvex.Content;

/// <summary>Paints smooth-edged shapes, one over the other, into a sprite.</summary>
public sealed class Painter
{
    const int Tile = 4;

    // A little more than half a tile's diagonal, since not every shape's distance is exact.
    const float TileReach = 3.5f;

    static Task backlog = Task.CompletedTask;

    // Sheets are large: the next sprite takes over the last one's, which goes once the painting is over.
    static WeakReference<Vector4[]>? spareSheet;

    readonly int width;
    readonly int height;
    readonly float unitsPerPixel;
    readonly Vector4[] pixels;

    Painter(int width, int height, float unitsPerPixel, Vector4[] pixels) =>
        (this.width, this.height, this.unitsPerPixel, this.pixels) = (width, height, unitsPerPixel, pixels);

    /// <summary>
    /// Paints each sprite on another thread as soon as it is declared, so that the frame that first shows it does not
    /// stall. For a host with a window; it is why painting code must not touch the running game.
    /// </summary>
    public static bool PaintsAhead { get; set; }

    /// <summary>A sprite painted in pixels, from the top left, when it is first drawn.</summary>
    public static Sprite Sprite(
        int width,
        int height,
        Action<Painter> paint,
        Edges border = default,
        [CallerMemberName] string name = ""
    ) => new(Texture(name, width, height, 1, paint)) { Border = border };

    /// <summary>A square sprite painted on a sheet of 100 by 100.</summary>
    public static Sprite Square(Action<Painter> paint, int pixels = 192, [CallerMemberName] string name = "") =>
        new(Texture(name, pixels, pixels, 100f / pixels, paint));

    /// <summary>Fills a shape; <paramref name="blur"/> widens its edge into a glow or a soft shadow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Fill(Shape shape, Wash wash, float blur = 0)
    {
        float edge = unitsPerPixel + blur,
            reach = TileReach * unitsPerPixel + edge / 2;
        for (int top = 0; top < height; top += Tile)
        for (int left = 0; left < width; left += Tile)
        {
            float middle = shape.Distance(new Vector2(left + Tile / 2f, top + Tile / 2f) * unitsPerPixel);
            if (middle > reach)
                continue;
            for (int y = top; y < Math.Min(top + Tile, height); y++)
            {
                Vector4 colour = wash.At((y + 0.5f) * unitsPerPixel).ToVector4();
                for (int x = left; x < Math.Min(left + Tile, width); x++)
                {
                    float distance =
                        middle < -reach ? middle : shape.Distance(new Vector2(x + 0.5f, y + 0.5f) * unitsPerPixel);
                    float cover = Math.Clamp(0.5f - distance / edge, 0, 1);
                    Blend(ref pixels[y * width + x], colour, blur > 0 ? cover * cover * (3 - 2 * cover) : cover);
                }
            }
        }
        return this;
    }

    /// <summary>The toy look: an ink outline, a body lit from above and a shaded underside.</summary>
    public Painter Solid(Shape shape, Color colour, float outline = 4)
    {
        const float Underside = 3.5f;
        Fill(shape.Grow(outline).Move(0, outline / 2), Theme.Ink).Fill(shape.Grow(outline), Theme.Ink);
        Fill(shape, Theme.Shade(colour));
        return Fill(shape & shape.Move(0, -Underside), new Wash(colour.Lighter(0.45f), colour, 5, 65));
    }

    /// <summary>A glint of white.</summary>
    public Painter Shine(Shape shape, float strength = 0.75f) => Fill(shape, Color.White.WithAlpha(strength));

    static Texture Texture(string name, int width, int height, float unitsPerPixel, Action<Painter> paint)
    {
        var texture = new Texture(name, width, height, Paint);
        if (PaintsAhead)
            backlog = backlog.ContinueWith(_ => texture.Prepare(), TaskScheduler.Default);
        return texture;

        byte[] Paint()
        {
            Vector4[] sheet = TakeSheet(width * height);
            var painter = new Painter(width, height, unitsPerPixel, sheet);
            paint(painter);
            byte[] bytes = painter.ToBytes();
            Interlocked.Exchange(ref spareSheet, new(sheet));
            return bytes;
        }
    }

    static Vector4[] TakeSheet(int size)
    {
        var spare = Interlocked.Exchange(ref spareSheet, null);
        if (spare is null || !spare.TryGetTarget(out var sheet) || sheet.Length < size)
            return new Vector4[size];
        Array.Clear(sheet, 0, size);
        return sheet;
    }

    // Clear pixels beside a shape take its colour too, so that filtering leaves no dark fringe.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Blend(ref Vector4 pixel, Vector4 colour, float cover)
    {
        float added = colour.W * cover,
            alpha = added + pixel.W * (1 - added);
        pixel = Vector4.Lerp(pixel, colour, alpha > 0 ? added / alpha : 1) with { W = alpha };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    byte[] ToBytes()
    {
        var bytes = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            new Color(pixels[y * width + x]).WriteTo(bytes.AsSpan(((height - 1 - y) * width + x) * 4));
        return bytes;
    }
}
