/*
 * Gives the window tests a small scene to draw and a way to read back what was drawn. Tests place
 * meshes or plain cards before the camera, then ask for the colour at a point of the world, which
 * draws a frame.
 */
using Rolvex.Desktop;

namespace Rolvex.Tests;

/// <summary>A camera at the origin, in front of black, and the picture it gives.</summary>
sealed class Easel : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the window comes before the host, and both before
    /// the renderer that the constructor makes. Dispose goes the other way round.
    /// </summary>
    readonly Window window = new();

    public Easel(bool multisamples = true)
    {
        Renderer = new() { Multisamples = multisamples };
        Host.Runtime.ScreenSize = (90, 160);
        Camera = new SceneObject("camera").Add(new Camera());
    }

    public HeadlessHost Host { get; } = new();
    public FrameRenderer Renderer { get; }
    public Camera Camera { get; }

    public static Mesh Square =>
        new()
        {
            Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };

    public static MeshRenderer Place(Vector3 position, Mesh mesh, Material material)
    {
        var placed = new SceneObject("thing").AddMesh(mesh, material);
        placed.Transform.Position = position;
        return placed;
    }

    public static MeshRenderer Card(Vector3 position, uint rgb) =>
        Place(position, Square, new Material("unlit") { Color = Color.Rgb(rgb) });

    /// <summary>
    /// Draws anew on each call. The result is packed as Card takes its colour, without alpha: bytes
    /// 255, 138, 31 give 0xFF8A1F.
    /// </summary>
    public uint ColourAt(Vector3 world)
    {
        var point = Camera.WorldToScreenPoint(world);
        var pixel = Renderer.Draw().ReadPixels().AsSpan(((int)point.Y * Screen.Width + (int)point.X) * 4);
        return (uint)(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Host.Dispose();
        window.Dispose();
    }
}
