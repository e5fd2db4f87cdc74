namespace Rolvex.Desktop;

/// <summary>
/// What the driver builds separate code for: a program, and the way it blends, tests depth and samples its picture.
/// Two materials alike in these need one rehearsal between them.
/// </summary>
readonly record struct LookKey(
    string Geometry,
    string Shader,
    Blending Blending,
    Occlusion Occlusion,
    bool TwoSided,
    bool WritesDepth,
    bool Textured,
    bool Smooth,
    bool Repeats
)
{
    public LookKey(Material material, string geometry)
        : this(
            geometry,
            material.Shader,
            material.Blending,
            material.Occlusion,
            material.TwoSided,
            material.WritesDepth,
            material.Texture is not null,
            material.Texture?.Smooth ?? false,
            material.Texture?.Repeats ?? false
        ) { }
}
