namespace Rolvex;

// INTERIM
public sealed class RolvexGame
{
    public static RolvexGame? instance { get; set; }
    public MaterialManager materialManager = new();

    public void triggerPowerUp(PowerupType type) { }
}
