using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>
/// Draws the running game, into the window or a picture of its own: the cameras in order, the screen effects, the
/// overlays.
/// </summary>
public sealed unsafe partial class FrameRenderer : IDisposable
{
    readonly int uiLayers = Layers.Mask("UI");
    readonly Lighting lighting = new();
    readonly DrawList drawList = new();
    readonly List<Camera> cameras = [];
    readonly MaterialBinder materials;
    readonly ObjectPainter painter;
    readonly WirePainter wires = new();
    readonly IOverlay[] overlays;

    // The looks drawn once already: their programs and the driver's code for them last as long as this renderer.
    readonly HashSet<LookKey> rehearsed = [];

    // None until the first picture is drawn, at the size of the screen then.
    Surfaces? surfaces;
    bool? windowHasDepth;

    /// <summary>Needs an open <see cref="Window"/>.</summary>
    public FrameRenderer()
    {
        materials = new(Textures);
        painter = new(materials, Textures, lighting);
        overlays = [new UIOverlay()];
    }

    public TextureStore Textures { get; } = new();

    Surfaces Drawn => surfaces ?? throw new InvalidOperationException("Nothing has been drawn yet.");
    public int Width => Drawn.Width;
    public int Height => Drawn.Height;

    /// <summary>How many meshes and textures the graphics card is holding.</summary>
    public int ResourceCount => painter.MeshCount + Textures.Count;

    /// <summary>
    /// Several samples a pixel, or else a filter over the finished picture, which costs software far less.
    /// </summary>
    public bool Multisamples { get; init; } = !Gl.IsSoftware;

    /// <summary>Draws at the runtime's screen size into a picture of its own. The result is good until the next call.</summary>
    public RenderTarget Draw()
    {
        Compose(intoWindow: false);
        return Drawn.Picture;
    }

    /// <summary>
    /// Draws at the runtime's screen size into the window's back buffer, for <see cref="Window.Present"/> to show.
    /// </summary>
    /// <remarks>
    /// The last full-screen pass writes the window itself, which spares a copy of every pixel of a finished picture.
    /// A window without a depth buffer, which the interface's 3D objects need, is given a finished picture instead.
    /// </remarks>
    public void DrawIntoWindow()
    {
        windowHasDepth ??= WindowHasDepth();
        Compose(intoWindow: windowHasDepth.Value);
        if (windowHasDepth.Value)
            return;
        Gl.Disable(EnableCap.ScissorTest);
        Drawn.Picture.CopyToWindow(0, 0);
    }

    /// <summary>
    /// For an overlay: draws one object by itself. Call <see cref="ClearDepth"/> before the first of a group.
    /// </summary>
    public void DrawObject(Renderer renderer, in View view, float opacity = 1)
    {
        lighting.Reset(view);
        if (renderer.SharedMaterial is { } material)
            painter.Draw(renderer, material, view, opacity);
    }

    /// <summary>How many shader programs have been built.</summary>
    public int ProgramCount => materials.ProgramCount;

    /// <summary>
    /// Draws once, out of sight, with every look the loaded scenes can show that no earlier call has drawn, so that an
    /// effect seen for the first time in a race does not wait for its shaders. Call it behind a curtain, after a frame
    /// has been drawn.
    /// </summary>
    public void Rehearse()
    {
        if (cameras.Find(static camera => camera.Target is null) is not { } camera)
            return;
        var view = View.Of(camera);
        Drawn.World.Bind();
        foreach (var (material, geometry) in LevelLooks.Find())
            if (material.Texture is not TextureAtlas && rehearsed.Add(new(material, geometry)))
                painter.Rehearse(material, geometry, view);
        // What the specks left is cleared when the next frame begins.
        Gl.Flush();
    }

    /// <summary>Frees every mesh on the graphics card; those still shown are sent again.</summary>
    public void ForgetMeshes() => painter.ForgetMeshes();

    public static void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        foreach (var overlay in overlays)
            overlay.Dispose();
        painter.Dispose();
        wires.Dispose();
        materials.Dispose();
        Textures.Dispose();
        screenQuad.Dispose();
        surfaces?.Dispose();
    }

    void Compose(bool intoWindow)
    {
        Resize(Screen.Width, Screen.Height);
        Drawn.FinishesInWindow = intoWindow;
        cameras.Clear();
        foreach (var camera in RenderWorld.Current.Cameras)
            if ((camera.CullingMask & ~uiLayers) != 0)
                cameras.Add(camera);
        cameras.Sort(static (a, b) => (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order)));

        if (cameras.Count > 0)
        {
            Drawn.World.Bind();
            Clear(Color.Black);
            foreach (var camera in cameras)
                DrawCamera(camera);
            // Software draws what it has been given only once told to. Until the screen passes need the cameras'
            // picture, the overlays' own work goes on alongside.
            Gl.Flush();
            PrepareOverlays();
            FinishScreen();
            // The same for the screen passes, which cover the whole picture, while the overlays are given.
            Gl.Flush();
        }
        else
        {
            // Behind a full-screen page no camera sees anything, and there are no edges to smooth.
            Drawn.BindFinished();
            Clear(Color.Black);
            PrepareOverlays();
        }

        Drawn.BindFinished();
        foreach (var overlay in overlays)
            overlay.Draw(this);

        painter.EndFrame();
        Textures.EndFrame();
    }

    void PrepareOverlays()
    {
        foreach (var overlay in overlays)
            overlay.Prepare();
    }

    static bool WindowHasDepth()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return Gl.GetFramebufferAttachmentParameter(
                FramebufferTarget.DrawFramebuffer,
                (FramebufferAttachment)GLEnum.Depth,
                FramebufferAttachmentParameterName.DepthSize
            ) > 0;
    }

    void Resize(int width, int height)
    {
        if (surfaces is not null && (surfaces.Width, surfaces.Height) == (width, height))
            return;
        surfaces?.Dispose();
        surfaces = new(width, height, Multisamples);
    }

    void DrawCamera(Camera camera)
    {
        camera.NotifyRendering();
        (camera.Target is { } texture ? Textures.TargetOf(texture) : Drawn.World).Bind();
        if (camera.ClearColor is { } colour)
            Clear(colour);
        ClearDepth();

        var view = View.Of(camera);
        drawList.Gather(camera, camera.CullingMask & ~uiLayers, view);
        lighting.Gather(camera, view);
        painter.ClearAround(camera, view);
        foreach (var item in drawList.Items)
            if (
                item is
                { Material.CastsContactShadow: true, Renderer: MeshRenderer { Mesh: { } mesh, Transform: var place } }
            )
                lighting.AddShadowBall(place.Position, ObjectPainter.WidthOf(mesh, place.LocalToWorld) / 2);
        foreach (var item in drawList.Items)
            painter.Draw(item.Renderer, item.Material, view);
        if (camera.Target is null)
            wires.Draw(camera, view);
    }

    static void Clear(Color colour)
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
