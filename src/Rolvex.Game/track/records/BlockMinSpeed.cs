namespace Rolvex;

/// <summary>The class of minimum speed that a marble keeps on a block.</summary>
public enum BlockMinSpeed
{
    MIN_SPEED_RAMP_PIPE,
    MIN_SPEED_FLAT_PIPE,
    MIN_SPEED_RAMP_RAIL,
    MIN_SPEED_FLAT_RAIL,
    MIN_SPEED_TANK,
    MIN_SPEED_SUPER_LOOP,
    MIN_SPEED_ZERO,
}
