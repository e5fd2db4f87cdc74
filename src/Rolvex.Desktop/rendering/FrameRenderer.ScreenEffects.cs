using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

public sealed unsafe partial class FrameRenderer
{
    readonly Material edgeFilter = new("smooth-edges");
    readonly Material resolve = new("resolve");
    readonly VertexArray screenQuad = new(2);
    readonly List<Material> screenPasses = [];

    // Each ripple of a frame has a material of its own, since all of them are set before the first is drawn.
    readonly List<Material> ripples = [];
    int ripplesUsed;

    /// <summary>
    /// Smooths the edges, then puts the cameras' effects over the picture, each pass reading the one before. The last
    /// pass writes where the frame is finished.
    /// </summary>
    void FinishScreen()
    {
        screenPasses.Clear();
        screenPasses.Add(Multisamples ? resolve : edgeFilter);
        ripplesUsed = 0;
        foreach (var camera in cameras)
            AddScreenEffects(camera);
        var source = Drawn.World;
        for (var i = 0; i < screenPasses.Count; i++)
        {
            if (i > 0)
                source = Drawn.Swap();
            if (i == screenPasses.Count - 1)
                Drawn.BindFinished();
            else
                Drawn.Picture.Bind();
            CopyThrough(screenPasses[i], source);
        }
    }

    void AddScreenEffects(Camera camera)
    {
        if (camera.Target is not null)
            return;
        foreach (var distortion in RenderWorld.Current.Distortions)
            if (distortion.Intensity > 0 && Layers.Contains(camera.CullingMask, distortion.Object.Layer))
                AddRipple(camera, distortion);
        if (camera.ScreenMaterial is { } material)
            screenPasses.Add(material);
    }

    void AddRipple(Camera camera, ScreenDistortion distortion)
    {
        var place = distortion.Transform;
        var centre = camera.WorldToScreenPoint(place.Position);
        if (centre.Z < camera.NearClip || place.WorldScale.X <= 0)
            return;
        if (ripplesUsed == ripples.Count)
            ripples.Add(new("ripple"));
        var ripple = ripples[ripplesUsed++];
        ripple.SetFloat("_CentreX", centre.X);
        ripple.SetFloat("_CentreY", centre.Y);
        ripple.SetFloat("_Radius", place.WorldScale.X * View.Of(camera).PixelsPerUnitAt(place.Position));
        ripple.SetFloat("_Intensity", distortion.Intensity);
        screenPasses.Add(ripple);
    }

    // Into the bound target.
    void CopyThrough(Material material, RenderTarget source)
    {
        materials.Bind(material, "screen").Set("screenSize", Screen.Size);
        Gl.ActiveTexture(TextureUnit.Texture0 + MaterialBinder.MainTextureUnit);
        source.BindTexture();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        screenQuad.DrawQuads<Vector2>([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
    }
}
