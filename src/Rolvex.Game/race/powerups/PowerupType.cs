namespace Rolvex;

/// <summary>The power-ups. The numbers are stored in loadouts and objectives, and index the power-up tables.</summary>
public enum PowerupType
{
    COOLDOWN_REDUCTION = 0,
    SPEED = 1,
    SHRINK = 2,
    JUMP = 3,
    GHOST = 4,
    DECOY = 5,
    BRICK_WALL = 6,
    SHIELD = 7,
    SHOCKWAVE = 8,
    RAM = 9,
    SLIME_TRAIL = 10,
    EMP = 11,
    TELEPORT = 12,
    LANE_SHIFT = 13,
    SHRINK_RAY = 14,
    BRAKE = 15,
    BOMB = 16,
    TOTAL = 17,

    /// <summary>An empty loadout slot, which is stored as -1.</summary>
    INVALID = 18,
}
