namespace Rolvex.Engine;

/// <summary>A renderer whose shape is made anew for each camera, out of quads turned towards it.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>Adds four vertices for each quad, in order around it.</summary>
    public abstract void AddQuads(List<EffectVertex> vertices, Vector3 eye, Quaternion eyeRotation);
}
