/*
 * Turns the draw list into draw calls, batch by batch in list order, so later batches cover
 * earlier ones. Prepare rebuilds the list and Draw then reads its batches and vertices. A batch
 * with a model goes through the frame renderer with depth testing in mind, while a flat one is
 * drawn here from the shared vertex stream. Scissoring is on throughout Draw and confines both
 * kinds, as well as the depth clears between them.
 */
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>Draws the canvases over the finished picture.</summary>
sealed unsafe class UIOverlay : IOverlay
{
    readonly UIDrawList list = new();
    readonly VertexArray triangles = new(2, 2, 4, 2);
    readonly GlyphTexture glyphs = new();
    readonly Dictionary<string, ShaderProgram> programs = [];

    public void Prepare() => list.Rebuild();

    public void Draw(FrameRenderer renderer)
    {
        ReadOnlySpan<UIBatch> batches = list.Batches;
        triangles.Stream(list.Vertices);
        Gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < batches.Length; i++)
        {
            UIBatch batch = batches[i];
            // Depth is cleared once for each run of models. For flat, model, model, flat, model,
            // that is at the second and the fifth batch.
            if (batch.Model is not null && (i == 0 || batches[i - 1].Model is null))
                ClearDepthUnder(batches[i..]);
            // Must follow the depth clear, which leaves the scissor on its own area.
            Clip(batch.Clip);
            if (batch.Model is { } model)
                renderer.DrawObject(model, CanvasView(), batch.ModelOpacity);
            else if (batch.Count > 0)
                DrawFlat(batch, renderer.Textures);
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        triangles.Dispose();
        glyphs.Dispose();
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// The view is as high as the canvas world and as wide as the screen's shape makes it: at 1920
    /// by 1080, 16/9 of that height. It reaches Canvas.Depth to either side of zero.
    /// </summary>
    static View CanvasView() =>
        View.Orthographic(
            Vector3.Zero,
            new(Screen.Size * Canvas.WorldHeight / Screen.Height, 2 * Canvas.Depth),
            Screen.Height
        );

    // Objects that follow one another hide each other by depth; anything flat between them starts a new layer.
    static void ClearDepthUnder(ReadOnlySpan<UIBatch> batches)
    {
        // Starts inside out, so that the first area sets both corners unless it lies off the
        // screen. The loop stops at the first flat batch, where the run ends.
        Vector2 min = Screen.Size,
            max = Vector2.Zero;
        for (int i = 0; i < batches.Length && batches[i].Model is { } model; i++)
        {
            Rect area = model is MeshRenderer { Mesh: { } mesh }
                ? OnScreen(mesh.Bounds.Transformed(model.Transform.LocalToWorld))
                : batches[i].Clip;
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }
        // OpenGL rejects a scissor of negative size, so the far corner is never let below the near
        // one.
        Clip(Rect.FromCorners(min, Vector2.Max(min, max)));
        FrameRenderer.ClearDepth();
    }

    /// <summary>
    /// The extra pixel on each side keeps rounding from cutting off the object's edge.
    /// </summary>
    static Rect OnScreen(Bounds box) =>
        Rect.FromCorners(
            Canvas.WorldToScreen(box.Center - box.Extents) - Vector2.One,
            Canvas.WorldToScreen(box.Center + box.Extents) + Vector2.One
        );

    /// <summary>
    /// Rounds both edges and takes the size from them, so that neighbouring areas meet without a
    /// gap: 10.4 to 20.6 becomes 10 to 21, which is 11 wide.
    /// </summary>
    static void Clip(Rect area)
    {
        Vector2 min = Vector2.Round(area.Min),
            size = Vector2.Round(area.Max) - min;
        Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    void DrawFlat(UIBatch batch, TextureStore textures)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        // Colour is blended by the source's alpha, while the alpha already in the target stays as
        // it was.
        Gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.Zero,
            BlendingFactor.One
        );

        // A batch without a texture is text and reads the glyph atlas; otherwise the material's
        // shader is used, or the plain image one.
        ShaderProgram shader = ProgramFor(batch.Texture is null ? "ui-letters" : batch.Material?.Shader ?? "ui-image");
        shader.Use();
        shader.Set("screen", Screen.Size);
        if (batch.Material is { } material)
            foreach (var (name, value) in material.Floats)
                shader.Set(name, value);

        if (batch.Texture is null)
            glyphs.Bind(list.Atlas);
        else
            textures.Bind(batch.Texture);
        triangles.DrawUnindexed(batch.First, batch.Count);
    }

    /// <summary>
    /// Each shader is built at its first use and kept by name until Dispose.
    /// </summary>
    ShaderProgram ProgramFor(string name) =>
        programs.TryGetValue(name, out ShaderProgram? program) ? program : programs[name] = new("ui", name);
}
