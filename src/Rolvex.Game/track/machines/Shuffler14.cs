/*
 * Sets off the confetti cannons and their sound on request, and paints its own object's mesh with
 * the block's colour.
 */
namespace Rolvex;

/// <summary>The finish basket's machine, which throws confetti when the player wins.</summary>
public sealed class Shuffler14 : ShufflerBase
{
    public SceneObject[] confetti = [];

    public void showConfettiAnimation()
    {
        foreach (var cannon in confetti)
        {
            cannon.Active = true;
            var particles = cannon.Require<ParticleSystem>();
            // Clearing first makes a repeated call start without particles left from the last.
            particles.Clear();
            particles.Play();
        }
        SoundManagerX.InstanceOrNull?.play(SoundManagerX.CONFETTI);
    }

    protected override void Paint(Vector2 uv) => ShufflerUtils.swapColour(uv, Object);
}
