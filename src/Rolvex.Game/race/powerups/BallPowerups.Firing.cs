namespace Rolvex;

// Whether the marble's state lets a power-up fire: one rule for the player's taps and the bots' decisions alike.
public sealed partial class BallPowerups
{
    /// <summary>
    /// Whether a power-up of that type may fire on this marble now. A bot, or the player's marble on autopilot,
    /// fires by the bots' rule; where the two differ, the case says why.
    /// </summary>
    public bool MayFire(PowerupType type, bool byBot) =>
        _ball.visible
        && type switch
        {
            // A small marble falls between the wires of a rail, and out of the finish basket. A bot's shrink is
            // for the hole just past its box, which a marble still in a machine's grip misses; the player may
            // shrink there, and the shrink time waits until the marble rolls free.
            PowerupType.SHRINK => !_ball.isOnRailBlock()
                && !_ball.isOnRailFinishLineBasket()
                && (!byBot || Body.UseGravity),
            // A machine, a magnet or a loop that holds the marble holds it down.
            PowerupType.JUMP => Body.UseGravity,
            // The player's brake would fight a machine's grip. A bot brakes only where it has circled a funnel
            // long enough, or in the finish basket, and looks no further.
            PowerupType.BRAKE => byBot || Body.UseGravity,
            // A bot leaves a wall only while it rolls free, so that the wall stands in the way of those behind;
            // the player may leave one anywhere.
            PowerupType.BRICK_WALL => !byBot || Body.UseGravity,
            _ => true,
        };
}
