namespace Rolvex.Content;

/// <summary>
/// Shows on a marble what is acting on it. An aura is made when the marble first needs it, and then kept.
/// </summary>
public sealed class MarbleAuras : Component
{
    static readonly Gradient PlainTrail = Gradient.FadeOut(Color.White.WithAlpha(0.55f));

    /// <summary>Of those that are on, the last one with a trail colours the trail.</summary>
    public Aura[] Auras = [];

    Ball ball = null!;
    TrailRenderer trail = null!;
    (ParticleSystem? Particles, bool IsOn)[] shown = [];

    protected override void OnStart()
    {
        (ball, trail) = (Require<Ball>(), Require<TrailRenderer>());
        shown = new (ParticleSystem?, bool)[Auras.Length];
    }

    protected override void OnUpdate()
    {
        trail.Colors = PlainTrail;
        for (int i = 0; i < Auras.Length; i++)
        {
            bool isOn = !ball.reachedFinishLine && Auras[i].IsOn(ball);
            if (isOn)
                Show(Auras[i], shown[i].Particles ??= Make(Auras[i]), begins: !shown[i].IsOn);
            else if (shown[i].IsOn)
                shown[i].Particles!.Stop();
            shown[i].IsOn = isOn;
        }
    }

    // The system at the root throws nothing; it starts and stops those below it.
    ParticleSystem Make(Aura aura) => aura.Template.Clone(Transform).Add<ParticleSystem>();

    void Show(Aura aura, ParticleSystem particles, bool begins)
    {
        if (ball.Heading is var heading && heading != Vector3.Zero)
            particles.Transform.Rotation = Quaternion.LookRotation(heading) * Quaternion.Euler(-90, 0, 0);
        if (begins)
            particles.Play();
        trail.Colors = aura.Trail ?? trail.Colors;
    }
}
