/*
 * Runs each image through three phases with its own timer. The arrays imgs, states and timers
 * share one index, so they must match in length; OnStart fills them only when imgs is empty.
 * OnUpdate hands each image's phase and timer to Twinkle by reference, and Scatter picks a new
 * place at the start of each round.
 */
namespace Rolvex;

/// <summary>Makes the images on a panel twinkle: each fades in, shines, fades out and moves somewhere else.</summary>
public sealed class Sparkles : Component
{
    public enum Phase
    {
        FadingIn,
        Shown,
        FadingOut,
    }

    const float FadeSeconds = 0.25f;
    const float ShownSeconds = 0.5f;
    const int Phases = 3;

    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    /// <summary>Left empty, these three are filled from the images under the panel.</summary>
    public Image[] imgs = [];
    public Phase[] states = [];
    public float[] timers = [];

    protected override void OnStart()
    {
        if (imgs.Length > 0)
            return;
        imgs = [.. GetAllInChildren<Image>()];
        states = Array.ConvertAll(imgs, _ => (Phase)Rng.Cosmetic.Range(0, Phases));
        // Random phases and timers keep the images out of step from the first frame.
        timers = Array.ConvertAll(imgs, _ => Rng.Cosmetic.Value);
        Array.ForEach(imgs, Scatter);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < imgs.Length; i++)
            Twinkle(imgs[i], ref states[i], ref timers[i]);
    }

    void Twinkle(Image image, ref Phase phase, ref float timer)
    {
        timer += Time.Delta;
        if (phase != Phase.Shown)
        {
            // The clamp makes a fade end at exactly 1 or 0, so an image is fully clear by the time
            // Scatter moves it. At 0.1 s, alpha is 0.4 fading in or 0.6 fading out.
            float faded = Maths.Clamp01(timer / FadeSeconds);
            image.Color = Color.White.WithAlpha(phase == Phase.FadingIn ? faded : 1 - faded);
        }
        if (timer <= (phase == Phase.Shown ? ShownSeconds : FadeSeconds))
            return;
        timer = 0;
        phase = (Phase)(((int)phase + 1) % Phases);
        if (phase == Phase.FadingIn)
            Scatter(image);
    }

    void Scatter(Image image) =>
        image.Transform.LocalPosition = new(
            float.Lerp(minX, maxX, Rng.Cosmetic.Value),
            float.Lerp(minY, maxY, Rng.Cosmetic.Value),
            0
        );
}
