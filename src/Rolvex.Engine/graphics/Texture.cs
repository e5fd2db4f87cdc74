using System.IO.Compression;

namespace Rolvex.Engine;

/// <summary>
/// A picture: four bytes a pixel (red, green, blue, alpha), row 0 at the bottom, painted on first use.
/// </summary>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    // Packed, to a tenth or so: once the graphics card has a picture, this copy is only there to be sent again.
    readonly Lazy<byte[]> packed = new(() => Pack(paint()));

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Blends between pixels and shrinks smoothly. Off for a palette.</summary>
    public bool Smooth { get; init; } = true;
    public bool Repeats { get; init; }

    /// <summary>A texture from a function of its coordinates, each from 0 to 1, asked at the pixels' centres.</summary>
    public static Texture FromFunction(string name, int width, int height, Func<Vector2, Color> colourAt) =>
        new(name, width, height, () => Paint(width, height, colourAt));

    /// <summary>Paints the picture now, unless that has been done. Safe from any thread.</summary>
    public void Prepare() => _ = packed.Value;

    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        using var unpacker = new DeflateStream(new MemoryStream(packed.Value), CompressionMode.Decompress);
        unpacker.ReadExactly(pixels);
        return pixels;
    }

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

    static byte[] Pack(byte[] pixels)
    {
        var bytes = new MemoryStream();
        using (var packer = new DeflateStream(bytes, CompressionLevel.Fastest))
            packer.Write(pixels);
        return bytes.ToArray();
    }
}
