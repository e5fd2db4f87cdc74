namespace Rolvex.Engine;

/// <summary>The ears that positioned sources are heard with; it belongs on the main camera.</summary>
public sealed class AudioListener : Component
{
    internal static readonly (float Gain, float Pan) Centre = (1, 0);
    const float WidestPan = 0.6f;

    // The sine of the angle, off straight ahead, at which a sound is panned all the way.
    const float WidestBearing = 0.3f;

    static AudioListener? active;

    /// <summary>Sounds further off than this fade with the square of their distance.</summary>
    public float FullVolumeDistance { get; set; } = 28;

    protected override void OnEnable() => active = this;

    protected override void OnDisable()
    {
        if (active == this)
            active = null;
    }

    internal static (float Gain, float Pan) Place(Vector3 position)
    {
        if (active is null)
            return Centre;
        var offset = position - active.Transform.Position;
        var nearness = Math.Min(1, active.FullVolumeDistance / offset.Length());
        var bearing = Vector3.Dot(offset.Normalized(), active.Transform.Right);
        return (nearness * nearness, WidestPan * Math.Clamp(bearing / WidestBearing, -1, 1));
    }
}
