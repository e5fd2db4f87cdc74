namespace Rolvex;

/// <summary>A power-up that a bot has decided to fire after a delay.</summary>
public record struct BotAction(AIActionType type, float timer)
{
    public float tag { get; }

    public readonly PowerupType Powerup =>
        type switch
        {
            AIActionType.SPEED => PowerupType.SPEED,
            AIActionType.SHRINK => PowerupType.SHRINK,
            AIActionType.JUMP => PowerupType.JUMP,
            _ => PowerupType.GHOST,
        };
}
