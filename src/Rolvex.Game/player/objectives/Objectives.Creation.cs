/*
 * Turns loaded objective records into LevelObjective objects. Init walks the records in order,
 * CreateLevelObjective makes the targets and then the description text, and CreateTarget picks a
 * target class by the record's name. GetObjectivesForLevel searches the list filled here, so Init
 * has to run before a level starts.
 */
using System.Globalization;
using static System.FormattableString;

namespace Rolvex;

// Builds the objectives from their records. A bad record is logged and raises an InvalidDataException.
public static partial class Objectives
{
    /// <summary>Replaces the configured objectives; those before a bad record stay configured.</summary>
    public static void Init(ObjectivesDto data)
    {
        // A new list is assigned instead of clearing the old one. The active objectives sit in a
        // separate list, so a level in play keeps its own until it is started again.
        _configuredObjectives = [];
        foreach (var record in data.objectives.objectives)
            _configuredObjectives.Add(CreateLevelObjective(record));
    }

    /// <summary>
    /// Initialisers run in written order, so a record with both a bad target and a bad template
    /// reports the target. The objective's rewards stay null.
    /// </summary>
    public static LevelObjective CreateLevelObjective(LevelObjectiveDto record) =>
        new()
        {
            level = record.level,
            index = record.index,
            targets = CreateObjectiveTargets(record.level, record.targets.targets),
            description = GetDescriptionFromTemplate(record.description, record.targets.targets),
        };

    public static List<ITarget> CreateObjectiveTargets(int level, ObjectiveTargetDto[] records) =>
        [.. records.Select(record => CreateTarget(level, record))];

    public static ITarget CreateTarget(int level, ObjectiveTargetDto record)
    {
        // The race count is read once and handed to the target, so Progression must know the level
        // by now.
        var races = Progression.GetTracksInLevel(level);
        // Just the matching arm runs, so fields that a target doesn't use are not checked. The
        // last named arm reads record.value directly: a zero is accepted there, while Value()
        // would raise.
        return record.name switch
        {
            "complete" => new CompleteLevel(level),
            "finish_any_track_under_time" => new FinishAnyTrackFromLevelUnderXTime(races, Value()),
            "finish_each_track_under_time" => new FinishEachTrackFromLevelUnderXTime(races, Value()),
            "finish_level_under_time" => new FinishLevelUnderXTime(races, Value()),
            "win_x_crowns" => new FinishLevelWithXCrowns(races, Value()),
            "use_x_times_in_track" => new UsePowerupMinXTimesInSameTrack(races, (int)Value(), Powerup()),
            "use_x_times_in_level" => new UsePowerupMinXTimesInSameLevel(races, (int)Value(), Powerup()),
            "use_multiple_in_same_track" => new UseMultiplePowerupsInSameTrack(races, Powerups()),
            "use_only_some_in_level" => new UseOnlySomePowerupsInLevel(races, (int)Value()),
            "use_only_these_in_level" => new UseOnlyThesePowerupsInLevel(level, Powerups()),
            "do_not_use_in_level" => new DoNotUsePowerupsInLevel(level, Powerups()),
            "use_only_these_and_win_track" => new WinTrackWithOnlyThesePowerups(races, Powerups()),
            "use_only_some_and_win_track" => new WinTrackWithOnlySomePowerups(races, (int)record.value),
            _ => throw BadData("Invalid target name: " + record.name),
        };

        long Value()
        {
            CheckPositiveValue(record);
            return record.value;
        }

        PowerupType Powerup() => ParsePowerup(record.powerup);

        // An empty list gives an empty array without an error; the first unknown name raises.
        PowerupType[] Powerups() => Array.ConvertAll(record.powerups.powerups, ParsePowerup);
    }

    public static void CheckPositiveValue(ObjectiveTargetDto record)
    {
        var value = (int)record.value;
        if (value <= 0)
            throw BadData(Invariant($"Invalid value {value} in target {record.name}"));
    }

    /// <summary>Takes a power-up's name, in any letter case, or its number.</summary>
    public static PowerupType ParsePowerup(string name)
    {
        // Enum.TryParse would also take lists of names and numbers that name nothing.
        foreach (var type in Enum.GetValues<PowerupType>())
        {
            var number = ((int)type).ToString(CultureInfo.InvariantCulture);
            // Numbers must match exactly: for a type numbered 3, "3" is taken but "03" is not.
            if (name == number || string.Equals(name, type.ToString(), StringComparison.OrdinalIgnoreCase))
                return type;
        }
        // A record that leaves out its powerup ends here too, because the field defaults to an
        // empty string.
        throw BadData("Invalid powerup name: " + name);
    }

    /// <summary>Objectives pay only their star, so reward records make nothing.</summary>
    public static List<Reward>? CreateRewards(RewardDto[] records) => null;

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside switch
    /// arms and conditional expressions.
    /// </summary>
    static InvalidDataException BadData(string message)
    {
        EngineLog.Error(message);
        return new InvalidDataException(message);
    }
}
