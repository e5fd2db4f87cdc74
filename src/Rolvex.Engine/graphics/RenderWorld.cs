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

    // However far away or small, what is kept in sight is drawn at least this share of the screen's height across,
    // and never less than a few pixels.
    const float KeptInSightLeastShare = 1 / 80f;
    const float KeptInSightLeastPixels = 6;

    /// <summary>What no effect may hide: an effect drawn over it turns see-through there.</summary>
    public Renderer? KeptInSight { get; set; }

    /// <summary>The least width, in pixels, that <see cref="KeptInSight"/> is drawn at on the screen.</summary>
    public static float KeptInSightLeastWidth =>
        MathF.Max(KeptInSightLeastPixels, Screen.Height * KeptInSightLeastShare);

    /// <summary>Effects have random numbers of their own, so that showing one never changes a race.</summary>
    internal Random EffectRandom { get; } = Rng.Independent(seed: 1);
}
