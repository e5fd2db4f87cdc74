/*
 * Pairs the wording of a star's task with the targets that decide it, and turns the pair into a
 * level objective record. The static makers pick a template and build targets through Target or
 * Uses; ToRecord then adds the level and the star's index. A number at the end of a template
 * counts power-ups or kinds, so it has to change together with the targets. TrackPlanner reads
 * LimitsPowerups, which goes by target names, to keep power-up pins out of a level.
 */
namespace Rolvex.Authoring;

/// <summary>One star's task. Each maker pairs a description template with the targets that keep its promise.</summary>
public sealed record ObjectivePlan(string Template, params ObjectiveTargetDto[] Targets)
{
    /// <summary>
    /// Time targets are stored in hundredths of a second: OneRaceUnder(45) gives 4500 and
    /// LevelUnder(2.5) gives 15000.
    /// </summary>
    const int Hundredths = 100;
    const int SecondsPerMinute = 60;

    public static readonly ObjectivePlan Complete = new("complete", Target("complete"));

    /// <summary>
    /// The 0 is the number of kinds allowed, as the count is in UseKinds.
    /// </summary>
    public static readonly ObjectivePlan WinRaceUnaided = new(
        "win_track_and_use_none",
        Target("use_only_some_and_win_track", 0)
    );

    public static readonly ObjectivePlan WinLevelUnaided = new("win_and_use_none", Target("use_only_these_in_level"));

    /// <summary>Firing the wrong power-up spoils it.</summary>
    public bool LimitsPowerups =>
        Targets.Any(target =>
            target.name.StartsWith("use_only_", StringComparison.Ordinal) || target.name == "do_not_use_in_level"
        );

    public static ObjectivePlan Crowns(int count) => new("win_x_crowns", Target("win_x_crowns", count));

    public static ObjectivePlan OneRaceUnder(int seconds) =>
        new("finish_track_under_time", Target("finish_any_track_under_time", seconds * Hundredths));

    public static ObjectivePlan EachRaceUnder(int seconds) =>
        new("finish_each_track_under_time", Target("finish_each_track_under_time", seconds * Hundredths));

    /// <param name="minutes">Whole or half minutes, from 2: the text can say nothing else.</param>
    public static ObjectivePlan LevelUnder(double minutes) =>
        new(
            "finish_level_under_time",
            Target("finish_level_under_time", (int)(minutes * SecondsPerMinute * Hundredths))
        );

    public static ObjectivePlan UseInLevel(PowerupType powerup, int times) =>
        new("use_power_in_level1", Uses("use_x_times_in_level", powerup, times));

    public static ObjectivePlan UseInRace(PowerupType powerup, int times) =>
        new("use_power_in_track1", Uses("use_x_times_in_track", powerup, times));

    /// <summary>
    /// Each power-up gets its own target with a single use, so the uses may fall in different
    /// races; two power-ups give use_power_in_level2 and two targets.
    /// </summary>
    public static ObjectivePlan UseEach(params PowerupType[] powerups) =>
        new(
            $"use_power_in_level{powerups.Length}",
            [.. powerups.Select(powerup => Uses("use_x_times_in_level", powerup, 1))]
        );

    /// <summary>
    /// One target lists them all, because separate targets could be met in separate races.
    /// </summary>
    public static ObjectivePlan UseTogether(params PowerupType[] powerups) =>
        new($"use_multiple_in_same_track{powerups.Length}", Target("use_multiple_in_same_track", 0, powerups));

    public static ObjectivePlan UseOnly(params PowerupType[] powerups) =>
        new($"use_only{powerups.Length}", Target("use_only_these_in_level", 0, powerups));

    // On its own the first target would be met as soon as that many had been fired.
    public static ObjectivePlan UseKinds(int count) =>
        new($"use_only_some{count}", Target("use_only_some_in_level", count), Target("complete"));

    /// <summary>
    /// LimitsPowerups matches this target by its whole name, since it lacks the use_only_ prefix.
    /// </summary>
    public static ObjectivePlan Without(params PowerupType[] powerups) =>
        new($"dont_use_in_level{powerups.Length}", Target("do_not_use_in_level", 0, powerups));

    public static ObjectivePlan WinRaceWith(PowerupType powerup) =>
        new("win_track_and_use_only1", Target("use_only_these_and_win_track", 0, powerup));

    /// <summary>
    /// The nested braces fill the object that the record already holds in its targets, so the
    /// record must have created it.
    /// </summary>
    public LevelObjectiveDto ToRecord(int level, int index) =>
        new()
        {
            level = level,
            index = index,
            description = $"template_{Template}",
            targets = { targets = Targets },
        };

    static ObjectiveTargetDto Target(string name, int value = 0, params PowerupType[] powerups) =>
        new()
        {
            name = name,
            value = value,
            powerups = { powerups = [.. powerups.Select(powerup => $"{powerup}")] },
        };

    /// <summary>
    /// Puts the power-up in the single powerup field beside its count, where Target fills the list.
    /// </summary>
    static ObjectiveTargetDto Uses(string name, PowerupType powerup, int times) =>
        new()
        {
            name = name,
            value = times,
            powerup = $"{powerup}",
        };
}
