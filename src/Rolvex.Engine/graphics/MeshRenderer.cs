namespace Rolvex.Engine;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object.</summary>
public sealed class MeshRenderer : Renderer
{
    MeshFilter? filter;

    public Mesh? Mesh => (filter ??= Get<MeshFilter>())?.SharedMesh;

    public override Bounds? Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld);
}
