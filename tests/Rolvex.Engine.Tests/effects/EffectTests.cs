/*
 * Checks particle systems and trails through their counts and bounds after a headless host has run
 * for a while. Each test makes its own host first, then its objects, and the systems start without
 * a call to Play. Sizes and widths of zero keep the bounds down to the bare paths.
 */
namespace Rolvex.Engine.Tests;

public class EffectTests
{
    [Fact]
    public void A_burst_flies_falls_and_ends_with_its_last_particle()
    {
        using var host = new HeadlessHost();
        var jet = new SceneObject("jet").Add(
            new ParticleSystem
            {
                Burst = 5,
                Spread = 0,
                Speed = 10,
                Gravity = 20,
                Size = 0,
            }
        );

        host.RunSeconds(0.5f);
        Assert.Equal(5, jet.Count);
        // Height after half a second is 10 * 0.5 - 20 * 0.5² / 2 = 2.5.
        Assert.Equal(2.5f, jet.Bounds!.Value.Center.Y, tolerance: 0.15f);

        host.RunSeconds(0.6f);
        Assert.False(jet.IsPlaying);
    }

    [Fact]
    public void A_stream_follows_scaled_time_and_ends_with_its_duration()
    {
        using var host = new HeadlessHost();
        var stream = new SceneObject("stream").Add(
            new ParticleSystem
            {
                Rate = 20,
                Duration = 1,
                Lifetime = 5,
            }
        );

        Time.Scale = 0.5f;
        host.RunSeconds(1);
        // One second at half speed is 0.5 scaled seconds, hence about 10 particles. Later the
        // duration caps them at 20, and the lifetime of 5 keeps them all alive.
        Assert.InRange(stream.Count, 9, 10);

        host.RunSeconds(3);
        Assert.InRange(stream.Count, 19, 20);
    }

    [Fact]
    public void Playing_and_clearing_reach_the_systems_below()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent").Add(new ParticleSystem { Burst = 2 });
        // The holder has no system of its own, so the calls must reach past it.
        var child = parent.Object.AddChild("holder").AddChild("child").Add(new ParticleSystem { Burst = 3 });

        parent.Play();
        host.RunFrames(2);
        Assert.Equal((2, 3), (parent.Count, child.Count));

        parent.Clear();
        Assert.False(parent.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone()
    {
        Assert.Equal(NextNumberAfter(burst: 0), NextNumberAfter(burst: 50));

        static float NextNumberAfter(int burst)
        {
            using var host = new HeadlessHost(seed: 7);
            new SceneObject("sparks").Add(new ParticleSystem { Burst = burst });
            host.RunFrames(3);
            return Rng.Value;
        }
    }

    [Fact]
    public void A_trail_is_as_long_as_its_lifetime_breaks_at_a_leap_and_fades_when_switched_off()
    {
        using var host = new HeadlessHost();
        var trail = new SceneObject("marble").Add(new TrailRenderer { Lifetime = 0.5f, Width = 0 });

        Roll(frames: 120);
        // A lifetime of 0.5 seconds is 30 frames, and 30 * 0.1 is 3 units.
        Assert.Equal(3, trail.Bounds!.Value.Size.X, tolerance: 0.15f);

        trail.Transform.Position = new(100, 0, 0);
        Roll(frames: 5);
        // Points from before the leap are only 5 frames old, so age alone would not have removed
        // them.
        Assert.True(trail.Bounds!.Value.Min.X > 100);

        trail.Emitting = false;
        Roll(frames: 31);
        Assert.Null(trail.Bounds);

        void Roll(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                trail.Transform.Position += Vector3.UnitX * 0.1f;
                host.RunFrames();
            }
        }
    }
}
