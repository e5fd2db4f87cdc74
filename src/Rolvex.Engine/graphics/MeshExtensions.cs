namespace Rolvex.Engine;

/// <summary>A short way to give an object a look.</summary>
public static class MeshExtensions
{
    /// <summary>Makes the object visible: a filter with the mesh and a renderer with the material.</summary>
    public static MeshRenderer AddMesh(this SceneObject obj, Mesh? mesh, Material? material)
    {
        obj.Add(new MeshFilter { SharedMesh = mesh });
        return obj.Add(new MeshRenderer { SharedMaterial = material });
    }
}
