using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

public sealed unsafe partial class FrameRenderer
{
    readonly Material edgeFilter = new("smooth-edges");
    readonly Material resolve = new("resolve");
    readonly Material ripple = new("ripple");
    readonly VertexArray screenQuad = new(2);

    void SmoothEdges() => CopyThrough(Multisamples ? resolve : edgeFilter, surfaces.World);

    void ApplyScreenEffects(Camera camera)
    {
        if (camera.Target is not null)
            return;
        foreach (var distortion in RenderWorld.Current.Distortions)
            if (distortion.Intensity > 0 && Layers.Contains(camera.CullingMask, distortion.Object.Layer))
                Ripple(camera, distortion);
        if (camera.ScreenMaterial is { } material)
            CopyThrough(material, surfaces.Swap());
    }

    void Ripple(Camera camera, ScreenDistortion distortion)
    {
        var place = distortion.Transform;
        var centre = camera.WorldToScreenPoint(place.Position);
        if (centre.Z < camera.NearClip || place.WorldScale.X <= 0)
            return;
        ripple.SetFloat("_CentreX", centre.X);
        ripple.SetFloat("_CentreY", centre.Y);
        ripple.SetFloat("_Radius", place.WorldScale.X * View.Of(camera).PixelsPerUnitAt(place.Position));
        ripple.SetFloat("_Intensity", distortion.Intensity);
        CopyThrough(ripple, surfaces.Swap());
    }

    void CopyThrough(Material material, RenderTarget source)
    {
        surfaces.Picture.Bind();
        materials.Bind(material, "screen").Set("screenSize", Screen.Size);
        Gl.ActiveTexture(TextureUnit.Texture0 + MaterialBinder.MainTextureUnit);
        source.BindTexture();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        screenQuad.DrawQuads<Vector2>([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
    }
}
