using System.Runtime.InteropServices;

namespace Rolvex.Desktop;

/// <summary>
/// Draws the <see cref="WireSpheres"/> of the scene as lines over the picture, through the track so that none hides.
/// </summary>
sealed unsafe class WirePainter : IDisposable
{
    // Each sphere is three rings about its axes.
    const int Rings = 3;
    const int SegmentsPerRing = 24;
    const int VerticesPerSphere = Rings * SegmentsPerRing * 2;

    static readonly Vector2[] RingPoints = MakeRingPoints();

    // Blended like any see-through material, seen from both sides and through whatever lies in front.
    static readonly Material OverEverything = new("wire")
    {
        Blending = Blending.Alpha,
        Occlusion = Occlusion.Shown,
        TwoSided = true,
    };

    readonly ShaderProgram program = new("wire", "wire");
    readonly VertexArray lines = new(3, 4);
    WireVertex[] vertices = [];

    public void Draw(Camera camera, in View view)
    {
        int count = Fill(camera);
        if (count == 0)
            return;

        program.Use();
        program.Set("worldToClip", view.WorldToClip);
        program.Set("opacity", 1f);
        MaterialBinder.SetState(OverEverything);
        lines.Stream<WireVertex>(vertices.AsSpan(0, count));
        lines.DrawLines(0, count);
    }

    public void Dispose()
    {
        lines.Dispose();
        program.Dispose();
    }

    // Grows the buffer only when a view has more spheres than any before, so that drawing them allocates nothing.
    int Fill(Camera camera)
    {
        int needed = 0;
        foreach (WireSpheres group in RenderWorld.Current.WireSpheres)
            if (Layers.Contains(camera.CullingMask, group.Object.Layer))
                needed += group.Spheres.Count * VerticesPerSphere;
        if (needed > vertices.Length)
            vertices = new WireVertex[needed];

        int at = 0;
        foreach (WireSpheres group in RenderWorld.Current.WireSpheres)
            if (Layers.Contains(camera.CullingMask, group.Object.Layer))
                foreach (WireSpheres.Sphere sphere in group.Spheres)
                    at = Outline(sphere, at);
        return at;
    }

    int Outline(WireSpheres.Sphere sphere, int at)
    {
        var colour = new Vector4(sphere.Colour.R, sphere.Colour.G, sphere.Colour.B, sphere.Colour.A);
        for (int ring = 0; ring < Rings; ring++)
        for (int segment = 0; segment < SegmentsPerRing; segment++)
        {
            vertices[at++] = new(sphere.Centre + sphere.Radius * OnRing(ring, segment), colour);
            vertices[at++] = new(sphere.Centre + sphere.Radius * OnRing(ring, segment + 1), colour);
        }
        return at;
    }

    static Vector3 OnRing(int ring, int segment)
    {
        Vector2 point = RingPoints[segment % SegmentsPerRing];
        return ring switch
        {
            0 => new(point.X, point.Y, 0),
            1 => new(point.X, 0, point.Y),
            _ => new(0, point.X, point.Y),
        };
    }

    static Vector2[] MakeRingPoints() =>
        [
            .. Enumerable
                .Range(0, SegmentsPerRing)
                .Select(i => i * MathF.Tau / SegmentsPerRing)
                .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
        ];

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct WireVertex(Vector3 Position, Vector4 Colour);
}
