/*
 * Builds objective records from short texts and turns scripts of words into race events, so that
 * tests need no physics or scene. Configure installs the records, Start opens a level at its first
 * race, and Play then sends events for whichever race Progression is at. That order matters, since
 * all of them work on the static state of Objectives and Progression.
 */
namespace Rolvex.Tests;

/// <summary>
/// Loads the packaged objectives and marbles as start-up does, and plays races by their events alone.
/// </summary>
static class PlayerData
{
    public static ObjectivesDto PackagedObjectives() =>
        RecordJson.Read<ObjectivesDto>(Resources.LoadText("data/objectives/level_objectives")!);

    /// <summary>
    /// Init goes first, so that the stored inventory is read with the marble collection in place.
    /// </summary>
    public static void LoadCollection()
    {
        Collectibles.Init(RecordJson.Read<MarbleCollectionDto>(Resources.LoadText("data/collectibles/marbles")!));
        Inventory.ReadStoredInventory();
    }

    /// <summary>A target's record from words such as "use_x_times_in_track JUMP 2".</summary>
    public static ObjectiveTargetDto Target(string text)
    {
        // "use_x_times_in_track JUMP 2" gives the power-up JUMP, the list [JUMP] and the value 2.
        // "complete" has no further words and gives an empty power-up, an empty list and 0.
        var words = text.Split(' ');
        var names = words[1..].Where(word => !long.TryParse(word, out _)).ToArray();
        return new()
        {
            name = words[0],
            powerup = names.FirstOrDefault(""),
            powerups = new() { powerups = names },
            value = long.TryParse(words[^1], out var value) ? value : 0,
        };
    }

    public static LevelObjectiveDto Objective(int level, int index, params string[] targets) =>
        new()
        {
            level = level,
            index = index,
            description = "template_complete",
            targets = new() { targets = [.. targets.Select(Target)] },
        };

    public static void Configure(params LevelObjectiveDto[] records) =>
        Objectives.Init(new() { objectives = new() { objectives = records } });

    public static void Start(int level, Action<int, List<Reward>?>? onNewStar = null)
    {
        // The level and race are set before the call below, which is given only the callback.
        Progression.ActiveLevel = level;
        Progression.RaceIndex = 0;
        Objectives.StartActiveLevelObjectives(onNewStar);
    }

    /// <summary>Each word is a power-up fired, a finish time, "win", "revive", or "/" for the end of a race.</summary>
    public static void Play(string script)
    {
        foreach (var word in script.Split(' '))
        {
            // Read anew for each word, because "/" moves it on. Numbers are tried before power-up
            // names, as Enum.Parse would accept a number too; a misspelt name makes it throw and
            // fails the test.
            var race = Progression.RaceIndex;
            if (word == "/")
                Progression.IncrementProgression();
            else if (word == "revive")
                Objectives.ClearTrackProgress(race);
            else if (word == "win")
                Objectives.UpdateTarget(TargetType.WIN_TRACK, race, 1);
            else if (long.TryParse(word, out var time))
                Objectives.UpdateTarget(TargetType.TRACK_TIME, race, time);
            else
                Objectives.UpdateTarget(TargetType.USE_POWER_IN_TRACK, race, (long)Enum.Parse<PowerupType>(word));
        }
    }
}
