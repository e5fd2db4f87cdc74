using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>Draws one renderer at a time into the bound target.</summary>
sealed unsafe class ObjectPainter(MaterialBinder materials, TextureStore textures, Lighting lighting) : IDisposable
{
    const float FaintOpacity = 0.7f;

    // A cell wraps a whole ball, of which only one side shows.
    const float CellPixelsPerScreenPixel = 1.25f;

    // Around what is kept in sight, effects turn see-through from this far out (in its radii), and fully so inside.
    const float ClearingOuterRadii = 2.4f;
    const float ClearingInnerRadii = 1.3f;
    const float ClearingLeastPixels = 7;

    // A rehearsal draws a speck a tenth of a unit across, this far in front of the eye.
    const float SpeckDistance = 2;
    const float SpeckSize = 0.1f;

    readonly GpuCache<Mesh, GpuMesh> meshes = new();
    readonly VertexArray effectQuads = new(3, 2, 4);
    readonly List<EffectVertex> effectVertices = [];
    GpuMesh? speck;

    // Centre x, y in pixels, then the inner and outer radii; none while the radii are zero.
    Vector4 clearing;

    public int MeshCount => meshes.Count;

    /// <summary>An object that cannot be drawn is logged and switched off; the rest of the picture goes on.</summary>
    public void Draw(Renderer renderer, Material material, in View view, float opacity = 1)
    {
        try
        {
            if (renderer is MeshRenderer { Mesh: { } mesh })
                DrawMesh(mesh, Placement(renderer, mesh, view), material, view, opacity);
            else if (renderer is EffectRenderer effect)
                DrawEffect(effect, material, view, opacity);
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            EngineLog.Error("{0} cannot be drawn: {1}", renderer, exception);
            renderer.Enabled = false;
        }
    }

    /// <summary>Where, for one camera, effects give way to what the world keeps in sight.</summary>
    public void ClearAround(Camera camera, in View view)
    {
        clearing = Vector4.Zero;
        if (camera.Target is not null || RenderWorld.Current.KeptInSight?.Bounds is not { } box)
            return;
        var centre = camera.WorldToScreenPoint(box.Center);
        if (centre.Z <= camera.NearClip)
            return;
        var radius = MathF.Max(box.Extents.Y * view.PixelsPerUnitAt(box.Center), ClearingLeastPixels);
        clearing = new(centre.X, centre.Y, radius * ClearingInnerRadii, radius * ClearingOuterRadii);
    }

    /// <summary>
    /// Draws a speck with the material, so that the driver builds now what its first real draw would wait for: the
    /// program, and the code for the material's way of blending, testing depth and sampling.
    /// </summary>
    public void Rehearse(Material material, string geometry, in View view)
    {
        var shader = Prepare(material, geometry, view, opacity: 1);
        var ahead = view.Eye + Vector3.Transform(Vector3.UnitZ, view.Rotation) * SpeckDistance;
        if (geometry == "effect")
        {
            shader.Set("clearing", Vector4.Zero);
            Gl.Disable(EnableCap.CullFace);
            var (side, up) = (new Vector3(SpeckSize, 0, 0), new Vector3(0, SpeckSize, 0));
            effectQuads.DrawQuads<EffectVertex>([
                new(ahead, new(0, 0), Color.White),
                new(ahead + up, new(0, 1), Color.White),
                new(ahead + up + side, new(1, 1), Color.White),
                new(ahead + side, new(1, 0), Color.White),
            ]);
            return;
        }
        speck ??= new(Speck);
        var placement = Matrix4x4.CreateScale(SpeckSize) * Matrix4x4.CreateTranslation(ahead);
        Matrix4x4.Invert(placement, out var inverse);
        shader.Set("objectToWorld", placement);
        shader.Set("worldToObject", inverse);
        if (material.Occlusion == Occlusion.Faint)
        {
            Gl.DepthFunc(DepthFunction.Greater);
            Gl.DepthMask(false);
            DrawPlain(shader, speck, 0, speck.Runs[0].IndexCount);
            MaterialBinder.SetState(material);
        }
        DrawPlain(shader, speck, 0, speck.Runs[0].IndexCount);
    }

    public void EndFrame() => meshes.EndFrame();

    public void ForgetMeshes() => meshes.Clear();

    public void Dispose()
    {
        meshes.Dispose();
        effectQuads.Dispose();
        speck?.Dispose();
    }

    ShaderProgram Prepare(Material material, string geometry, in View view, float opacity)
    {
        var shader = materials.Bind(material, geometry);
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("worldToEye", view.WorldToEye);
        shader.Set(
            "eye",
            view.IsOrthographic ? new Vector4(view.Rotation * -Vector3.UnitZ, 0) : new Vector4(view.Eye, 1)
        );
        shader.Set("time", Time.Now);
        shader.Set("opacity", opacity);
        lighting.Apply(shader);
        return shader;
    }

    void DrawEffect(EffectRenderer effect, Material material, in View view, float opacity)
    {
        effectVertices.Clear();
        effect.AddQuads(effectVertices, view.Eye, view.Rotation);
        Prepare(material, "effect", view, opacity).Set("clearing", clearing);
        Gl.Disable(EnableCap.CullFace);
        effectQuads.DrawQuads<EffectVertex>(CollectionsMarshal.AsSpan(effectVertices));
    }

    void DrawMesh(Mesh mesh, Matrix4x4 placement, Material material, in View view, float opacity)
    {
        if (meshes.Find(mesh) is not { } uploaded || uploaded.Version != mesh.Version)
            uploaded = meshes.Replace(mesh, new(mesh));

        var shader = Prepare(material, "mesh", view, opacity);
        Matrix4x4.Invert(placement, out var inverse);
        shader.Set("objectToWorld", placement);
        shader.Set("worldToObject", inverse);
        Gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (material.Texture is TextureAtlas atlas)
            BindCell(
                shader,
                atlas,
                atlas.CellAt(mesh.UVs[0] + material.TextureOffset),
                WidthOf(mesh, placement) * view.PixelsPerUnitAt(placement.Translation)
            );

        if (material.Occlusion == Occlusion.Faint)
        {
            Gl.DepthFunc(DepthFunction.Greater);
            Gl.DepthMask(false);
            shader.Set("opacity", opacity * FaintOpacity);
            DrawVisibleRuns(shader, uploaded, placement, view);
            MaterialBinder.SetState(material);
            shader.Set("opacity", opacity);
        }
        DrawVisibleRuns(shader, uploaded, placement, view);
    }

    static Mesh Speck => new() { Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)], Triangles = [0, 1, 2] };

    // What is kept in sight grows about its centre to its least width, so that a shrunk marble far off is still found.
    static Matrix4x4 Placement(Renderer renderer, Mesh mesh, in View view)
    {
        var placement = renderer.Transform.LocalToWorld;
        if (renderer != RenderWorld.Current.KeptInSight || view.IsOrthographic)
            return placement;
        var pixelsWide = WidthOf(mesh, placement) * view.PixelsPerUnitAt(placement.Translation);
        var least = RenderWorld.KeptInSightLeastWidth;
        return pixelsWide >= least || pixelsWide <= 0
            ? placement
            : Matrix4x4.CreateScale(least / pixelsWide) * placement;
    }

    public static float WidthOf(Mesh mesh, in Matrix4x4 placement) => mesh.Bounds.Size.Y * placement.Y.Length();

    void BindCell(ShaderProgram shader, TextureAtlas atlas, int cell, float pixelsWide)
    {
        var cellSize = textures.BindCell(
            atlas,
            cell,
            pixelsWide * CellPixelsPerScreenPixel,
            MaterialBinder.MainTextureUnit
        );
        shader.Set("pixelsWide", pixelsWide);
        shader.Set("cellSize", (float)cellSize);
    }

    // Neighbouring runs go out in one call, except those that a shadow or a lamp reaches.
    void DrawVisibleRuns(ShaderProgram shader, GpuMesh mesh, in Matrix4x4 placement, in View view)
    {
        var isLit = shader.Has("shadowCount");
        var (first, count) = (0, 0);
        foreach (var run in mesh.Runs)
        {
            var box = run.Bounds.Transformed(placement);
            if (!view.Sees(box))
                continue;
            if (isLit && lighting.HasAnythingNear(box))
            {
                lighting.ApplyNear(shader, box);
                mesh.Vertices.Draw(run.FirstIndex, run.IndexCount);
                continue;
            }
            if (run.FirstIndex != first + count)
            {
                DrawPlain(shader, mesh, first, count);
                (first, count) = (run.FirstIndex, 0);
            }
            count += run.IndexCount;
        }
        DrawPlain(shader, mesh, first, count);
    }

    static void DrawPlain(ShaderProgram shader, GpuMesh mesh, int first, int count)
    {
        if (count == 0)
            return;
        shader.Set("shadowCount", 0);
        shader.Set("lampCount", 0);
        mesh.Vertices.Draw(first, count);
    }
}
