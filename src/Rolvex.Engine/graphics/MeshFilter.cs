namespace Rolvex.Engine;

/// <summary>The mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    Mesh? ownCopy;

    /// <summary>The current mesh, which other objects may be using too.</summary>
    public Mesh? SharedMesh { get; set; }

    /// <summary>The current mesh, first replaced by a copy of this filter's own unless it is one already.</summary>
    public Mesh? OwnMesh => SharedMesh == ownCopy ? ownCopy : SharedMesh = ownCopy = SharedMesh?.Copy();
}
