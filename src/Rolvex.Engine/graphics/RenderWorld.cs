namespace Rolvex.Engine;

/// <summary>Everything that is there to be drawn, for a host that draws.</summary>
public sealed class RenderWorld : EngineSystem
{
    public static RenderWorld Current => Runtime.Current.System<RenderWorld>();

    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<ScreenDistortion> Distortions { get; } = [];
    public HashSet<Renderer> Renderers { get; } = [];
    public List<WireSpheres> WireSpheres { get; } = [];

    /// <summary>What no effect may hide: an effect drawn over it turns see-through there.</summary>
    public Renderer? KeptInSight { get; set; }

    /// <summary>Effects have random numbers of their own, so that showing one never changes a race.</summary>
    internal Random EffectRandom { get; } = Rng.Independent(seed: 1);
}
