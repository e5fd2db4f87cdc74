namespace Rolvex;

/// <summary>A burst of particles that is used over and over.</summary>
public sealed class BallExplotion : Component
{
    public void showExplotionParticles(Vector3 position)
    {
        Transform.Position = position;
        Object.Active = true;
        var particles = Require<ParticleSystem>();
        particles.Clear();
        particles.Play();
    }
}
