using Rolvex.Playtest;
using static Rolvex.SoundManagerX;

namespace Rolvex.Tests;

/// <summary>A race's random numbers are its rules' alone: nothing heard or seen may draw them.</summary>
public sealed class RaceStreamTests : RaceTest
{
    const int Seed = 11;

    // Three levels, so that the bots carry different power-ups.
    static readonly int[] SoundedTracks = [1, 96, 181];

    [GameFact]
    public void Sound_leaves_a_seeded_race_as_it_was()
    {
        // Both in this process, so on one machine: another processor may round the last bits otherwise.
        foreach (RacePlan plan in SoundedTracks.Select(track => RacePlan.Track(track) with { Autopilot = true }))
            Assert.Equal(Outcome(plan), Outcome(plan with { Silent = true }));
    }

    [GameFact]
    public void What_is_only_heard_or_shown_draws_nothing_from_the_races_numbers()
    {
        Roll(3);
        Ball rival = Rivals[0];
        // What each does besides: a dropped marble draws its loadout, as any marble in the race does.
        (string What, Action Use, Action Besides)[] uses =
        [
            ("a rolling sound", () => Sound.play(BALL_ROLL_SHORT, 1), Nothing),
            ("a pin", () => Sound.play(PIN_HIT, 1), Nothing),
            ("a decoy's end", rival.powerups.playDecoyDestroySound, Nothing),
            ("the selector's lid", Selector().closeBallSelector, Nothing),
            ("the marble wheel", () => new KeScrollerMarblesSelection().getUVPositionAtRandom(), Nothing),
            ("opponents' names", Names.GenerateNewNames, Nothing),
            ("the start-up nonce", () => StartupExchange.NewNonce(), Nothing),
            ("a decoy", rival.powerups.decoy, () => NewMarble(Assets.ballTemplate)),
            ("a rolling bomb", rival.powerups.dropRollingBomb, () => NewMarble(Assets.bombPrefab)),
        ];

        Assert.Empty(
            uses.Where(use => NextNumberAfter(use.Use) != NextNumberAfter(use.Besides)).Select(use => use.What)
        );
    }

    static SoundManagerX Sound => instance;

    static void Nothing() { }

    static Shuffler15 Selector() =>
        new SceneObject("selector").Add(new Shuffler15 { anim = new SceneObject("lid").Add<Animator>() });

    void NewMarble(SceneObject template) =>
        template.Clone(Assets.ballsContainer.Transform).Require<Ball>().initialiseIndex(Race.NextDecoyIndex());

    static float NextNumberAfter(Action use)
    {
        Rng.Reseed(Seed);
        use();
        return Rng.Value;
    }

    // Where every marble ended up, and when and where it finished: any change of course shows in the last bits.
    (float Time, int Place, Vector3 Position)[] Outcome(RacePlan plan)
    {
        Assert.True(Rig.Run(plan).Completed);
        return [.. Race.balls.Select(ball => (ball.raceFinishTime, ball.racePosition, ball.Position))];
    }
}
