/*
 * Checks the stations that end a race and ask the game for another kind of level. The request is
 * read from the state machine's blackboard through Requested, after RunToTheEnd has played the
 * race out. Other tests call releaseBall by hand to follow a single marble beyond the station, or
 * set the station's number and look at its counter.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class LevelStationTests : ElementTest
{
    LevelType Requested => Game.state_machine.Blackboard.Get<LevelType>(FlowNames.MenuTrackType);

    [GameTheory]
    [InlineData(492, LevelType.ELIMINATION)]
    [InlineData(493, LevelType.MASSIVE)]
    [InlineData(494, LevelType.TUTORIAL)]
    public void A_station_ends_the_race_and_asks_for_its_kind_of_level(int segment, LevelType type)
    {
        StartOn(segment);
        RunToTheEnd();
        Assert.Equal(type, Requested);
        // The race must end with nobody still racing and nobody credited with a finish.
        Assert.DoesNotContain(Race.balls, ball => ball.racing || ball.reachedFinishLine);
    }

    [GameFact]
    public void The_driver_reports_a_race_that_a_station_ended_as_one_without_a_winner()
    {
        // Goes through Rig.Run, not StartOn, because the result it returns is what is tested:
        // completed, no times, and the player placed last of three.
        RaceResult result = Rig.Run(RacePlan.Typed("494", 3) with { Powerups = false, Level = 3 });
        Assert.Equal(
            (true, 0, 3, 0),
            (result.Completed, result.WinnerSeconds, result.PlayerPlace, result.PlayerSeconds)
        );
    }

    [GameTheory]
    [InlineData(492)]
    [InlineData(494)]
    public void A_released_marble_rolls_on_to_the_finish(int segment)
    {
        StartOn(segment, 1);
        Ball marble = Player;
        Find<ILevelStation>().releaseBall(marble);
        // Falling off also ends the wait, so a lost marble fails at the next assertion without
        // using up the limit.
        Until(() => marble.reachedFinishLine || marble.fallOffTheTrack, 15);
        Assert.True(marble.reachedFinishLine);
    }

    [GameFact]
    public void The_massive_station_hands_over_a_second_after_a_release()
    {
        StartOn(493, 1);
        Find<ILevelStation>().releaseBall(Player);
        RunToTheEnd();
        // The release comes right after the start, so race time itself measures the delay; three
        // frames, 0.05 seconds, are allowed either way.
        Assert.Equal(1, Rig.RaceTime, 3 * Frame);
        Assert.Equal(LevelType.ELIMINATION, Requested);
    }

    [GameFact]
    public void The_elimination_station_releases_two_blocks_before_a_selector()
    {
        Start(RacePlan.Typed("492.404.490", 1));
        Find<Shuffler16>().releaseBall(Player);
        // The exit of the player's next block lies two blocks ahead, and there the selector must
        // begin, although the signature puts segment 404 in between.
        Assert.Equal("SHUFFLER_15", Player.getNextBlock()!.PathNode.outs[0].block.typeDto.name);
    }

    [GameFact]
    public void The_counter_turns_its_wheels_and_hides_when_the_station_is_numbered()
    {
        StartOn(492, 1);
        Shuffler16_Box box = Find<Shuffler16_Box>();
        // 42 is padded to 0042, and 12345, too long for four wheels, shows as 9999.
        foreach (var (value, digits) in ((ushort, int[])[])[(42, [0, 0, 4, 2]), (12345, [9, 9, 9, 9])])
        {
            box.setNumber(value);
            // Ten digits share a full turn at 36 degrees each, so a 4 stands at -144 degrees.
            foreach (var (wheel, digit) in box.digits.Zip(digits))
                Assert.Equal(0, wheel.Transform.LocalRotation.AngleTo(Quaternion.Euler(-36 * digit, 0, 0)), 0.1f);
        }
        Find<ILevelStation>().Number = 7;
        Assert.Equal((7, false), (Find<ILevelStation>().Number, box.Object.Active));
    }
}
