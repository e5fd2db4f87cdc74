namespace Rolvex.Content;

/// <summary>A named child object of a block, with meshes of its own around its own pivot.</summary>
public sealed class BlockPart(string name, Vector3 pivot)
{
    public string Name => name;
    public Vector3 Pivot => pivot;

    /// <summary>For a part that spins about a slanted axis of its own.</summary>
    public Quaternion Lean { get; set; } = Quaternion.Identity;
    public MeshBuilder Visible { get; } = new();

    /// <summary>
    /// When anything is drawn here the part becomes a child block, whose collider follows its parent's.
    /// </summary>
    public MeshBuilder Collision { get; } = new();

    /// <summary>A ghost rolls through it.</summary>
    public bool IsObstacle { get; set; }

    /// <summary>For a part that does not feel like the rest of its block.</summary>
    public PhysicsMaterial? Material { get; set; }

    public Mesh VisibleMesh => field ??= Visible.Finish(name);
    public Mesh CollisionMesh => field ??= Collision.Finish($"{name}_hull", shapeOnly: true);
}
