namespace Rolvex.Playtest;

/// <summary>Which race to run, and how it is played.</summary>
public sealed record RacePlan
{
    public const int RacesPerLevel = 5;
    public const int MasterTracks = 200;
    public const int MassiveTracks = 3;
    public const int FullField = 6;

    RacePlan() { }

    public LevelType Type { get; private init; } = LevelType.ELIMINATION;

    /// <summary>The level being played, which is also the last one unlocked.</summary>
    public int Level { get; init; } = 1;
    public int RaceIndex { get; private init; }

    /// <summary>A track typed by hand, in place of the level's own.</summary>
    public string? Signature { get; private init; }

    /// <summary>How many marbles race a typed track.</summary>
    public int Marbles { get; private init; }
    public int Seed { get; init; } = 1;

    /// <summary>
    /// Differs from track to track, or one seed would draw the same grid and the same luck on all of them.
    /// </summary>
    public int SeedOnItsTrack =>
        Type == LevelType.ELIMINATION && Signature is null
            ? unchecked(Seed * MasterTracks + Level * RacesPerLevel + RaceIndex)
            : Seed;

    /// <summary>The player's marble fires power-ups by the bots' rules.</summary>
    public bool Autopilot { get; init; }

    /// <summary>Off, the bots and the autopilot carry nothing, and the tutorial's lessons fire nothing.</summary>
    public bool Powerups { get; init; } = true;

    /// <summary>No sound plays, which must leave the race as it is with sound.</summary>
    public bool Silent { get; init; }

    /// <summary>What the player carries; by default what a player would have picked by that level.</summary>
    public PowerupType[]? Loadout { get; init; }

    public static RacePlan Tutorial => new() { Type = LevelType.TUTORIAL, Level = 0 };

    /// <summary>The command line that runs this race again.</summary>
    public string Command =>
        $"race {TrackOption} --seed {Seed}"
        + (Autopilot ? "" : " --player idle")
        + (Powerups ? "" : " --no-powerups")
        + (Silent ? " --silent" : "");

    string TrackOption =>
        Type switch
        {
            LevelType.TUTORIAL => "--tutorial",
            LevelType.MASSIVE => $"--massive {Level % MassiveTracks}",
            _ when Signature is not null => $"--signature {Signature} --marbles {Marbles} --level {Level}",
            _ => $"--track {(Level - 1) * RacesPerLevel + RaceIndex + 1}",
        };

    /// <param name="number">The line of the master list, from 1.</param>
    public static RacePlan Track(int number) =>
        new() { Level = (number - 1) / RacesPerLevel + 1, RaceIndex = (number - 1) % RacesPerLevel };

    /// <param name="index">0 to 2; the race is run at the first level that has this track.</param>
    public static RacePlan Massive(int index) =>
        new() { Type = LevelType.MASSIVE, Level = index == 0 ? MassiveTracks : index };

    public static RacePlan Typed(string signature, int marbles = FullField) =>
        new() { Signature = signature, Marbles = marbles };

    internal RacePlan PlayedAs(Options options) =>
        this with
        {
            Seed = options.Seed,
            Autopilot = options.Autopilot,
            Powerups = options.Powerups,
            Silent = options.Silent,
        };
}
