using System.Reflection;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>A race caught up after a stay in the background goes on as if it had never stopped.</summary>
public sealed class CatchUpRaceTests : RaceTest
{
    static readonly FieldInfo ChargeTimers = typeof(BallPowerups).GetField(
        "_powerUpTimers",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    static readonly FieldInfo ShrinkTimer = typeof(BallPowerups).GetField(
        "_restoreSizeTimer",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    const float LostSeconds = 5;
    const float Tolerance = 0.1f;

    /// <summary>What counts once a frame also counts the frames spent waiting for the server's answer.</summary>
    const float FramesWhileWaiting = 2;

    /// <summary>Longer than the test, so that nothing it counts ends on its own.</summary>
    const float Longer = 60;

    [GameFact]
    public void A_race_caught_up_among_machines_power_ups_and_bots_runs_on_to_its_finish_with_nothing_held_still()
    {
        Start(RacePlan.Track(161) with { Autopilot = true });
        Until(() => Race.balls_fallingdown.Any(ball => ball.getCurrentBlock()?.Get<IShuffler>() is not null));
        IShuffler[] moving = MachinesMovingWithin(1);
        Assert.NotEmpty(moving);
        // What counts race time in seconds besides the clock: the marble's own work, and the HUD.
        PowerUpButton button = Assets.powerupButtons[0];
        button.restart(Longer);
        button.process(0);
        Player.powerups.setRestoreSizeTimer(Longer);
        float timeBefore = TimeManager.instance.raceTime;
        (string Part, Func<float> Reading)[] counting =
        [
            ("The shrink of the player's marble", () => -(float)ShrinkTimer.GetValue(Player.powerups)!),
            ("The player's charge", () => button.charging * Longer),
        ];
        float[] counted = [.. counting.Select(part => part.Reading())];

        Host.LeaveFor(TimeSpan.FromSeconds(LostSeconds));
        App.AwaitPopup<PopupSynchronizingPhysics>();
        App.Await("the catching up", () => Physics.AutoSimulation);

        Assert.Equal(timeBefore + LostSeconds, TimeManager.instance.raceTime, Tolerance);
        foreach (var ((part, reading), before) in counting.Zip(counted))
        {
            float went = reading() - before;
            Assert.True(
                went >= LostSeconds - Tolerance && went <= LostSeconds + FramesWhileWaiting,
                $"{part} went on {went} s over {LostSeconds} s caught up."
            );
        }
        // The marble was never small.
        Player.powerups.setRestoreSizeTimer(0);
        Assert.False(Popups.instance.IsPopupTypeShown(typeof(PopupSynchronizingPhysics)));
        Assert.All(Race.balls_fallingdown, ball => Assert.True(ball.getMeshRenderer().Enabled));
        (string Part, Func<float> Reading)[] heldStill =
        [
            ("The race clock", () => TimeManager.instance.raceTime),
            ("The camera", () => Assets.mainCamera.Transform.Position.Length()),
            ("The bots' charging", () => Rivals.Sum(ChargeOf)),
            ("Sound", () => Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying)),
            .. moving.Select(machine => ($"{machine}", (Func<float>)(() => PoseOf(machine)))),
        ];
        foreach (var (part, reading) in heldStill)
        {
            float before = reading();
            Assert.True(Rig.RunUntil(() => reading() != before, 10), $"{part} stands still after the catching up.");
        }

        RunToTheEnd();
        Assert.True(Physics.AutoSimulation);
    }

    // The machines whose parts move by themselves, without a marble to set them going.
    IShuffler[] MachinesMovingWithin(float seconds)
    {
        IShuffler[] machines = [.. Race.current_level!.GetAllInChildren<IShuffler>()];
        float[] poses = [.. machines.Select(PoseOf)];
        Rig.RunSeconds(seconds);
        return [.. machines.Where((machine, index) => PoseOf(machine) != poses[index])];
    }

    static float ChargeOf(Ball bot) => ((float[])ChargeTimers.GetValue(bot.powerups)!).Sum();

    // Where the moving parts of a machine are, in one number.
    static float PoseOf(IShuffler machine) =>
        ((Component)machine)
            .GetAllInChildren<Component>()
            .Sum(part => part.Transform.LocalPosition.Length() + part.Transform.LocalRotation.W);
}
