/*
 * Switches on one of three icons to match the type passed to show; other types leave them all off,
 * and show does not change visible, which turns the whole marker on or off.
 */
namespace Rolvex;

/// <summary>The marker shown while the player places a power-up by touch.</summary>
public sealed class PlacePowerupPin : Component
{
    public SceneObject jump = null!;
    public SceneObject shrink = null!;
    public SceneObject time = null!;
    public SceneObject speed = null!;
    public PowerupType type;

    public bool visible
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    public void show(PowerupType shown)
    {
        type = shown;
        time.Active = false;
        speed.Active = shown == PowerupType.SPEED;
        shrink.Active = shown == PowerupType.SHRINK;
        jump.Active = shown == PowerupType.JUMP;
    }
}
