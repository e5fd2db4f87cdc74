namespace Rolvex.Engine;

/// <summary>
/// Light from far away, shining along the object's forward axis; or, given a range, a lamp at the object.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far a lamp reaches; 0 for light from far away.</summary>
    public float Range { get; set; }

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
