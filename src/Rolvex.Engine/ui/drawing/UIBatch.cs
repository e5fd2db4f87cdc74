namespace Rolvex.Engine;

/// <summary>One draw: a run of triangles with a texture (none for letters), or a 3D object.</summary>
public record struct UIBatch(
    Texture? Texture,
    Material? Material,
    Renderer? Model,
    Rect Clip,
    int First,
    int Count,
    float ModelOpacity = 1
);
