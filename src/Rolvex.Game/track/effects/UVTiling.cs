namespace Rolvex;

/// <summary>Scrolls the texture of its object, and of no other that shares the material.</summary>
public sealed class UVTiling : Component
{
    public float tilingSpeed = 1;

    protected override void OnUpdate()
    {
        if (Require<Renderer>().OwnMaterial is not { } material)
            return;
        float offset = material.TextureOffset.Y + tilingSpeed * Time.Delta;
        while (offset > 1)
            offset -= 1;
        material.TextureOffset = material.TextureOffset with { Y = offset };
    }
}
