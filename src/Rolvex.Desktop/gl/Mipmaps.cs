namespace Rolvex.Desktop;

/// <summary>The smaller copies of a picture that the graphics card reads where it is drawn small.</summary>
public static class Mipmaps
{
    /// <summary>
    /// Half the width and half the height, rounded down but never below one pixel: each pixel the mean of the two by
    /// two it covers, or of the one or two there are along an edge one pixel thin, into a buffer of at least that size.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> halved)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < halfHeight; y++)
        {
            var top = rgba.Slice(2 * y * width * 4, width * 4);
            var bottom = rgba.Slice(Math.Min(2 * y + 1, height - 1) * width * 4, width * 4);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (8 * x, 4 * Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < 4; channel++)
                    halved[(y * halfWidth + x) * 4 + channel] = (byte)(
                        (
                            top[left + channel]
                            + top[right + channel]
                            + bottom[left + channel]
                            + bottom[right + channel]
                            + 2
                        ) / 4
                    );
            }
        }
    }
}
