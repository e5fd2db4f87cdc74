/*
 * Checks contacts, triggers and moving colliders with marbles in small scenes. The Playground
 * helpers place tiles, boxes and marbles, and the inherited host steps the physics, one step per
 * frame at normal speed. A PhysicsProbe records what its object touched or triggered, and its
 * EachStep and OnTrigger hooks let a test act in the middle of a simulation. Parts without a
 * Rigidbody are moved through their transforms.
 */
using static Rolvex.Engine.Tests.Playground;

namespace Rolvex.Engine.Tests;

public sealed class ContactTests : ErrorFreeTest
{
    [Fact]
    public void A_rolling_marble_feels_no_seams_and_touches_something_in_every_step()
    {
        var tiles = Enumerable
            .Range(0, 40)
            .Select(i => Tile(new(0, 0, 200 + i), size: 1).Object.Add<PhysicsProbe>())
            .ToList();
        // The spin of 15 / Radius matches the speed, so the marble rolls without slipping from the
        // start and friction has nothing to change.
        var marble = Marble(new(0.1f, Radius, 200), new(0, 0, 15));
        (marble.AngularVelocity, marble.AngularDrag) = (new(15 / Radius, 0, 0), 0);

        for (int step = 0, told = 0; step < 150; step++)
        {
            host.RunFrames();
            int toldNow = tiles.Sum(tile => tile.Entered.Count + tile.Stays);
            // Each touched tile reports once a step: one tile in its middle, two across a seam.
            // Zero would mean that the marble had lifted off.
            Assert.InRange(toldNow - told, 1, 2);
            told = toldNow;
        }

        Assert.Equal(15, marble.Velocity.Z, 0.05f);
        // In 150 steps the marble covers 37.5 units, so the last two tiles are left out.
        Assert.All(tiles[..38], tile => Assert.Single(tile.Entered));
    }

    [Fact]
    public void Both_sides_hear_of_an_impact_but_not_of_a_near_miss()
    {
        Physics.Gravity = Vector3.Zero;
        var wall = Box(new(2, 0, 0), new(0.02f, 1, 1));
        var wallProbe = wall.Object.Add<PhysicsProbe>();
        var marbleProbe = Marble(Vector3.Zero, new(12, 0, 0), new() { Bounciness = 1 }).Object.Add<PhysicsProbe>();
        // This marble clears the wall's edge by 0.02, so a report from it would be a second entry
        // on the wall.
        Marble(new(0, 0, 0.5f + Radius + 0.02f), new(12, 0, 0));

        host.RunSeconds(0.5f);

        var (point, relativeVelocity) = Assert.Single(wallProbe.Entered);
        Assert.Equal((Vector3.UnitX, new Vector3(12, 0, 0)), (point.Normal, relativeVelocity));
        // The wall is 0.02 thick around x = 2, which puts its near face at 1.99. At 12 units a
        // second the marble moves 0.2 a step, ten times that thickness.
        Assert.Equal(1.99f, point.Point.X, 1e-3f);
        Assert.Same(marbleProbe.Object, point.OtherCollider.Object);
        Assert.Same(wall, Assert.Single(marbleProbe.Entered).Point.OtherCollider);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(-40, false)]
    public void Only_the_front_of_a_triangle_stops_a_marble_however_small_and_fast(float fallingSpeed, bool stopped)
    {
        Physics.Gravity = Vector3.Zero;
        Tile();
        // A negative speed starts the marble below the tile and sends it up through the back. The
        // divisor puts the crossing 60 / 37, about 1.6 steps in, so it falls between two steps.
        var marble = Marble(new(0, fallingSpeed / 37, 0), new(0, -fallingSpeed, 0));
        marble.Transform.LocalScale = new(ShrunkScale);

        host.RunSeconds(0.25f);

        Assert.True(marble.Transform.Position.Y > 0);
        Assert.Equal(stopped, marble.Velocity.Length() < 0.1f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, -1)]
    [InlineData(2, 0)]
    public void A_moving_part_carries_a_sleeping_marble(float sideways, float upwards)
    {
        var platform = Tile(size: 2).Transform;
        var marble = RestingMarble();
        // Without rotation the marble cannot roll, so it has to take on the platform's whole
        // velocity.
        marble.Frozen = FrozenAxes.Rotation;
        host.RunSeconds(1);

        var velocity = new Vector3(sideways, upwards, 0);
        platform.Object.Add(new PhysicsProbe { EachStep = () => platform.Position += velocity * Time.Delta });
        host.RunSeconds(1);

        Assert.Equal(0, Vector3.Distance(velocity, marble.Velocity), 0.02f);
        Assert.Equal(platform.Position.Y + Radius, marble.Transform.Position.Y, 0.011f);
    }

    [Fact]
    public void A_turning_blade_bats_a_marble_and_a_jumping_bar_does_not()
    {
        Physics.Gravity = Vector3.Zero;
        var blade = Box(Vector3.Zero, new(0.05f, 1, 3)).Transform;
        blade.Object.Add(new PhysicsProbe { EachStep = () => blade.Rotate(new Vector3(0, 3, 0)) });
        var batted = Marble(new(0.4f, 0, 1));
        var bar = Box(new(9, -0.6f, 0), new(0.1f)).Transform;
        var spared = Marble(new(9, 0.12f, 0));

        host.RunFrames(2);
        // Read as motion, 0.5 in one step would be 30 units a second. The marble must stay at
        // rest, so the jump counts as a change of place.
        bar.Position += new Vector3(0, 0.5f, 0);
        host.RunFrames(5);

        // Three degrees a step are 180 a second, or about 3.14 units a second at the marble's
        // distance of 1 from the axis.
        Assert.InRange(batted.Velocity.X, 2.8f, 3.6f);
        Assert.Equal(0, spared.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void A_press_cannot_push_a_marble_through_the_floor()
    {
        Tile();
        var press = Box(new(0, 1, 0), Vector3.One).Transform;
        // The press sinks 6 units in the second, right through the marble and the floor, and the
        // marble must still lie on the floor.
        press.Object.Add(new PhysicsProbe { EachStep = () => press.Position -= Vector3.UnitY * 0.1f });
        var marble = RestingMarble();

        host.RunSeconds(1);

        Assert.Equal(Radius, marble.Transform.Position.Y, 0.011f);
    }

    [Fact]
    public void A_torque_driven_mixer_turns_about_its_own_axis_only_and_stirs_marbles()
    {
        var floor = Tile(euler: new(2, 0, 0)).Transform;
        var mixer = floor.Object.AddChild("Mixer");
        // Made as a child and then detached, the mixer keeps the floor's tilt of 2 degrees without
        // staying tied to it.
        mixer.Transform.SetParent(null);
        mixer.Transform.LocalScale = Vector3.One;
        mixer.AddChild("Paddle", new(0, 0.3f, 0)).Add(new BoxCollider { Size = new(0.05f, 0.5f, 3) });
        var body = mixer.Add(new Rigidbody { Mass = 5000, MaxAngularVelocity = 2 });
        body.Frozen = FrozenAxes.Position | FrozenAxes.RotationX | FrozenAxes.RotationZ;
        // The torque about x pushes against a frozen axis and must have no effect. The part about
        // y drives the mixer up to its limit of 2.
        var probe = mixer.Add(new PhysicsProbe { EachStep = () => body.AddRelativeTorque(new(5e4f, 15e4f, 0)) });
        var marble = RestingMarble(0.5f, 1);

        host.RunSeconds(0.5f);

        Assert.Equal(0, Vector3.Distance(floor.Up * 2, body.AngularVelocity), 0.05f);
        Assert.Equal(0, floor.Up.AngleTo(mixer.Transform.Up), 0.01f);
        Assert.Equal(0, mixer.Transform.Position.Length(), 1e-5f);
        Assert.NotEmpty(probe.Entered);
        Assert.True(marble.Transform.Position.X > 1);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(40)]
    [InlineData(1)]
    public void A_shrunk_marble_fires_each_thin_trigger_once(float speed)
    {
        Physics.Gravity = Vector3.Zero;
        var gates = Enumerable
            .Range(1, 10)
            .Select(i => Box(new(i * 0.37f, 0, 0), new(0.001f, 1, 1), isTrigger: true))
            .ToList();
        // The underside of this box is 0.06 above the marble's path. A collider that had not
        // shrunk with its marble far enough would add it to the list.
        Box(new(1, 0.56f, 0), Vector3.One, isTrigger: true);
        var marble = Marble(Vector3.Zero, new(speed, 0, 0));
        marble.Transform.LocalScale = new(ShrunkScale);
        var probe = marble.Object.Add<PhysicsProbe>();

        host.RunSeconds(4);

        // Comparing the lists checks the order as well. At 40 units a second a step covers 0.67,
        // so one step can cross two gates, 0.37 apart.
        Assert.Equal(gates, probe.Triggered);
    }

    [Fact]
    public void A_trigger_may_hide_or_teleport_a_marble_which_skips_what_lies_between()
    {
        Physics.Gravity = Vector3.Zero;
        var marble = Marble(Vector3.Zero, new(10, 0, 0));
        var passed = Box(new(5, 0, 0), Vector3.One, isTrigger: true).Object.Add<PhysicsProbe>();
        // The jump from the first trigger to x = 9 passes over the one at 5, which must not hear
        // of it.
        Box(new(1, 0, 0), Vector3.One, isTrigger: true).Object.Add<PhysicsProbe>().OnTrigger = ball =>
            ball.Transform.Position = new(9, 0, 0);
        var mouth = Box(new(11, 0, 0), Vector3.One, isTrigger: true).Object.Add<PhysicsProbe>();
        mouth.OnTrigger = ball => ball.Object.Active = false;

        host.RunSeconds(1);
        // The marble was switched off inside the mouth and comes back there, so the mouth triggers
        // a second time.
        marble.Object.Active = true;
        host.RunFrames();

        Assert.Empty(passed.Triggered);
        Assert.Equal(2, mouth.Triggered.Count);
    }

    [Fact]
    public void A_ghost_passes_obstacles_but_not_the_floor()
    {
        var (ghostLayer, obstacleLayer) = (Layers.Named("GhostBall"), Layers.Named("TubeObstacle"));
        Physics.SetLayersCollide(obstacleLayer, ghostLayer, false);
        Tile();
        // The wall spans z from -4.5 to 4.5, so both marbles run straight at it and only the layer
        // tells them apart.
        Box(new(1, 0, 0), new(0.1f, 2, 9)).Object.Layer = obstacleLayer;
        var (solid, ghost) = (Marble(new(0, Radius, 0), new(5, 0, 0)), Marble(new(0, Radius, 1), new(5, 0, 0)));
        ghost.Object.Layer = ghostLayer;

        host.RunSeconds(1);

        Assert.True(solid.Transform.Position.X < 1 && ghost.Transform.Position.X > 2);
        Assert.Equal(Radius, ghost.Transform.Position.Y, 0.011f);
    }
}
