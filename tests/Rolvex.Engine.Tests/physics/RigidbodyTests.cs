/*
 * Runs rigid bodies through whole frames and checks where they end up: forces, bounces, sleep,
 * changes of scale, kinematic bodies and time scaling. The host that drives the frames is
 * inherited from the base class. Many tests switch gravity off first, so that the velocity they
 * check can come only from the force or contact in question. Expected values follow from a fixed
 * step of 1/60 second.
 */
using static Rolvex.Engine.Tests.Playground;

namespace Rolvex.Engine.Tests;

public sealed class RigidbodyTests : ErrorFreeTest
{
    /// <summary>
    /// Each strength is worth a speed of 1 after one step: a force of 60 * 75 on a mass of 75
    /// accelerates by 60, and 60 * 1/60 = 1. An impulse is divided by the mass alone.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 60 * Mass)]
    [InlineData(ForceMode.Acceleration, 60)]
    [InlineData(ForceMode.Impulse, Mass)]
    [InlineData(ForceMode.VelocityChange, 1)]
    public void A_force_acts_for_exactly_one_step(ForceMode mode, float strengthForUnitSpeed)
    {
        Physics.Gravity = Vector3.Zero;
        var marble = Marble(Vector3.Zero);

        marble.AddForce(Vector3.UnitX * strengthForUnitSpeed, mode);
        // More than one frame, since a force that was not cleared after its step would push again
        // and give a speed above 1.
        host.RunFrames(3);

        Assert.Equal(1, marble.Velocity.X, 1e-4f);
    }

    [Fact]
    public void A_force_on_a_hidden_marble_does_not_wait_for_it()
    {
        Physics.Gravity = Vector3.Zero;
        var marble = Marble(Vector3.Zero);
        marble.Object.Active = false;

        // Applied while the object is inactive, so it must be dropped, not stored until the marble
        // is shown again.
        marble.AddExplosionForce(187_500, -Vector3.UnitY, 5);
        host.RunFrames();
        marble.Object.Active = true;
        host.RunFrames(2);

        Assert.Equal(Vector3.Zero, marble.Velocity);
    }

    [Fact]
    public void A_jump_lasts_about_a_second()
    {
        Tile();
        var marble = RestingMarble();

        marble.AddExplosionForce(187_500, marble.Transform.Position + new Vector3(0, -5, -1), 15);
        // The marble starts at rest height, where the condition below already holds; two frames
        // let it leave the floor first.
        host.RunFrames(2);
        host.RunUntil(() => marble.Transform.Position.Y < Radius + 0.01f);

        Assert.InRange(Time.Now, 0.95f, 1.05f);
        Assert.InRange(marble.Transform.Position.Z, 5, 5.6f);
    }

    /// <summary>
    /// With 0.8 for the floor and 0.2 for the marble, an impact at 10 comes back at 5, 2 or 8. The
    /// rule is set on the floor's material alone and still decides.
    /// </summary>
    [Theory]
    [InlineData(MaterialCombine.Average, 0.5f)]
    [InlineData(MaterialCombine.Minimum, 0.2f)]
    [InlineData(MaterialCombine.Maximum, 0.8f)]
    public void A_bounce_gives_back_the_combined_share_of_the_impact(MaterialCombine rule, float share)
    {
        Physics.Gravity = Vector3.Zero;
        Tile().Material = new() { Bounciness = 0.8f, BounceCombine = rule };
        var marble = Marble(new(0, 1, 0), new(0, -10, 0), new() { Bounciness = 0.2f });

        host.RunSeconds(0.25f);

        Assert.Equal(10 * share, marble.Velocity.Y, 0.01f);
    }

    /// <summary>
    /// Equal masses with full bounciness swap their velocities, so the striker stops dead. The
    /// sleeping target has to be woken by the hit to take the speed over.
    /// </summary>
    [Fact]
    public void A_marble_knocks_a_sleeping_one_on()
    {
        Physics.Gravity = Vector3.Zero;
        var glass = new PhysicsMaterial { Bounciness = 1 };
        var target = Marble(new(1, 0, 0), material: glass);
        var striker = Marble(Vector3.Zero, new(15, 0, 0), glass);
        target.Sleep();

        host.RunSeconds(0.2f);

        Assert.Equal(0, striker.Velocity.X, 0.01f);
        Assert.Equal(15, target.Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("moved away")]
    [InlineData("on a layer it ignores")]
    public void Resting_marbles_sleep_until_their_floor_is(string change)
    {
        var floor = Tile();
        // The upper marble rests on the lower one and never touches the floor, so it has to be
        // woken through its neighbour.
        var (lower, upper) = (RestingMarble(), Marble(new(0, 3 * Radius, 0)));
        host.RunSeconds(1);
        Assert.True(lower.IsSleeping && upper.IsSleeping);

        // One of these three lines makes a change in each case; the other two set what already
        // holds.
        floor.Enabled = change != "switched off";
        floor.Transform.Position = change == "moved away" ? new(0, -50, 0) : Vector3.Zero;
        Physics.SetLayersCollide(0, 0, change != "on a layer it ignores");
        host.RunSeconds(0.5f);

        Assert.True(lower.Transform.Position.Y < -5 && upper.Transform.Position.Y < -5);
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    [InlineData(2.2f)]
    public void A_heap_stays_in_its_basket_and_falls_asleep(float width)
    {
        var marbles = FilledBasket(width);

        Assert.True(host.RunUntil(() => marbles.All(marble => marble.IsSleeping), maxSeconds: 10));

        // Shrinks the basket by 0.7 of a radius instead of a whole one, which allows marbles to be
        // pressed slightly into a wall or the floor.
        var inside = new Bounds(new(-width / 2, 0, -width / 2), new(width / 2, 10, width / 2)).Grown(-0.7f * Radius);
        Assert.All(marbles, marble => Assert.True(inside.Contains(marble.Transform.Position)));
    }

    [Fact]
    public void A_shrunk_marble_sinks_to_its_new_radius_and_rises_again()
    {
        Tile();
        var marble = RestingMarble();
        host.RunSeconds(1);

        foreach (float scale in new[] { ShrunkScale, 2 * Radius })
        {
            marble.Transform.LocalScale = new(scale);
            host.RunSeconds(1);
            Assert.Equal(scale / 2, marble.Transform.Position.Y, 0.011f);
        }
    }

    [Fact]
    public void A_kinematic_marble_stays_put_and_blocks_others()
    {
        Physics.Gravity = Vector3.Zero;
        var held = Marble(new(1, 0, 0), new(0, 5, 0));
        held.IsKinematic = true;
        held.AddForce(Vector3.One, ForceMode.VelocityChange);
        var striker = Marble(Vector3.Zero, new(10, 0, 0));

        // The striker covers the gap of 0.65 in 0.065 seconds and pushes for the rest of the time.
        // The single frame after release would show a kept velocity change, as 1/60 is well above
        // the tolerance.
        host.RunSeconds(0.5f);
        held.IsKinematic = false;
        host.RunFrames();

        Assert.Equal(1, held.Transform.Position.X, 1e-3f);
        Assert.Equal(1 - 2 * Radius, striker.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Stepped_by_hand_the_world_moves_only_when_told()
    {
        Physics.AutoSimulation = false;
        var marble = Marble(Vector3.Zero);

        host.RunFrames(5);
        // Sixty steps make one second, so the speed equals gravity. Had the five frames above
        // stepped too, it would be 65/60 of that.
        for (int i = 0; i < 60; i++)
            Physics.Simulate(Time.FixedDelta);

        Assert.Equal(Physics.Gravity.Y, marble.Velocity.Y, 0.01f);
    }

    [Fact]
    public void Slow_motion_shows_even_movement_and_steps_see_the_true_pose()
    {
        Physics.Gravity = Vector3.Zero;
        var marble = Marble(Vector3.Zero, new(6, 0, 0));
        List<float> seenBySteps = [];
        marble.Object.Add(new PhysicsProbe { EachStep = () => seenBySteps.Add(marble.Transform.Position.X) });

        foreach (float scale in new[] { 1, 0.1f, 0.25f, 0.3f })
        {
            Time.Scale = scale;
            for (int frame = 0; frame < 13; frame++)
            {
                host.RunFrames();
                // At scale 0.1 most frames run no step, so the shown position must be blended
                // between steps to follow the clock.
                Assert.Equal(6 * Time.Now, marble.Transform.Position.X, 1e-3f);
            }
        }
        // A step moves the marble by 6/60 = 0.1, and the probe runs before that move, so step 0
        // sees 0. A blended position would fall between these multiples.
        Assert.All(seenBySteps, (x, step) => Assert.Equal(0.1f * step, x, 1e-3f));

        // A position set from outside must hold: neither blending nor the next steps may pull the
        // marble back to its old height.
        marble.Transform.Position = new(0, 9, 0);
        host.RunFrames(20);
        Assert.Equal(9, marble.Transform.Position.Y, 1e-3f);
    }
}
