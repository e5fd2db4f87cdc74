/*
 * Checks machines that move by themselves or in phases: the mixer, the spinner, the blades, the
 * arms and the snake. Tests that need a marble rolling in use Start; the others use SetUp and call
 * processModIn, processModOut or fastForwardPhysics themselves, so that nothing else disturbs the
 * timing. DegreesInASecond and Pose turn the moving parts into values that can be compared.
 */
using Rolvex.Content;
using static Rolvex.Shuffler03;
using static Rolvex.Shuffler05;

namespace Rolvex.Tests;

public sealed class MovingMachineTests : MachineTest
{
    [GameFact]
    public void A_marble_that_stays_in_the_mixer_sees_it_wind_swing_and_open_its_lid()
    {
        var mixer = Start<Shuffler03>(MixingBowl.Design);
        var block = BlockOf(MixingBowl.Design);
        Assert.Equal((true, false, true), (mixer.switchOFF.Active, mixer.switchON.Active, mixer.lid.Active));
        Until(() => mixer.state == Phase.Winding);
        // The marble has to stay inside, because the mixer goes idle once the last one has left.
        HoldBack(Player);
        Assert.Equal((false, true), (mixer.switchOFF.Active, mixer.switchON.Active));

        Assert.Equal(5, SecondsUntil(() => mixer.state == Phase.Swinging), tolerance: 0.05f);
        Assert.Equal(-1, mixer.torque.Y);
        Assert.True(mixer.machineMixer.AngularVelocity.Y < -1);

        // As a marble that rolls about in there does every three seconds.
        Player.setNewPathSegment(block.path, Vector3.Zero, forced: true);
        Assert.Equal(400 / 60f, SecondsUntil(() => mixer.state == Phase.Settling), tolerance: 0.05f);
        // The counter is still 1, so entering the path again did not count the same marble twice.
        // Torque has swung from -1 to 1 by the end.
        Assert.Equal((1, 1, true), (mixer.torque.Y, mixer.ballCounter, mixer.lid.Active));

        Until(() => !mixer.lid.Active, maxSeconds: 1);
        // The lid opens as the torque drops below 0.2, so one frame later it is still just under
        // that.
        Assert.InRange(mixer.torque.Y, 0.19f, 0.2f);
        Assert.Equal((true, false), (mixer.switchOFF.Active, mixer.switchON.Active));
        // With the marble still inside, the mixer winds up again, and the lid stays open this
        // time.
        Until(() => mixer.state == Phase.Winding, maxSeconds: 4);
        Assert.False(mixer.lid.Active);
    }

    [GameFact]
    public void The_mixer_grows_stronger_with_a_crowd_and_stops_when_the_last_marble_leaves()
    {
        var mixer = SetUp<Shuffler03>(MixingBowl.Design);
        var block = BlockOf(MixingBowl.Design);
        // These marbles are only counted in and out; none of them has to roll through the race.
        Ball[] crowd = [.. Enumerable.Range(0, 10).Select(_ => new Ball())];

        Array.ForEach(crowd, block.processModIn);
        Assert.Equal(180000, mixer.MAX_POWER);
        Array.ForEach(crowd[1..], block.processModOut);
        Assert.Equal((150000, Phase.Winding), (mixer.MAX_POWER, mixer.state));
        Host.RunFrames(10);
        block.processModOut(crowd[0]);
        Host.RunFrames(10);

        Assert.Equal(Phase.Idle, mixer.state);
        // Ten frames of winding add -SPEED1 each. The ten frames after the last exit must add
        // nothing.
        Assert.Equal(-10 * SPEED1, mixer.torque.Y, tolerance: 1e-6f);
    }

    [GameFact]
    public void The_spinner_opens_once_over_twenty_seconds_and_then_runs_down()
    {
        var spinner = SetUp<Shuffler05>(Carousel.Design);
        var block = BlockOf(Carousel.Design);
        Host.RunSeconds(4);
        Assert.Equal((MAX_SPINNING_SPEED, 0), (spinner.speed, spinner.by));

        block.processModIn(Player);
        Assert.True(Sounds(SoundManagerX.SHUFFLER_05));
        Host.RunSeconds(10);
        // A second entry halfway must not restart the opening. From zero, the 10.5 seconds that
        // follow would reach only about -47 degrees instead of -90.
        block.processModIn(Player);
        // Ninety degrees in twenty seconds is 4.5 a second, so ten seconds give 45. DeltaAngle
        // turns a reading of 315 into -45.
        Assert.Equal(-45, Maths.DeltaAngle(0, spinner.group.Transform.GetChild(2).LocalEulerAngles.Y), tolerance: 0.1f);
        Host.RunSeconds(10.5f);
        Assert.Equal((AnimationStates.STOP_SPINING, -90), (spinner.state, spinner.by));
        Assert.Equal(140, spinner.speed, tolerance: 4);
        Host.RunSeconds(2);
        Assert.Equal(0, spinner.speed);
    }

    [GameFact]
    [Slow]
    public void Blades_and_arms_turn_by_the_steps_they_are_given_while_registered()
    {
        var blades = SetUp<Shuffler07>(Turnstiles.Design);
        Assert.Equal([100, -100, 100], DegreesInASecond(blades, blades.blades, turn => turn.Y));
        // Once unregistered, the machine must ignore the steps that it is still given.
        blades.unregister();
        Assert.Equal([0, 0, 0], DegreesInASecond(blades, blades.blades, turn => turn.Y));

        var arms = SetUp<Shuffler10>(RollingMill.Design);
        Assert.Equal([-20, -20, 20, 20, -60], DegreesInASecond(arms, arms.pieces, turn => turn.X));
    }

    [GameFact]
    [Slow]
    public void Steps_by_hand_leave_a_machine_where_its_own_would_however_many_frames_pass()
    {
        BlockDesign[] machines =
        [
            SlidingBars.Design,
            Mallets.Design,
            Carousel.Design,
            Turnstiles.Design,
            RollingMill.Design,
            Pistons.Design,
        ];
        Assert.All(
            machines,
            design =>
            {
                const int steps = 150;
                // The first run lets the machine move by itself and serves as the measure for the
                // run stepped by hand.
                SetUp<IShuffler>(design);
                var atRest = Pose(design);
                Host.RunFrames(steps);
                var byItself = Pose(design);

                var machine = SetUp<IShuffler>(design);
                // With automatic simulation off, the calls below are the only steps the machine
                // should take.
                Physics.AutoSimulation = false;
                for (int step = 0; step < steps; step++)
                {
                    machine.fastForwardPhysics(Time.FixedDelta);
                    // A frame after every other step shows that passing frames add no movement of
                    // their own.
                    Host.RunFrames(step % 2);
                }
                // The setting is shared, so it must be on again before the next design is set up.
                Physics.AutoSimulation = true;

                // Without this, a machine that never moved would pass the comparison.
                Assert.NotEqual(atRest, byItself);
                Assert.All(byItself.Zip(Pose(design)), pair => Expect.Near(pair.First, pair.Second, 0.005f));
            }
        );
    }

    [GameFact]
    public void The_snakes_keys_become_its_blocks_guide_dots()
    {
        var snake = SetUp<Shuffler06>(Snake.Design);

        Assert.NotEmpty(snake.keys);
        Assert.Equal(snake.keys.Select(key => key.Transform.LocalPosition), BlockOf(Snake.Design).guideDotsLocal);
    }

    /// <summary>
    /// Takes fifty steps of 0.02 seconds, one second in all, and returns each part's signed turn
    /// about one axis in whole degrees. The turn is the old rotation undone, then the new one. For
    /// 100 degrees about y, y / w is tan 50, and twice its arctangent is 100. Turns must stay under
    /// 180 degrees either way.
    /// </summary>
    static int[] DegreesInASecond(IShuffler machine, SceneObject[] parts, Func<Vector3, float> axis)
    {
        var before = Array.ConvertAll(parts, part => part.Transform.LocalRotation);
        for (int step = 0; step < 50; step++)
            machine.fastForwardPhysics(0.02f);
        return
        [
            .. parts
                .Select((part, i) => Quaternion.Conjugate(before[i]) * part.Transform.LocalRotation)
                .Select(turn =>
                    Maths.RoundToInt(2 * MathF.Atan(axis(new(turn.X, turn.Y, turn.Z)) / turn.W) * Maths.RadToDeg)
                ),
        ];
    }

    /// <summary>
    /// A point away from each part's pivot is used, so that a part turning on the spot shows up as
    /// well as one that slides.
    /// </summary>
    Vector3[] Pose(BlockDesign design) =>
        [.. BlockOf(design).GetAllInChildren<MeshFilter>().Select(part => part.Transform.TransformPoint(Vector3.One))];
}
