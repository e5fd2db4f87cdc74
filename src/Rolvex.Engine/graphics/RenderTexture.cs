namespace Rolvex.Engine;

/// <summary>A texture that a camera draws into. Its pixels live with the renderer.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height, () => []);
