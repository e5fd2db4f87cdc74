namespace Rolvex.Engine;

/// <summary>The mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>The current mesh, which other objects may be using too.</summary>
    public Mesh? SharedMesh { get; set; }

    // One stale reference to a destroyed object reaches its whole level, and must not hold the meshes too.
    protected override void OnDestroy() => SharedMesh = null;
}
