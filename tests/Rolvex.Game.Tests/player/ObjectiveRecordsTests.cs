/*
 * Tests how objective records become objectives and the text shown for them. The first tests feed
 * small hand-made records to the description and loading code; the later ones read the packaged
 * records and check them as a whole. So a failure in the last two can come from a change to the
 * data as well as to the code.
 */
using static Rolvex.Tests.PlayerData;

namespace Rolvex.Tests;

public sealed class ObjectiveRecordsTests : HostedTest
{
    [GameFact]
    public void Templates_give_the_text_that_the_player_reads()
    {
        (string Template, string Targets, string Text)[] cases =
        [
            ("use_only_some2", "t", "Win the level using only [two] powers"),
            ("win_track_and_use_only1", "t BRICK_WALL RAM", "Win a race using only [WALL]"),
            ("use_only4", "t A B C brick_wall", "Win the level using only [A], [B], [C] and [brick_wall]"),
            ("dont_use_in_level3", "t A B C", "Win the level without using [A], [B] or [C]"),
            ("use_multiple_in_same_track2", "t A B", "Use [A] and [B] in one race"),
            ("use_power_in_track1", "t A 1", "Use [A] at least one time in one race"),
            ("use_power_in_level1", "t A 3", "Use [A] at least [3] times in this level"),
            ("use_power_in_level3", "t A,t B,t C", "Use [A], [B] and [C] in this level"),
            ("win_x_crowns", "t 1", "Win at least [1] crown"),
            ("win_x_crowns", "t 2", "Win at least [2] crowns"),
            ("finish_track_under_time", "t 4599", "Finish one race under [45] seconds"),
            ("finish_level_under_time", "t 9000", "Finish level under [1] minute"),
            ("finish_level_under_time", "t 15000", "Finish level under [2 and a half] minutes"),
            ("finish_level_under_time", "t 18000", "Finish level under [3] minutes"),
        ];

        foreach (var (template, targets, text) in cases)
        {
            var described = Objectives.GetDescriptionFromTemplate(
                "template_" + template,
                [.. targets.Split(',').Select(Target)]
            );
            Assert.Equal(text.Replace("[", "<color=\"#009900\">").Replace("]", "</color>"), described);
        }
    }

    /// <summary>
    /// Names are case-sensitive, and the target is checked before the template: "Complete" is
    /// reported although the template is unknown too. 4294967296 is 2 to the power 32, which
    /// becomes 0 in 32 bits and is refused like a plain 0. A comma-separated pair counts as one
    /// invalid name.
    /// </summary>
    [GameTheory]
    [InlineData("template_complete", "win_x_crowns 0", "Invalid value 0 in target win_x_crowns")]
    [InlineData(
        "template_complete",
        "finish_level_under_time 4294967296",
        "Invalid value 0 in target finish_level_under_time"
    )]
    [InlineData("template_complete", "use_x_times_in_track Jmup 1", "Invalid powerup name: Jmup")]
    [InlineData("template_complete", "do_not_use_in_level SPEED,SHRINK", "Invalid powerup name: SPEED,SHRINK")]
    [InlineData("nonsense", "Complete", "Invalid target name: Complete")]
    [InlineData("nonsense", "complete", " Unknown description template nonsense")]
    [InlineData(
        "template_use_only2",
        "use_only_these_in_level RAM",
        "Too few targets or powerups for template_use_only2"
    )]
    public void Bad_record_is_reported_and_stops_the_loading_there(string template, string target, string message)
    {
        var bad = Objective(1, 2, target);
        bad.description = template;

        var error = Assert.Throws<InvalidDataException>(() =>
            Configure(Objective(1, 1, "complete"), bad, Objective(1, 3, "complete"))
        );

        Assert.Equal(message, error.Message);
        Assert.Equal(message, host.Errors.Single().Message);
        // The record before the bad one stays loaded, while the valid one after it is not reached.
        Assert.Equal(1, Objectives.GetObjectivesForLevel(1).Single().index);
    }

    [GameFact]
    public void Every_level_has_three_different_objectives_and_every_target_kind_is_used()
    {
        Objectives.Init(PackagedObjectives());
        var levels = Enumerable.Range(1, 40).Select(Objectives.GetObjectivesForLevel).ToList();

        // A repeated description would be dropped by DistinctBy and leave its index out of 1, 2,
        // 3.
        Assert.All(levels, level => Assert.Equal([1, 2, 3], level.DistinctBy(o => o.description).Select(o => o.index)));
        var kinds = levels
            .SelectMany(level => level)
            .SelectMany(objective => objective.targets)
            .DistinctBy(target => target.GetType());
        // Changes with the data: a new kind of target, or the last use of one removed, alters this
        // count.
        Assert.Equal(13, kinds.Count());
    }

    [GameFact]
    public void Objectives_name_only_power_ups_that_their_level_has_unlocked()
    {
        var tooEarly =
            from objective in PackagedObjectives().objectives.objectives
            from target in objective.targets.targets
            from name in target.powerups.powerups.Append(target.powerup)
            where
                name != "" && PowerUpsManager.GetPowerupAvailableLevel(Objectives.ParsePowerup(name)) > objective.level
            select (objective.level, name);

        Assert.Empty(tooEarly);
    }
}
