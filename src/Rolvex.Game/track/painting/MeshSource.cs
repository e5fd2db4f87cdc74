namespace Rolvex;

/// <summary>An entry of the shared mesh list, with the name of the model that the mesh came from.</summary>
public sealed record MeshSource(string name, Mesh? mesh, string fbxFileName = "");
