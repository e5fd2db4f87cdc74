namespace Rolvex;

/// <summary>The power-ups that a trigger box can make a bot fire.</summary>
public enum AIActionType
{
    SPEED = 0,
    SHRINK = 1,
    JUMP = 2,
    GHOST = 3,
}
