using Raylib_cs;

namespace Rolvex.Desktop;

/// <summary>Takes pictures of whatever runtime is running, with the real renderer behind a hidden window.</summary>
public sealed unsafe class Photographer : IDisposable
{
    readonly Window window = new();
    readonly FrameRenderer renderer;

    /// <summary>Pictures are multisampled, as on a graphics card, even where software has to do it.</summary>
    public Photographer() => renderer = new() { Multisamples = true };

    /// <summary>Saves a PNG file as large as <see cref="Runtime.ScreenSize"/>.</summary>
    public void Save(string path)
    {
        var frame = renderer.Draw();
        var pixels = frame.ReadPixels();
        var rgb = new byte[frame.Width * frame.Height * 3];
        for (var i = 0; i < frame.Width * frame.Height; i++)
        {
            var fromTop = (frame.Height - 1 - i / frame.Width) * frame.Width + i % frame.Width;
            pixels.AsSpan(i * 4, 3).CopyTo(rgb.AsSpan(fromTop * 3));
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* first = rgb)
        {
            var image = new Raylib_cs.Image
            {
                Data = first,
                Width = frame.Width,
                Height = frame.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Cannot write {path}.");
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
