/*
 * Gives the race its material and power-up managers and its teleports through one settable
 * instance.
 */
namespace Rolvex;

// INTERIM
public sealed class RolvexGame : Component
{
    public static RolvexGame? instance { get; set; }
    public MaterialManager materialManager = new();

    public void triggerPowerUp(PowerupType type) { }

    public PowerUpsManager powerupsManager = new();
    public TeleportControl[] teleports = [];
}
