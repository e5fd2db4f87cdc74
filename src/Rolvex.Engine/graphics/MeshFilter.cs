namespace Rolvex.Engine;

/// <summary>The mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>The current mesh, which other objects may be using too.</summary>
    public Mesh? SharedMesh { get; set; }
}
