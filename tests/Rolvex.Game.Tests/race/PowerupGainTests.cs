using Rolvex.Playtest;
using static Rolvex.PowerupType;

namespace Rolvex.Tests;

public sealed class PowerupGainTests : RaceTest
{
    // The autopilot fires where the segment's designer marked the spot for the bots.
    [GameTheory]
    [InlineData(SPEED, "26")]
    [InlineData(JUMP, "80")]
    [InlineData(SHRINK, "77")]
    [InlineData(GHOST, "76")]
    [InlineData(BRAKE, "38")]
    public void AWellTimedPowerUpGainsHalfASecondOnItsSegment(PowerupType type, string segment)
    {
        RacePlan plan = RacePlan.Typed(segment, marbles: 1) with { Loadout = [type] };

        float without = SecondsThrough(plan);
        float with = SecondsThrough(plan with { Autopilot = true });

        Assert.True(without - with >= 0.5f, $"{with} s with {type}, {without} s without.");
    }

    [GameFact]
    public void AJumpFromLevelTrackLastsAboutASecondAndComesDownOnTheTrack()
    {
        Roll(1, JUMP);
        float takeOff = Rig.RaceTime;
        float height = Player.Position.Y;
        Assert.True(Game.powerupsManager.Fire(JUMP));

        Until(() => Player.Position.Y > height + 1, 0.5f);
        Until(() => Player.Position.Y <= height, 2);
        Assert.InRange(Rig.RaceTime - takeOff, 0.7f, 1.1f);

        Until(() => !Player.hasntCollidedTimer(Ball.FreeFlightFrames), 0.2f);
        Assert.True(SpeedOf(Player) <= 5.7f, "A landing cuts the speed to the block's minimum.");
    }

    float SecondsThrough(RacePlan plan)
    {
        Start(plan);
        Until(() => Player.getCurrentBlock()?.segment?.type == SegmentType.END);
        return Rig.RaceTime;
    }
}
