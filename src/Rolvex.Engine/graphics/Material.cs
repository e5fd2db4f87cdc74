namespace Rolvex.Engine;

/// <summary>
/// A shader, by name, and the values it is drawn with. A value that was never set reads as zero or none.
/// </summary>
public sealed class Material(string shader, string? name = null)
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";

    public string Shader => shader;
    public string Name => name ?? shader;

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } = OpaqueQueue;
    public Blending Blending { get; set; }

    /// <summary>Whether it hides what is drawn later behind it. An opaque material always does.</summary>
    public bool WritesDepth { get; set; }
    public Occlusion Occlusion { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Darkens the lit surfaces close by, as a ball as wide as the mesh would.</summary>
    public bool CastsContactShadow { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Dictionary<string, float> Floats { get; private set; } = [];
    public Dictionary<string, Color> Colors { get; private set; } = new() { [MainColor] = Color.White };
    public Dictionary<string, Texture?> Textures { get; private set; } = [];

    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    public Texture? Texture
    {
        get => Textures.GetValueOrDefault(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public float GetFloat(string property) => Floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => Floats[property] = value;

    public Color GetColor(string property) => Colors.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => Colors[property] = value;

    public void SetTexture(string property, Texture? value) => Textures[property] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Floats, copy.Colors, copy.Textures) = (new(Floats), new(Colors), new(Textures));
        return copy;
    }
}
