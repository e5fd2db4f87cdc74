/*
 * Checks machines that wait for a marble and then act on it: claw, fan, lift, cup, spoon, mouse
 * door and spring. Each test starts a race, waits until a marble reaches the machine, and measures
 * what follows in race time or in the marble's position, parent and velocity. Rivals are held back
 * where they would get in the way, or where the test needs them to arrive at a chosen moment.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class TriggeredMachineTests : MachineTest
{
    /// <summary>
    /// A frame and a half of slack: what a test sees can be one frame late, and the half absorbs
    /// rounding.
    /// </summary>
    const float Frame = 1.5f / Time.FramesPerSecond;

    [GameFact]
    public void The_claw_the_fan_and_the_lift_stand_still_until_a_marble_comes()
    {
        Assert.All(
            [(Claw.Design, "Wrist"), (GiantFan.Design, "Rotor"), (StarLift.Design, "star1")],
            ((BlockDesign Design, string Part) machine) =>
            {
                var block = Start<Block>(machine.Design);
                var part = block.Part(machine.Part).Transform;
                var atRest = part.LocalToWorld;
                // One step short of the machine the part must still be exactly where it was, so
                // that it is the marble and not the race start that sets it going.
                Until(() => Player.step == block.PathNode.step - 1);
                Assert.Equal(atRest, part.LocalToWorld);
                Until(() => Player.getCurrentBlock() == block);
                Rig.RunSeconds(0.6f);
                Assert.NotEqual(atRest, part.LocalToWorld);
            }
        );

        // The lift comes last in the list above, so its race is the one still running here.
        var star = BlockOf(StarLift.Design).Require<ShufflerStarLift>().stars[0].Transform;
        var before = star.Rotation;
        Host.RunSeconds(1);
        Assert.Equal(90, before.AngleTo(star.Rotation), tolerance: 0.1f);
    }

    [GameFact]
    public void The_cup_tips_a_quarter_of_a_second_after_a_catch_and_rests_only_when_it_is_empty()
    {
        var cup = Start<ShufflerCup>(Teacup.Design, marbles: 2);
        var late = Rivals[0];
        HoldBack(late);
        Until(() => cup.ball == Player);
        Assert.Equal(0.18f, SecondsUntil(() => Sounds("ball_selector_out_")), Frame);
        // This wait begins where the last one ended: 0.18 + 0.06 = 0.24 seconds after the catch.
        Assert.Equal(0.06f, SecondsUntil(() => cup.anim.Enabled), Frame);

        // It falls in while the cup is righting itself, so its quarter second runs out before the cup is upright.
        Until(() => cup.anim.NormalizedTime > 0.75f);
        late.Transform.Position = BlockOf(Teacup.Design).Part("Cup").Transform.Position;
        // One fixed step on the frozen timer lets the marble go almost at once, while the cup is
        // still moving.
        late.SetFrozenTimer(Time.FixedDelta);

        // The late marble gets out only if the cup tips again, and the cup may come to rest only
        // after that.
        Until(() => late.step > BlockOf(Teacup.Design).PathNode.step, maxSeconds: 4);
        Until(() => !cup.anim.Enabled, maxSeconds: 2);
    }

    [GameFact]
    public void The_spoon_throws_a_queue_one_by_one_and_gives_each_marble_back()
    {
        var spoon = Start<ShufflerSpoon>(Spoon.Design, marbles: 6);
        var home = Player.Transform.Parent;
        HashSet<Ball> thrown = [];
        while (thrown.Count < Race.balls.Length)
        {
            // The first marble has the start's pin board to cross; the rest queue close behind it.
            Until(() => spoon.ballContainer.Transform.ChildCount > 0, maxSeconds: thrown.Count == 0 ? 10 : 5);
            // A carried marble is kinematic, so Single also shows that the spoon never holds two
            // at once.
            var carried = Assert.Single(Race.balls, ball => ball.isKinematic());
            Assert.True(thrown.Add(carried));
            Until(() => !carried.isKinematic(), maxSeconds: 1);

            // The spoon carries a marble as its child. After the throw the marble must be back
            // under its old parent, or it would keep following the spoon.
            Assert.Equal((home, 0), (carried.Transform.Parent, spoon.ballContainer.Transform.ChildCount));
            Expect.Near(spoon.finalBallPosition.Transform.Position, carried.Position);
            Expect.Near(spoon.finalBallPosition.Transform.Forward * 10, carried.getRigibody().Velocity, 0.01f);
        }
    }

    [GameFact]
    public void The_spoon_passes_over_marbles_that_are_gone_and_does_not_take_one_with_the_level()
    {
        var spoon = Start<ShufflerSpoon>(Spoon.Design, marbles: 3);
        var home = Player.Transform.Parent;
        var (farAway, removed) = (Rivals[0], Rivals[1]);
        Array.ForEach(Rivals, HoldBack);
        Until(() => Player.getCurrentBlock() == BlockOf(Spoon.Design));
        // Both rivals are reported to the spoon by hand: one is far away, the other is about to
        // leave the race.
        spoon.ballCollisionFromTrigger(farAway);
        spoon.ballCollisionFromTrigger(removed);
        // Right at the container, the marble can be passed over only for having left, not for its
        // distance.
        removed.Transform.Position = spoon.ballContainer.Transform.Position;
        removed.LeaveRaceAtOnce();

        Until(() => spoon.ballContainer.Transform.ChildCount > 0, maxSeconds: 2);
        Assert.Same(spoon.ballContainer.Transform, Player.Transform.Parent);
        // Unregistering in the middle of a carry must hand the marble back, or it would go down
        // with the spoon's objects.
        spoon.unregister();
        Assert.Same(home, Player.Transform.Parent);
    }

    [GameFact]
    public void The_mouse_door_hides_each_marble_for_three_seconds_and_lets_them_out_in_turn()
    {
        var house = Start<ShufflerMouseDoor>(MouseHouse.Design, marbles: 6);
        var exits = ShufflerMouseDoor.Exits.Select(name => house.Transform.Find(name)!.Position).ToList();
        List<(Ball Marble, float At)> swallowed = [];
        List<(Ball Marble, float At, int Exit)> released = [];
        float suspenseAt = 0;

        // The condition doubles as a recorder: it notes the first moment each marble is hidden and
        // the first moment it takes part again. FindIndex gives -1 for a marble that reappears
        // away from the known exits, which is checked further down.
        Until(
            () =>
            {
                foreach (var ball in Race.balls)
                {
                    bool wasSwallowed = swallowed.Exists(entry => entry.Marble == ball);
                    if (!ball.visible && !wasSwallowed)
                        swallowed.Add((ball, Rig.RaceTime));
                    else if (ball.isParticipating() && wasSwallowed && !released.Exists(entry => entry.Marble == ball))
                        released.Add((ball, Rig.RaceTime, exits.FindIndex(exit => exit.Approximately(ball.Position))));
                }
                if (suspenseAt == 0 && Sounds(SoundManagerX.SUSPENSE))
                    suspenseAt = Rig.RaceTime;
                return released.Count == Race.balls.Length;
            },
            maxSeconds: 15
        );

        Assert.Equal(swallowed.Select(entry => entry.Marble), released.Select(entry => entry.Marble));
        Assert.Equal(1, suspenseAt - swallowed[0].At, Frame);
        Assert.Equal(3, released[0].At - swallowed[0].At, Frame);
        // Later marbles may wait for their turn, so the upper limit is 5 seconds. The lower one
        // allows for lateness at both ends of the measurement.
        Assert.All(swallowed.Zip(released), pair => Assert.InRange(pair.Second.At - pair.First.At, 3 - 2 * Frame, 5));
        Assert.DoesNotContain(released, entry => entry.Exit < 0);
        // Six marbles should not all come out of the same exit.
        Assert.True(released.DistinctBy(entry => entry.Exit).Count() > 1);
    }

    [GameFact]
    public void The_spring_fires_a_fast_marble_like_a_slow_one()
    {
        // Each call runs a race of its own and sets the speed along the marble's heading before
        // the spring catches it. Six frames later the throw has taken effect.
        Vector3 VelocityAfterArrivingAt(float speed)
        {
            var spring = Start<ShufflerSpring>(Springboard.Design);
            Until(() => Player.getCurrentBlock() == BlockOf(Springboard.Design));
            Player.getRigibody().Velocity = Player.Heading * speed;
            Until(() => spring.ball == Player);
            Assert.True(spring.anim.Enabled && Sounds(SoundManagerX.SPRING_BOX));
            Host.RunFrames(6);
            return Player.getRigibody().Velocity;
        }

        var slow = VelocityAfterArrivingAt(3);
        Assert.InRange(slow.Y, 5, Ball.MAX_SPEED);
        // Arriving at 14 instead of 3 must make no difference, so the spring has to replace the
        // incoming velocity and not add to it.
        Expect.Near(slow, VelocityAfterArrivingAt(14), 0.01f);
    }
}
