/*
 * Checks how level objectives are won, announced, saved as stars and joined by crowns in the
 * chest. The rule tests hand records to Configure, open a level with Start and drive it with Play,
 * whose words become the events the game would raise. Objectives, Progression and GamePrefs are
 * static and hold the state between those calls, so a test reads its results straight from them.
 * Targets feeds the first test; the others cover ignored events, replays, giving up, damaged
 * storage and a full chest.
 */
using static Rolvex.Tests.PlayerData;

namespace Rolvex.Tests;

public sealed class ObjectivesTests : HostedTest
{
    /// <summary>
    /// Five race ends, which is the whole length of a level after the tutorial.
    /// </summary>
    const string WholeLevel = "/ / / / /";

    // The target, a play that wins it, and plays that just miss.
    static readonly (string Target, string Wins, string[] Misses)[] Targets =
    [
        ("complete", WholeLevel, ["/ / / / win"]),
        ("finish_any_track_under_time 4500", "6000 / 4499", ["4500", "4499 revive 5000"]),
        ("finish_each_track_under_time 50", "1 / 2 / 3 / 4 / 49", ["1 / 2 / 3 / 4", "50 / 2 / 3 / 4 / 5"]),
        (
            "finish_level_under_time 16",
            "1 / 2 / 3 / 4 / 5",
            ["1 / 2 / 3 / 4", "1 / 2 / 3 / 4 / 6", "1 revive / 1 / 1 / 1 / 1"]
        ),
        ("win_x_crowns 2", "win / / win", ["win win", "win revive / win"]),
        ("use_x_times_in_track jump 2", "/ JUMP SPEED JUMP", ["JUMP / JUMP", "JUMP SPEED", "JUMP revive JUMP"]),
        ("use_x_times_in_level JUMP 2", "JUMP / JUMP", ["JUMP / SPEED"]),
        ("use_multiple_in_same_track JUMP RAM", "RAM EMP JUMP", ["RAM RAM / JUMP"]),
        ("use_only_some_in_level 2", "RAM / JUMP EMP", ["RAM / RAM"]),
        (
            "use_only_these_in_level JUMP RAM",
            "JUMP / RAM / / / /",
            ["JUMP RAM", "JUMP / / / / /", "JUMP RAM EMP / / / / /"]
        ),
        ("do_not_use_in_level JUMP RAM", "JUMP revive EMP / / / / /", ["EMP / /", "/ / RAM / / /"]),
        (
            "use_only_these_and_win_track JUMP",
            "RAM / JUMP JUMP win",
            ["JUMP / win", "JUMP RAM win", "RAM win", "win revive JUMP"]
        ),
        ("use_only_some_and_win_track 0", "RAM / win", ["RAM win /"]),
    ];

    [GameFact]
    public void Every_target_is_won_by_its_rule_and_never_with_help_from_an_earlier_play()
    {
        // The edges lie one step apart: for "finish_level_under_time 16" the times 1 to 5 add up
        // to 15 and win, while a last time of 6 makes 16 and misses.
        foreach (var (target, wins, misses) in Targets)
        {
            Configure(Objective(1, 1, target));
            // The winning play goes first, so each miss starts right after an objective that may
            // have been completed. Progress left over from it would show up as a false win.
            foreach (var script in misses.Prepend(wins))
            {
                Start(1);
                // Fetched again after each Start, because the assertion below is about the
                // objective of this play and not the one before.
                var objective = Objectives.GetActiveLevelObjectives().Single();
                Assert.False(objective.IsCompleted(), $"{target} at the start");
                Play(script);
                Assert.True(objective.IsCompleted() == (script == wins), $"{target}: {script}");
            }
        }
    }

    [GameFact]
    public void Events_of_other_races_and_levels_or_after_the_end_are_ignored()
    {
        Configure(
            Objective(1, 1, "win_x_crowns 1"),
            Objective(1, 2, "use_x_times_in_level SPEED 1"),
            Objective(1, 3, "complete")
        );
        Start(1);

        // The races of a level are numbered 0 to 4, so -1 and 5 are the nearest numbers outside it
        // on either side.
        foreach (var id in new[] { -1, 5 })
        {
            Objectives.UpdateTarget(TargetType.WIN_TRACK, id, 1);
            Objectives.UpdateTarget(TargetType.USE_POWER_IN_TRACK, id, (long)PowerupType.SPEED);
            Objectives.UpdateTarget(TargetType.COMPLETE_LEVEL, id, 1);
            Objectives.ClearTrackProgress(id);
        }
        // The events that follow carry a valid race number and would win the first two objectives,
        // so only the ended level can keep them from counting.
        Objectives.EndLevelObjectives();
        Play("SPEED win");

        Assert.DoesNotContain(Objectives.GetActiveLevelObjectives(), objective => objective.IsCompleted());
    }

    [GameFact]
    public void Stars_are_announced_and_counted_only_the_first_time()
    {
        Configure(
            Objective(2, 1, "win_x_crowns 1"),
            Objective(2, 2, "use_x_times_in_level RAM 1"),
            Objective(2, 3, "complete")
        );
        var announced = new List<int>();

        // The first play wins stars 2 and 3, and the second RAM after the revive must not announce
        // star 2 again. The replay fires RAM once more but adds only star 1, hence the order 2, 3,
        // 1.
        Start(2, (index, _) => announced.Add(index));
        Play("RAM revive RAM " + WholeLevel);
        Start(2, (index, _) => announced.Add(index));
        Play("RAM win " + WholeLevel);

        Assert.Equal([2, 3, 1], announced);
        Assert.Equal("2|3|1", GamePrefs.GetString("STARS_LEVEL_2"));
        Assert.Equal(3, Objectives.TotalStars);
        int[] levels = [1, 2, 3];
        // Star 1 was won in the play still open, so it is not old yet; 2 and 3 were stored before
        // that play started. The next Start turns star 1 old as well.
        Assert.Equal([false, true, true], levels.Select(Objectives.IsOldStar));

        Start(2);
        Objectives.EndLevelObjectives();
        Objectives.SaveCompletedObjectives(chestCoolingDown: false);

        Assert.True(Objectives.IsOldStar(1));
        Assert.Equal(3, Objectives.TotalStars);
    }

    [GameFact]
    public void Giving_up_after_a_revive_keeps_the_stars_of_earlier_races_only()
    {
        Configure(Objective(1, 1, "use_x_times_in_track JUMP 1"), Objective(1, 2, "use_x_times_in_track RAM 1"));
        Start(1);
        // JUMP belongs to race 0, which has ended, and RAM to race 1, which the revive clears.
        // Only objective 1 is left to save.
        Play("JUMP / RAM revive");

        Objectives.EndLevelObjectives();
        Objectives.SaveCompletedObjectives(chestCoolingDown: false);

        Assert.Equal([1], Objectives.ReadCompletedObjectives(1));
    }

    [GameFact]
    public void Damaged_star_pieces_are_skipped()
    {
        // The empty piece and "x" are no numbers, and 99999999999 is too large for an int. The
        // rest keeps its stored order.
        GamePrefs.SetString("STARS_LEVEL_1", "3||x|99999999999|1");

        Assert.Equal([3, 1], Objectives.ReadCompletedObjectives(1));
    }

    /// <summary>
    /// Four of the five races are won. From 3 that gives 7, from 18 it stops at the limit of 20
    /// though 4 are still shown, and a chest already full shows 0. A cooling chest stays at 3 but
    /// shows the 4 crowns.
    /// </summary>
    [GameTheory]
    [InlineData(3, false, 7, 4)]
    [InlineData(18, false, 20, 4)]
    [InlineData(20, false, 20, 0)]
    [InlineData(3, true, 3, 4)]
    public void Won_races_fill_the_chest_unless_it_is_full_or_cooling_down(
        int before,
        bool coolingDown,
        int after,
        int shown
    )
    {
        Objectives.SaveTotalCrowns(before);
        if (coolingDown)
            Inventory.SetCrownChestCooldown();

        Start(1);
        Play("win / win / / win / win /");

        Assert.Equal((after, shown), (Objectives.TotalCrowns, Objectives.CrownsWonThisTrack));
    }
}
