namespace Rolvex.Engine;

/// <summary>A scene on its way in. A routine may yield it to wait until the scene runs.</summary>
public sealed class SceneLoad : Wait
{
    /// <summary>The progress at which a load waits while its activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public override bool IsDone => Progress >= 1;
}
