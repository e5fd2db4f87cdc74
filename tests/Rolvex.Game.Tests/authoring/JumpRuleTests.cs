/*
 * Runs payoff trials of segments that have a jump rule, once rolling and then with a jump from
 * several take-off points, to show that the jump pays.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class JumpRuleTests : RaceTest
{
    static readonly float[] TakeOffPoints = [2, 3, 1];

    [GameFact]
    [Slow]
    public void Where_bots_mind_speed_the_jump_they_choose_lands_and_gains()
    {
        var rig = Rig;
        var ruled = LevelsManager.instance.segmentsSourceDTOsList.FindAll(segment =>
            BallPowerups.HasJumpRule(segment.id)
        );

        Assert.Equal(17, ruled.Count);
        Assert.All(
            ruled,
            segment =>
            {
                var trial = new PayoffTrial(rig, PayoffTrial.WithRunUp(segment))
                {
                    Boosted = BallPowerups.JumpNeedsSpeed(segment.id),
                };
                float? rolling = trial.Run();
                // Run gives null when the marble falls short, and a comparison with null is false,
                // so only a jump that lands and saves half a second counts.
                Assert.True(
                    TakeOffPoints.Any(point => rolling - trial.Run(PowerupType.JUMP, point) >= 0.5f),
                    segment.description
                );
            }
        );
    }

    [GameTheory]
    [InlineData("9.41")]
    [InlineData("9.92")]
    public void Without_speed_the_long_leap_falls_short(string signature) =>
        Assert.Null(new PayoffTrial(Rig, signature).Run(PowerupType.JUMP, distance: 2.5f));
}
