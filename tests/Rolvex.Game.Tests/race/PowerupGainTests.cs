/*
 * Checks that power-ups are worth firing by timing a segment with and without one, and that a jump
 * has the expected length and landing.
 */
using Rolvex.Playtest;
using static Rolvex.PowerupType;

namespace Rolvex.Tests;

public sealed class PowerupGainTests : RaceTest
{
    [GameTheory]
    [InlineData(SPEED, "26")]
    [InlineData(JUMP, "80")]
    [InlineData(SHRINK, "77")]
    [InlineData(GHOST, "76")]
    [InlineData(BRAKE, "38")]
    public void A_well_timed_power_up_gains_half_a_second_on_its_segment(PowerupType type, string segment)
    {
        var trial = new PayoffTrial(Rig, segment);
        float? without = trial.Run();

        // One good moment out of the twelve from 0 to 11 is enough. A run without a time gives
        // null, and a comparison with null is false, so it cannot pass as a gain.
        Assert.Contains(Enumerable.Range(0, 12), firedAfter => without - trial.Run(type, firedAfter) >= 0.5f);
    }

    [GameFact]
    public void A_jump_from_level_track_lasts_about_a_second_and_comes_down_on_the_track()
    {
        RollToTakeOff();
        float takeOff = Rig.RaceTime;
        float height = Player.Position.Y;
        Assert.True(Game.powerupsManager.Fire(JUMP));

        Until(() => Player.Position.Y > height + 1, 0.5f);
        Until(() => Player.Position.Y <= height, 2);
        Assert.InRange(Rig.RaceTime - takeOff, 0.7f, 1.1f);

        // Waits for contact with the track, so the speed is read after the landing.
        Until(() => !Player.hasntCollidedTimer(Ball.FreeFlightFrames), 0.1f);
        Assert.True(SpeedOf(Player) <= 5.7f, "A landing cuts the speed to the block's minimum.");
    }
}
