using Silk.NET.OpenGL;
// The binding has a texture of its own, a bare name on the card.
using Texture = Rolvex.Engine.Texture;

namespace Rolvex.Desktop;

/// <summary>
/// Makes a material current: its shader, its drawing state, and each uniform named like one of its properties.
/// </summary>
sealed unsafe class MaterialBinder(TextureStore textures) : IDisposable
{
    /// <summary>The main texture always takes this unit, so that a caller can put another in its place.</summary>
    public const int MainTextureUnit = 0;

    readonly Dictionary<(string Vertex, string Fragment), ShaderProgram> programs = [];

    public int ProgramCount => programs.Count;

    /// <param name="geometry">The vertex shader for what is drawn, unless the material's shader brings its own.</param>
    public ShaderProgram Bind(Material material, string geometry)
    {
        var shader = ProgramFor(material.Shader, geometry);
        shader.Use();
        SetState(material);
        SetProperties(shader, material);
        return shader;
    }

    /// <summary>Every shader writes colour that is already multiplied by its alpha.</summary>
    public static void SetState(Material material)
    {
        Gl.Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        var kept = material.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        Gl.BlendFuncSeparate(BlendingFactor.One, kept, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.Switch(EnableCap.CullFace, !material.TwoSided);
        Gl.Switch(EnableCap.DepthTest, material.Occlusion != Occlusion.Shown);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(material.Blending == Blending.Opaque || material.WritesDepth);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    ShaderProgram ProgramFor(string name, string geometry)
    {
        if (!programs.TryGetValue((geometry, name), out var program))
            programs[(geometry, name)] = program = new(ShaderSource.Exists(name + ".vert") ? name : geometry, name);
        return program;
    }

    void SetProperties(ShaderProgram shader, Material material)
    {
        shader.Set(
            "textureWindow",
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
        );
        var spareUnit = MainTextureUnit + 1;
        foreach (var (name, type) in shader.Uniforms)
        {
            if (name[0] != '_')
                continue;
            if (type == UniformType.Float)
                shader.Set(name, material.GetFloat(name));
            else if (type == UniformType.FloatVec4)
                shader.Set(name, material.GetColor(name));
            else if (type == UniformType.Sampler2D)
                SetTexture(
                    shader,
                    name,
                    material.Textures.GetValueOrDefault(name),
                    name == Material.MainTexture ? MainTextureUnit : spareUnit++
                );
        }
    }

    void SetTexture(ShaderProgram shader, string name, Texture? texture, int unit)
    {
        shader.Set(name, unit);
        if (texture is not TextureAtlas)
            textures.Bind(texture, unit);
    }
}
