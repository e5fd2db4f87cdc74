namespace Rolvex;

/// <summary>The kind of a race event, and the mask of the kinds that a target listens to.</summary>
[Flags]
public enum TargetType
{
    NONE = 0,

    /// <summary>The player finished: id is the race, value the time in hundredths of a second.</summary>
    TRACK_TIME = 1,

    /// <summary>The player came first: id is the race, value 1.</summary>
    WIN_TRACK = 2,

    /// <summary>The player fired a power-up: id is the race, value its type.</summary>
    USE_POWER_IN_TRACK = 4,

    /// <summary>The last race is done: id is the level, value 1.</summary>
    COMPLETE_LEVEL = 8,
}
