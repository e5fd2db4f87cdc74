namespace Rolvex.Engine;

/// <summary>Bends the picture in a ring around its object. The ring's radius is the object's scale.</summary>
public sealed class ScreenDistortion : Component
{
    /// <summary>0 leaves the picture as it is; 1 is a strong ripple.</summary>
    public float Intensity { get; set; }

    protected override void OnEnable() => RenderWorld.Current.Distortions.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Distortions.Remove(this);
}
