namespace Rolvex;

/// <summary>What a typed trigger box does to the marble that enters it.</summary>
public enum BoxTriggerType
{
    NOT_USED,
    START,
    TANK_HOLE,
    TELEPORT,
    FROG_MONSTER,
    FROG_MONSTER_OPEN_MOUTH,
    FINISH,
    HIT_FLOOR,
    SUPERLOOP_IN,
    SUPERLOOP_OUT,
    BOT_ACTION,
    ZOOM_OUT,
    TUTORIAL,
    MAGNET,
}
