namespace Rolvex.Engine;

/// <summary>
/// A picture: four bytes a pixel (red, green, blue, alpha), row 0 at the bottom, painted on first use.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    readonly Lazy<byte[]> pixels = new(paint);

    public string Name => name;
    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels.Value;

    /// <summary>Blends between pixels and shrinks smoothly. Off for a palette.</summary>
    public bool Smooth { get; init; } = true;
    public bool Repeats { get; init; }

    /// <summary>A texture from a function of its coordinates, each from 0 to 1, asked at the pixels' centres.</summary>
    public static Texture FromFunction(string name, int width, int height, Func<Vector2, Color> colourAt) =>
        new(name, width, height, () => Paint(width, height, colourAt));

    /// <summary>The function is asked on several threads at once.</summary>
    public static byte[] Paint(int width, int height, Func<Vector2, Color> colourAt)
    {
        var bytes = new byte[width * height * 4];
        Parallel.For(
            0,
            height,
            y =>
            {
                for (int x = 0; x < width; x++)
                    colourAt(new((x + 0.5f) / width, (y + 0.5f) / height)).WriteTo(bytes.AsSpan((y * width + x) * 4));
            }
        );
        return bytes;
    }
}
